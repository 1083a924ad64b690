namespace Engine;

/// <summary>A volume shared by the sources that are routed through it.</summary>
public sealed class SoundGroup
{
    public float Volume { get; set; } = 1;
}
