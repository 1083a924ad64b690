using System.Globalization;

namespace Varnholt;

// One activity comes back each period, counted on the wall clock from a stored stamp, so time away from the map counts too.
public sealed partial class PlanetarySystemActivities
{
    private const string RefillKey = "ACTIVITY_COOLDOWN";
    private const float RefillSlackMinutes = 0.1f;

    private int MaxCount => _systemSettings is { } row ? row.any + row.encounter + row.mayday : 0;

    private float DeltaRefreshMinutes => _systemSettings is { } row ? (float)row.refresh / MaxCount : 0;

    private bool IsFull => listActivities.Count >= MaxCount;

    /// <summary>A stamp later than the clock, as a clock once set ahead leaves, would hold the refill back: it moves to now.</summary>
    private DateTime RefillStamp
    {
        get
        {
            var stored = long.TryParse(StoredSettings.GetString($"{RefillKey}{_idStar}"), NumberStyles.None, CultureInfo.InvariantCulture,
                out var ticks) && ticks <= DateTime.MaxValue.Ticks
                ? new DateTime(ticks)
                : DateTime.MinValue;
            var held = StoredTime.Held(stored, WallClock.UtcNow, TimeSpan.Zero);
            if (held != stored)
            {
                Log.Warning($"The refill of system {_idStar} was stamped {stored}, later than the clock, and is stamped now.");
                RefillStamp = held;
            }

            return held;
        }

        set => StoredSettings.SetString($"{RefillKey}{_idStar}", $"{value.Ticks}");
    }

    private int DueCount()
    {
        var minutes = Math.Truncate((WallClock.UtcNow - RefillStamp).TotalMinutes);
        return (int)Math.Clamp(Math.Floor(minutes / DeltaRefreshMinutes), 0, MaxCount);
    }

    private IEnumerator<Wait> GenerateActivitiesRandom()
    {
        if (!IsFull && DueCount() is > 0 and var due)
        {
            // Unless the system fills up, the part of a period that has already passed carries over.
            var free = MaxCount - listActivities.Count;
            RefillStamp = due < free ? RefillStamp.PlusMinutes(DeltaRefreshMinutes * due) : WallClock.UtcNow;
            yield return Wait.For(GenerationActivities(Math.Min(due, free)));
        }

        ShowCount();
        if (!IsFull)
        {
            var next = RefillStamp.PlusMinutes(DeltaRefreshMinutes + RefillSlackMinutes);
            StopRoutines();
            StartRoutine(GenerationNextEncounter((int)(next - WallClock.UtcNow).TotalSeconds));
        }
    }

    private IEnumerator<Wait> GenerationNextEncounter(int pauseSec)
    {
        var end = WallClock.UtcNow.PlusSeconds(pauseSec);
        yield return Wait.Until(() => WallClock.UtcNow >= end);
        StartRoutine(GenerateActivitiesRandom());
    }

    // The map may open straight into the galaxy view, whose label is written before the activities have been placed.
    private void ShowCount()
    {
        UpdateCountActivities();
        _generateCollidersMap.SystemMarker.UpdateDate();
    }
}
