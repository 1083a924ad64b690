namespace Engine;

/// <summary>Which way an image grows as its fill amount rises. The circular ones start at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
