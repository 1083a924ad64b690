namespace Engine;

/// <summary>The date and time of day, from one replaceable source.</summary>
public static class WallClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime time) => time.ToLocalTime();
}
