namespace Varnholt;

/// <summary>The roundings of the economy's formulas, each applied to a single-precision result.</summary>
public static class Rounding
{
    public static int ToEven(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);

    public static int Down(float value) => (int)MathF.Floor(value);

    public static int Up(float value) => (int)MathF.Ceiling(value);
}
