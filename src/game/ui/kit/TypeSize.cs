namespace Varnholt;

/// <summary>Font sizes. Nothing is set, or shrinks, below <see cref="Small"/>.</summary>
public static class TypeSize
{
    public const float Small = 14;
    public const float Detail = 16;
    public const float Body = 18;
    public const float Strong = 20;
    public const float Number = 24;
    public const float Title = 28;
    public const float Heading = 32;
    public const float Huge = 48;
    public const float Banner = 68;
}
