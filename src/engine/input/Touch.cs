namespace Engine;

public enum TouchStage
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>A finger on the screen, or the mouse with its button held. The delta is this frame's movement.</summary>
public readonly record struct Touch(int Pointer, TouchStage Stage, Vector2 Position, Vector2 Delta);
