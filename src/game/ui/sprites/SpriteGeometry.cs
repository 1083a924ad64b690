namespace Varnholt;

/// <summary>
/// Quads as three parallel lists, four vertices each: positions from the pivot, texture coordinates with v up, and colours.
/// </summary>
public sealed class SpriteGeometry
{
    public List<Vector3> Positions { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    /// <summary>Packed as by <see cref="Color.Pack"/>.</summary>
    public List<uint> Colors { get; } = [];

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public static void Corners(Vector2 min, Vector2 max, Span<Vector2> corners) =>
        (corners[0], corners[1], corners[2], corners[3]) = (min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y));

    public void Clear()
    {
        Positions.Clear();
        Uvs.Clear();
        Colors.Clear();
    }

    public void Add(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint color)
    {
        Span<Vector2> xy = stackalloc Vector2[4];
        Span<Vector2> uv = stackalloc Vector2[4];
        Corners(min, max, xy);
        Corners(uvMin, uvMax, uv);
        Add(xy, uv, color);
    }

    public void Add(ReadOnlySpan<Vector2> xy, ReadOnlySpan<Vector2> uv, uint color)
    {
        for (var i = 0; i < 4; i++)
        {
            Positions.Add(new Vector3(xy[i], 0));
            Uvs.Add(uv[i]);
            Colors.Add(color);
        }
    }
}
