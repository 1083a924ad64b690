namespace Varnholt.Playtest;

/// <summary>A wall clock that moves only when told to, and stops at the first or the last of all dates.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _now = start.ToUniversalTime();

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span) => _now = new(_now.UtcDateTime.Plus(span));
}
