namespace Engine;

/// <summary>The ears of the scene. Without one, positional sounds are heard flat.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Running = [];

    public static float MasterVolume { get; set; } = 1;

    /// <summary>While set, every sound is silent and keeps its place.</summary>
    public static bool Paused { get; set; }

    /// <summary>The listener that was enabled last.</summary>
    public static SoundListener? Active => Running.Count > 0 ? Running[^1] : null;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
