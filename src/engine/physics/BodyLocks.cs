namespace Engine;

/// <summary>What a <see cref="Body"/> holds fast.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Turning = 8,
    All = X | Y | Z | Turning,
}
