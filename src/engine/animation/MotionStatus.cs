namespace Engine;

/// <summary>Where a layer stands in a state. The time counts whole plays and keeps growing; the default value is no state.</summary>
public readonly record struct MotionStatus(string? Name, int NameHash, float Time, bool Loops, float Seconds);
