namespace Engine;

/// <summary>Where the pointer is and how far it has just moved, in screen pixels, and the top-most widget under it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, SceneObject? Hit);
