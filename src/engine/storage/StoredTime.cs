namespace Engine;

/// <summary>
/// The rule for a time that a save holds. The game writes none later than the clock of its day plus the length of what it
/// times, so a later one, as a clock once set ahead and then right again leaves, or one past all dates, reads as that latest
/// time seen from now: what it times runs its full length from now, not for years. A time the game could have written is kept:
/// one that holds its offset is compared as the instant it names, and one of the local clock may lie further ahead, by as much as
/// a change of the clock's offset sets the clock back, as in the hour repeated in autumn, wherever such a change can move it.
/// </summary>
public static class StoredTime
{
    /// <summary>
    /// The most that a change of the local clock's offset sets it back: from the earliest zone, 14 hours ahead of UTC, to the
    /// latest, 12 behind. It takes in the autumn change, a zone that changes its rules, and a device taken to another zone.
    /// </summary>
    public static readonly TimeSpan OffsetChange = TimeSpan.FromHours(26);

    /// <param name="stored">On any clock, in any unit, as long as <paramref name="now"/> and <paramref name="length"/> share them.</param>
    /// <param name="length">How far past the clock the game may write it: nothing for a start, the full length for an end.</param>
    public static T Held<T>(T stored, T now, T length)
        where T : INumber<T> => Held(stored, now, length, T.Zero);

    /// <inheritdoc cref="Held{T}(T, T, T)"/>
    /// <param name="leeway">For a time of the local clock, <see cref="OffsetChange"/> in its unit; nothing for one of UTC.</param>
    public static T Held<T>(T stored, T now, T length, T leeway)
        where T : INumber<T> => stored - now > length + leeway ? now + length : stored;

    /// <inheritdoc cref="Held{T}(T, T, T)"/>
    /// <param name="now">The local clock or UTC. A stored time without its offset is read on the same clock.</param>
    public static DateTime Held(DateTime stored, DateTime now, TimeSpan length)
    {
        bool namesItsInstant = stored.Kind != DateTimeKind.Unspecified;
        var latest = namesItsInstant ? now.ToUniversalTime().Plus(length) : now.Plus(length);
        if ((namesItsInstant ? stored.ToUniversalTime() : stored) <= latest.Plus(Leeway(stored, now, length)))
        {
            return stored;
        }

        return stored.Kind switch
        {
            DateTimeKind.Unspecified => DateTime.SpecifyKind(latest, DateTimeKind.Unspecified),
            DateTimeKind.Local => latest.ToLocalTime(),
            _ => latest,
        };
    }

    /// <summary>
    /// How far a time of the local clock may lie past the latest instant: one without its offset by as much as a change of the
    /// offset sets the clock back, and one that holds its offset by as much only where the game counted a length on the face of
    /// the clock, as the offset may change before its end. A time of UTC, and a start that holds its offset, name their instant.
    /// </summary>
    private static TimeSpan Leeway(DateTime stored, DateTime now, TimeSpan length)
    {
        bool onLocalClock = now.Kind != DateTimeKind.Utc && stored.Kind != DateTimeKind.Utc;
        return onLocalClock && (stored.Kind == DateTimeKind.Unspecified || length > TimeSpan.Zero) ? OffsetChange : TimeSpan.Zero;
    }
}
