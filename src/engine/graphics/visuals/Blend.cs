namespace Engine;

public enum Blend
{
    Opaque,

    /// <summary>Covers what is behind it by its alpha.</summary>
    Transparent,

    /// <summary>Adds light to what is behind it.</summary>
    Additive,
}
