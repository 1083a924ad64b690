namespace Engine;

/// <summary>Deep space behind a scene: two clouds of nebula and a star field. The defaults are a dark blue and violet sky.</summary>
public sealed record Backdrop
{
    public Color Color { get; set; } = new(0.02f, 0.03f, 0.07f);

    /// <summary>The colour of the main cloud at its densest; black for none.</summary>
    public Color Nebula { get; set; } = new(0.05f, 0.17f, 0.34f);

    public Color SecondNebula { get; set; } = new(0.2f, 0.07f, 0.3f);

    /// <summary>The brightness of the stars; 0 for none.</summary>
    public float Stars { get; set; } = 1;

    /// <summary>Picks another stretch of sky.</summary>
    public int Seed { get; set; }

    /// <summary>Screen heights that the sky slides for each world unit that the camera moves sideways.</summary>
    public float Parallax { get; set; } = 0.0004f;

    public static Backdrop Plain(Color color) => new() { Color = color, Nebula = default, SecondNebula = default, Stars = 0 };
}
