namespace Engine;

public enum Key
{
    None,

    /// <summary>Escape on a keyboard.</summary>
    Back,
    Menu,
    Enter,
    Backspace,
}

public enum InputKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing the player did. Positions are screen pixels from the bottom-left corner.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer id of the mouse with its left button. Fingers have ids above it.</summary>
    public const int Mouse = 0;

    public int Pointer { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
