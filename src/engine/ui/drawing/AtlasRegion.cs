namespace Engine;

/// <summary>A picture within a texture. <see cref="Bearing"/> leads from a glyph's pen to its bottom-left corner, in pixels.</summary>
internal readonly record struct AtlasRegion(
    Texture Texture, Vector2 BottomLeft, Vector2 TopRight, Vector2 Pixels, Vector2 Bearing = default)
{
    public static AtlasRegion Whole(Texture texture) =>
        new(texture, new Vector2(0, 1), new Vector2(1, 0), new Vector2(texture.Width, texture.Height));

    /// <summary>The texture coordinates of a point given as fractions of the picture, y up.</summary>
    public Vector2 At(Vector2 fraction) => Vector2.Lerp(BottomLeft, TopRight, fraction);
}
