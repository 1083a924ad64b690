namespace Engine;

/// <summary>Boxes and other straight-edged solids.</summary>
public static class SolidShapes
{
    private const float UsualBevelShare = 0.2f;
    private const float LargestUsualBevel = 0.07f;

    /// <summary>
    /// A box with bevelled edges (44 triangles; 12 with a bevel of 0). The taper is the size of its top relative to its bottom.
    /// </summary>
    public static MeshBuilder Box(
        this MeshBuilder builder, Vector3 centre, Vector3 size, Paint paint, Vector3 turn = default, float? bevel = null, float taper = 1)
    {
        var shortest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var cut = MathF.Min(bevel ?? MathF.Min(shortest * UsualBevelShare, LargestUsualBevel), shortest / 2);
        using var placed = builder.At(centre, turn);
        new BevelledBox(size / 2, cut, taper).AddTo(builder, paint);
        return builder;
    }

    /// <summary>A box with sharp edges: the cheap choice for trims, lamps and anything thin.</summary>
    public static MeshBuilder Slab(this MeshBuilder builder, Vector3 centre, Vector3 size, Paint paint, Vector3 turn = default) =>
        builder.Box(centre, size, paint, turn, bevel: 0);

    /// <summary>A box that runs from one point to another.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder builder, Vector3 from, Vector3 to, float width, float depth, Paint paint, float? bevel = null, float taper = 1)
    {
        using var placed = builder.At(Geometry.Along(to - from, (from + to) / 2));
        return builder.Box(Vector3.Zero, new Vector3(width, Vector3.Distance(from, to), depth), paint, default, bevel, taper);
    }

    /// <summary>
    /// An outline of (x, z) points raised along y. All of the outline must be in sight of its average point; stars and arrows are fine.
    /// </summary>
    public static MeshBuilder Prism(
        this MeshBuilder builder, Vector3 centre, ReadOnlySpan<Vector2> outline, float height, Paint paint, Vector3 turn = default,
        float taper = 1)
    {
        using var placed = builder.At(centre, turn);
        var middle = Vector3.Zero;
        foreach (var point in outline)
        {
            middle += new Vector3(point.X, 0, point.Y) / outline.Length;
        }

        var up = new Vector3(0, height / 2, 0);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            var a = new Vector3(outline[i].X, 0, outline[i].Y);
            var b = new Vector3(next.X, 0, next.Y);
            var topA = Vector3.Lerp(middle, a, taper) + up;
            var topB = Vector3.Lerp(middle, b, taper) + up;
            builder.FaceTowards((a + b) / 2 - middle, paint, a - up, b - up, topB, topA);
            builder.FaceTowards(up, paint, middle + up, topA, topB);
            builder.FaceTowards(-up, paint, middle - up, a - up, b - up);
        }

        return builder;
    }
}
