namespace Engine;

/// <summary>The light and air of a place. The defaults suit an interior seen from above: a warm key, a cool rim, blue shade.</summary>
public sealed record Lighting
{
    /// <summary>Ambient light on faces that look up.</summary>
    public Color Sky { get; set; } = new(0.47f, 0.54f, 0.74f);

    /// <summary>Ambient light on faces that look down.</summary>
    public Color Ground { get; set; } = new(0.22f, 0.2f, 0.3f);

    public Color Key { get; set; } = new(1, 0.92f, 0.8f);

    public float KeyIntensity { get; set; } = 1;

    /// <summary>The way the key light travels.</summary>
    public Vector3 KeyDirection { get; set; } = new(0.5f, -0.8f, 0.45f);

    public Color Rim { get; set; } = new(0.2f, 0.5f, 0.75f);

    /// <summary>The way the rim light travels.</summary>
    public Vector3 RimDirection { get; set; } = new(-0.7f, -0.25f, -0.65f);

    /// <summary>Shadows fall within this distance of the spot where the camera's axis meets the ground; 0 for none, as in space.</summary>
    public float ShadowRadius { get; set; } = 16;

    public Color Fog { get; set; } = new(0.03f, 0.045f, 0.09f);

    /// <summary>The distance from the camera at which fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>The distance at which nothing but fog is left; 0 for no fog.</summary>
    public float FogEnd { get; set; }

    /// <summary>The strength of the halo round glowing things.</summary>
    public float Bloom { get; set; } = 1;

    /// <summary>How much the corners of the picture darken, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.4f;
}
