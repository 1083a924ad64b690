namespace Engine;

/// <summary>The colour of a face and how much it shines by itself: 0 is plainly lit, 1 a lamp with a halo, 2 white hot.</summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint Glowing(Color color, float glow = 1) => new(color, glow);
}
