/*
 * Adds a box around the origin with its edges and corners cut flat. AddTo gives each side a face
 * and two edge strips, then closes the eight corners with triangles; On computes all their points,
 * so neighbouring pieces meet.
 */
namespace Engine;

internal readonly struct BevelledBox(Vector3 half, float bevel, float taper)
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly float[] Signs = [-1, 1];

    public void AddTo(MeshBuilder builder, Paint paint)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var sign in Signs)
            {
                var side = Axes[axis] * sign;
                builder.FaceTowards(side, paint, On(side, u + v), On(side, u - v), On(side, -u - v), On(side, v - u));
                if (bevel > 0)
                {
                    // Only the edges towards u are added here; those towards v come when that axis
                    // has its turn, so the twelve edges appear once each.
                    AddEdge(builder, paint, side, u, v);
                    AddEdge(builder, paint, side, -u, v);
                }
            }
        }

        for (var corner = 0; bevel > 0 && corner < 8; corner++)
        {
            // The bits of the number pick the signs: corner 5 is +x, -y, +z.
            var x = Vector3.UnitX * Signs[corner & 1];
            var y = Vector3.UnitY * Signs[(corner >> 1) & 1];
            var z = Vector3.UnitZ * Signs[corner >> 2];
            builder.FaceTowards(x + y + z, paint, On(x, y + z), On(y, x + z), On(z, x + y));
        }
    }

    private void AddEdge(MeshBuilder builder, Paint paint, Vector3 a, Vector3 b, Vector3 along) =>
        builder.FaceTowards(a + b, paint, On(a, b + along), On(b, a + along), On(b, a - along), On(a, b - along));

    /// <summary>The corner of one side's flat face that lies in the given direction.</summary>
    private Vector3 On(Vector3 side, Vector3 towards)
    {
        // With half sizes of 1 and a bevel of 0.1, side x towards y + z gives (1, 0.9, 0.9).
        var point = side * half + towards * (half - new Vector3(bevel));
        // Width runs from 1 at the bottom to the taper at the top; a box without height skips the
        // division.
        var width = half.Y > 0 ? float.Lerp(1, taper, point.Y / half.Y / 2 + 0.5f) : 1;
        return point * new Vector3(width, 1, width);
    }
}
