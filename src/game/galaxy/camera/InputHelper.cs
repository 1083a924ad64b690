namespace Varnholt;

public static class InputHelper
{
    /// <summary>True from a finger's touch until the mouse is next used, so a machine that has both works with either.</summary>
    public static bool IsTouchSupported =>
        field = Input.Touches is [var first, ..] ? first.Pointer != InputEvent.Mouse : field && Input.Wheel == 0;

    /// <summary>This frame's touches. The mouse's left button counts as one.</summary>
    public static IReadOnlyList<Touch> GetTouches() => Input.Touches;
}
