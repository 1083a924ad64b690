namespace Engine;

/// <summary>Named pictures that were packed into one texture beforehand.</summary>
public sealed class SpriteSheet
{
    public Material? Material { get; init; }

    public bool IsPremultiplied { get; init; }

    /// <summary>Interface units per pixel of the texture.</summary>
    public float PixelSize { get; init; } = 1;

    public List<SheetSprite> Sprites { get; init; } = [];

    public SheetSprite? Find(string? name) => string.IsNullOrEmpty(name) ? null : Sprites.Find(sprite => sprite.Name == name);
}
