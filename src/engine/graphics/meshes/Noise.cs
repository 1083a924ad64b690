/*
 * Sums octaves of value noise: At calls Lattice for each octave, and Lattice blends the Hash
 * values of the eight whole-number corners round the point, so equal inputs give equal results.
 */
namespace Engine;

/// <summary>Smooth, repeatable noise from 0 to 1 for continents, rocks and clouds.</summary>
public static class Noise
{
    /// <summary>Features are about one unit across; each further octave adds detail of half the size.</summary>
    public static float At(Vector3 point, int seed = 0, int octaves = 3)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Lattice(point, seed + octave * 131) * weight;
            total += weight;
            weight /= 2;
            point *= 2.03f;
        }

        // Dividing by the summed weights, 1 + 0.5 + 0.25 = 1.75 for three octaves, keeps the
        // result within 0 to 1; octaves must be at least 1.
        return sum / total;
    }

    private static float Lattice(Vector3 point, int seed)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        // This curve is flat at 0 and 1, so neighbouring cells meet without a crease; 0.25 becomes
        // 0.15625.
        t = t * t * (new Vector3(3) - 2 * t);
        float Row(int rowY, int rowZ) => float.Lerp(Hash(x, rowY, rowZ, seed), Hash(x + 1, rowY, rowZ, seed), t.X);
        float Sheet(int sheetZ) => float.Lerp(Row(y, sheetZ), Row(y + 1, sheetZ), t.Y);
        return float.Lerp(Sheet(z), Sheet(z + 1), t.Z);
    }

    private static float Hash(int x, int y, int z, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xffff) / 65535f;
    }
}
