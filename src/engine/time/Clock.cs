namespace Engine;

/// <summary>A named rate of time that any number of <see cref="Timeline"/>s follow.</summary>
public sealed class Clock(string key)
{
    public string Key => key;

    public bool Paused { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds on this clock for each second of game time.</summary>
    public float Rate => Paused ? 0 : TimeScale;
}
