namespace Varnholt;

/// <summary>Starting a mission costs an attempt. All missions are refilled together, after a cooldown by the local clock.</summary>
public static partial class ScenarioManager
{
    public const string TIME_FILE = "last_mission_time";
    public const string ATTEMPTS_FILE = "attempts_left_for_today";

    private static Dictionary<int, int>? _missionAttemptsById;
    private static double lastAttemptChangeTime;

    private static Dictionary<int, int> Attempts
    {
        get
        {
            if (_missionAttemptsById == null)
            {
                LoadAttempts();
            }

            return _missionAttemptsById!;
        }
    }

    private static double LocalSeconds => (WallClock.Now - DateTime.UnixEpoch).TotalSeconds;

    public static void LoadAttempts()
    {
        _missionAttemptsById = PlayerData.LoadFromJson<Dictionary<int, int>>(ATTEMPTS_FILE, bound: BoundAttempts);
        if (_missionAttemptsById == null)
        {
            RefreshAttempts();
        }
    }

    /// <summary>Attempts of known missions, at most what a refill gives; a count may be below zero, as starting costs one.</summary>
    private static void BoundAttempts(Dictionary<int, int> saved, SaveBounds bounds)
    {
        bounds.Keep(saved, (missionId, _) =>
            MissionRow.Of(missionId).Exists ? null : $"the attempts at mission {missionId}, not a known mission");
        foreach (var (missionId, left) in saved.ToList())
        {
            int refill = MissionRow.Of(missionId).Attempts;
            saved[missionId] = bounds.Clamp(left, int.MinValue, refill, $"the attempts left at mission {missionId}");
        }
    }

    /// <summary>A refill time to come, as a clock once set ahead leaves, would hold the refill back as long: it reads as now.</summary>
    public static void LoadLastAttemptChangeTime()
    {
        double now = LocalSeconds;
        double stored = SaveFile.Read<double?>(SaveUtils.GetJsonSavePath(TIME_FILE)) ?? now;
        lastAttemptChangeTime = StoredTime.Held(stored, now, 0, StoredTime.OffsetChange.TotalSeconds);
        if (lastAttemptChangeTime != stored)
        {
            Log.Warning($"The last refill of the mission attempts, {stored}, is later than the clock, {now}, and reads as now.");
            PlayerData.SaveToJson(lastAttemptChangeTime, TIME_FILE);
        }
    }

    public static void RefreshAttempts()
    {
        _missionAttemptsById = [];
        foreach (var mission in MissionRow.All())
        {
            _missionAttemptsById[mission.Id] = mission.Attempts;
        }

        SaveRefreshAttemptsTime();
        SaveAttempts();
    }

    public static void SaveRefreshAttemptsTime() => PlayerData.SaveToJson(LocalSeconds, TIME_FILE);

    public static void SaveAttempts() => PlayerData.SaveToJson(Attempts, ATTEMPTS_FILE);

    public static int GetAttempts(int missionId) => Attempts.GetValueOrDefault(missionId, MissionRow.Of(missionId).Attempts);

    public static bool CheckIfGotAttempts(int missionId) => GetAttempts(missionId) > 0;

    /// <summary>The count may go below zero.</summary>
    public static void RemoveAttempts(int missionId, int amount)
    {
        Attempts[missionId] = GetAttempts(missionId) - Math.Max(amount, 0);
        SaveAttempts();
    }

    /// <summary>The seconds until the next refill. Refills now when the cooldown has passed; 0 when the clock was set back.</summary>
    /// <param name="cooldown">Minutes.</param>
    public static int GetTimeBeforeCooldownOnStart(int cooldown)
    {
        var period = cooldown * 60;
        var elapsed = LocalSeconds - lastAttemptChangeTime;
        if (elapsed > period)
        {
            Log.Info($"{period}");
            RefreshAttempts();
            return period;
        }

        // No time at all has passed when the refill was made in this very frame, which must not count as a clock set back.
        if (elapsed < 0 || elapsed == period)
        {
            return 0;
        }

        var left = period - (int)elapsed;
        Log.Info($"CooldownCalculated {left}");
        return left;
    }
}
