namespace Engine;

/// <summary>
/// The rule for a time that a save holds. The game writes none later than the clock of its day plus the length of what it
/// times, so a later one, as a clock once set ahead and then right again leaves, or one past all dates, reads as that latest
/// time seen from now: what it times runs its full length from now, not for years. A time the game could have written is kept.
/// </summary>
public static class StoredTime
{
    /// <param name="stored">On any clock, in any unit, as long as <paramref name="now"/> and <paramref name="length"/> share them.</param>
    /// <param name="length">How far past the clock the game may write it: nothing for a start, the full length for an end.</param>
    public static T Held<T>(T stored, T now, T length)
        where T : INumber<T> => stored - now > length ? now + length : stored;

    /// <inheritdoc cref="Held{T}(T, T, T)"/>
    public static DateTime Held(DateTime stored, DateTime now, TimeSpan length)
    {
        long latest = Math.Min(now.Ticks, DateTime.MaxValue.Ticks - length.Ticks) + length.Ticks;
        return stored.Ticks > latest ? new DateTime(latest, stored.Kind) : stored;
    }
}
