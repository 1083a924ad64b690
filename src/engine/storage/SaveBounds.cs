namespace Engine;

/// <summary>
/// Holds a save that parsed to what the game can use: a value outside what the game writes is logged and brought into
/// range, an entry it does not know is logged and left out, and a save with nothing usable left is refused as damaged.
/// A save that needed any of this is not kept as a good copy; one whose times moved is written again as it reads. What a
/// save holds reaches the log with its control characters escaped, so that a name in it cannot pose as a line of the log.
/// A save read again in the same run says the same once.
/// </summary>
public sealed class SaveBounds(string path)
{
    private static readonly HashSet<string> Told = [];

    internal bool Mended { get; private set; }

    /// <summary>Whether a time had to move, so that the save is written again as it now reads.</summary>
    internal bool MovedATime { get; private set; }

    internal string? Refusal { get; private set; }

    /// <summary>Logs an entry or value that the reader leaves out.</summary>
    public void LeftOut(string what)
    {
        Tell($"The save {path} holds {Log.Printable(what)}, which was left out.");
        Mended = true;
    }

    /// <summary>The value held within <paramref name="min"/> and <paramref name="max"/>, logged when it had to move.</summary>
    public T Clamp<T>(T value, T min, T max, string what)
        where T : INumber<T>
    {
        T held = T.Clamp(value, min, max);
        if (held != value)
        {
            Tell($"The save {path} holds {value} as {Log.Printable(what)}, outside {min} to {max}; it reads as {held}.");
            Mended = true;
        }

        return held;
    }

    /// <summary>The time as <see cref="StoredTime.Held{T}(T, T, T, T)"/> holds it, logged when it had to move.</summary>
    public T Time<T>(T stored, T now, T length, T leeway, string what)
        where T : INumber<T> => Moved(stored, StoredTime.Held(stored, now, length, leeway), what);

    /// <summary>The time as <see cref="StoredTime.Held(DateTime, DateTime, TimeSpan)"/> holds it, logged when it had to move.</summary>
    public DateTime Time(DateTime stored, DateTime now, TimeSpan length, string what) =>
        Moved(stored, StoredTime.Held(stored, now, length), what);

    /// <summary>
    /// A time in ticks, as <see cref="Time(DateTime, DateTime, TimeSpan, string)"/> holds it; one before all dates reads as the first.
    /// </summary>
    public long Ticks(long stored, DateTime now, TimeSpan length, string what) =>
        Time(new DateTime(Clamp(stored, 0, DateTime.MaxValue.Ticks, what)), now, length, what).Ticks;

    /// <summary>Removes the entries in which <paramref name="problem"/> finds something wrong, and logs each.</summary>
    /// <param name="problem">What is wrong with an entry, or null.</param>
    public void Keep<T>(List<T> entries, Func<T, string?> problem) =>
        entries.RemoveAll(entry => problem(entry) is { } wrong && Dropped(wrong));

    /// <inheritdoc cref="Keep{T}(List{T}, Func{T, string?})"/>
    public void Keep<TKey, TValue>(Dictionary<TKey, TValue> entries, Func<TKey, TValue, string?> problem)
        where TKey : notnull
    {
        foreach (var (key, value) in entries.ToList())
        {
            if (problem(key, value) is { } wrong && Dropped(wrong))
            {
                entries.Remove(key);
            }
        }
    }

    private T Moved<T>(T stored, T held, string what)
        where T : IEquatable<T>
    {
        if (!held.Equals(stored))
        {
            Tell($"The save {path} holds {stored} as {Log.Printable(what)}, later than the clock allows; it reads as {held}.");
            Mended = MovedATime = true;
        }

        return held;
    }

    private bool Dropped(string what)
    {
        LeftOut(what);
        return true;
    }

    private static void Tell(string line)
    {
        lock (Told)
        {
            if (Told.Add(line))
            {
                Log.Warning(line);
            }
        }
    }

    /// <summary>Marks the save as damaged: it is set aside and a good copy takes over.</summary>
    public void Refuse(string why) => Refusal ??= Log.Printable(why);
}
