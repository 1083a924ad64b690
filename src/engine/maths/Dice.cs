namespace Engine;

/// <summary>A seedable source of random numbers.</summary>
public class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A number from 0 up to 1.</summary>
    public virtual float Value => _random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> towards, but never at, the other bound. Equal bounds give that number.</summary>
    public virtual int Range(int min, int maxExclusive) =>
        min <= maxExclusive ? _random.Next(min, maxExclusive) : _random.Next(maxExclusive, min) + 1;

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnSphere()
    {
        float y = Range(-1f, 1f);
        float radius = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector3(cos * radius, y, sin * radius);
    }
}
