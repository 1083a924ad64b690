namespace Engine;

/// <summary>One picture of a <see cref="SpriteSheet"/>, in pixels from the texture's top-left corner.</summary>
public sealed record SheetSprite(string Name, int X, int Y, int Width, int Height)
{
    /// <summary>The edges that keep their size in nine slices.</summary>
    public Insets Border { get; init; }

    /// <summary>The empty margins that were cut off in packing.</summary>
    public Insets Padding { get; init; }

    public Vector2 PaddedSize => new(Width + Padding.Left + Padding.Right, Height + Padding.Bottom + Padding.Top);
}
