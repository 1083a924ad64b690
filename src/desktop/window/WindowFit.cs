namespace Varnholt.Desktop;

/// <summary>How large a window may open in the room that a display leaves for it.</summary>
public static class WindowFit
{
    /// <summary>The wanted size, or the largest of the same shape that fits the room, in whole pixels.</summary>
    public static Vector2 Within(Vector2 room, Vector2 wanted)
    {
        var scale = MathF.Min(1, MathF.Min(room.X / wanted.X, room.Y / wanted.Y));
        return scale > 0 ? new Vector2(MathF.Floor(wanted.X * scale), MathF.Floor(wanted.Y * scale)) : wanted;
    }
}
