namespace Engine;

/// <summary>
/// Shot.AddLight drops it if black, and ranks it by colour length, range and distance from the
/// focus.
/// </summary>
public readonly record struct ShotLight(Vector3 Position, float Range, Vector3 Color);
