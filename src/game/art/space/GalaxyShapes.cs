namespace Varnholt;

/// <summary>A flat spiral galaxy of radius 1, as a veil of gas and the stars in it.</summary>
public static class GalaxyShapes
{
    private const int Arms = 2;
    private const float Winding = 5.2f;
    private const int Rings = 70;
    private const int Spokes = 200;
    private const int StarCount = 9000;

    private static readonly Color Core = Color.Hex(0xffd9a0);
    private static readonly Color Inner = Color.Hex(0xa060e0);
    private static readonly Color Outer = Color.Hex(0x2878e8);
    private static readonly Color Nursery = Color.Hex(0xff5c9c);

    public static Mesh Gas { get; } = new(mesh =>
    {
        for (var ring = 0; ring <= Rings; ring++)
        {
            for (var spoke = 0; spoke <= Spokes; spoke++)
            {
                var point = Polar.At((float)ring / Rings, spoke * 360f / Spokes);
                var corner = mesh.Vertex(new MeshVertex(point, Vector3.UnitY, default, ColorAt(point).WithAlpha(0.5f * DensityAt(point))));
                if (ring > 0 && spoke > 0)
                {
                    mesh.Join(corner - 1, corner, corner - Spokes - 1);
                    mesh.Join(corner - 1, corner - Spokes - 1, corner - Spokes - 2);
                }
            }
        }
    });

    public static Mesh Stars { get; } = new(mesh =>
    {
        var dice = new Dice(4);
        for (var placed = 0; placed < StarCount;)
        {
            var point = Polar.At(MathF.Sqrt(dice.Value), dice.Range(0f, 360f));
            if (dice.Value < DensityAt(point))
            {
                var size = 0.0045f + (0.009f * MathF.Pow(dice.Value, 9));
                var tint = Color.Lerp(ColorAt(point), Color.White, dice.Range(0.3f, 0.9f)).WithAlpha(dice.Range(0.25f, 0.9f));
                mesh.Plane(point with { Y = dice.Range(0f, 0.1f) }, new Vector2(size), tint);
                placed++;
            }
        }
    });

    private static float DensityAt(Vector3 point)
    {
        var radius = point.Length();
        var phase = (MathF.Atan2(point.X, point.Z) * Arms) - (Winding * Arms * MathF.Sqrt(radius) * 1.3f) + (2.5f * Noise.At(point * 4, seed: 3));
        var arm = MathF.Pow(0.5f + (0.5f * MathF.Cos(phase)), 1.6f);
        var clumps = Maths.Progress(0.15f, 0.75f, Noise.At(point * 11, seed: 8, octaves: 4));
        var disc = (0.1f + (0.9f * arm)) * (0.3f + (0.7f * clumps)) * Maths.Progress(1, 0.45f, radius);
        return Maths.Clamp01(disc + (1.1f * MathF.Exp(-radius * radius * 55)));
    }

    private static Color ColorAt(Vector3 point)
    {
        var radius = point.Length();
        var gas = Color.Lerp(Inner, Outer, Maths.Progress(0.15f, 0.55f, radius));
        gas = Color.Lerp(gas, Nursery, Maths.Progress(0.6f, 0.85f, Noise.At(point * 7, seed: 12)));
        return Color.Lerp(Core, gas, Maths.Progress(0.04f, 0.24f, radius));
    }
}
