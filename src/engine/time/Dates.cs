namespace Engine;

/// <summary>
/// Sums of a date and a length that stop at the first or the last of all dates, where the calendar ends. A clock may stand
/// at its end and a save may hold any date, and a sum past the calendar would otherwise fail whatever asked for it.
/// Within the calendar each gives what the calendar's own sum of the same unit gives.
/// </summary>
public static class Dates
{
    /// <summary>The time <paramref name="span"/> on, of the same kind, or the first or last of all dates.</summary>
    public static DateTime Plus(this DateTime time, TimeSpan span) =>
        span > DateTime.MaxValue - time ? DateTime.SpecifyKind(DateTime.MaxValue, time.Kind)
        : span < DateTime.MinValue - time ? DateTime.SpecifyKind(DateTime.MinValue, time.Kind)
        : time + span;

    public static DateTime PlusSeconds(this DateTime time, double seconds) => time.Plus(Length(seconds, TimeSpan.TicksPerSecond));

    public static DateTime PlusMinutes(this DateTime time, double minutes) => time.Plus(Length(minutes, TimeSpan.TicksPerMinute));

    public static DateTime PlusHours(this DateTime time, double hours) => time.Plus(Length(hours, TimeSpan.TicksPerHour));

    public static DateTime PlusDays(this DateTime time, double days) => time.Plus(Length(days, TimeSpan.TicksPerDay));

    /// <summary>
    /// So many units, as the calendar counts them: the whole units exactly and the fraction to the tick below. A length past
    /// every date is held at the longest, which takes any date past the calendar's end.
    /// </summary>
    private static TimeSpan Length(double units, long ticksPerUnit)
    {
        double whole = Math.Truncate(units);
        if (Math.Abs(whole) > DateTime.MaxValue.Ticks / ticksPerUnit)
        {
            return units > 0 ? TimeSpan.MaxValue : TimeSpan.MinValue;
        }

        return TimeSpan.FromTicks(((long)whole * ticksPerUnit) + (long)((units - whole) * ticksPerUnit));
    }
}
