namespace Varnholt;

/// <summary>The activity table, and what is saved of the activities placed in all star systems.</summary>
public static partial class EncounterDataManager
{
    /// <summary>Minutes by which the start times of one batch of activities are staggered.</summary>
    public const float TimerAppearGradually = 0;

    public const string pathSavesTime = "encounter_saves.json";
    public const string pathSavesActivities = "activities_saves.json";
    public const string pathSavesRewardMayday = "reward_mayday_saves.json";

    /// <summary>By system id, for the galaxy view.</summary>
    public static readonly Dictionary<int, int> CountActivities = [];

    private const long LifetimeTicks = 24 * TimeSpan.TicksPerHour;

    private static bool inited;

    /// <summary>By tech id: the local time at which the activity was placed or revealed. One without a stamp has expired.</summary>
    private static Dictionary<int, long> timeEncountersSaves = [];
    private static List<SystemActivitiesSaves> dataSystemActivitiesSaves = [];
    private static Dictionary<string, List<Reward>> rewardMayday = [];

    public static void Init()
    {
        if (inited)
        {
            return;
        }

        dataEncounters = IdTable.Read(TABLE_DATA, "node", ReadRow);
        Load(ref timeEncountersSaves, pathSavesTime, BoundStamps);
        Load(ref dataSystemActivitiesSaves, pathSavesActivities, BoundActivities);
        Load(ref rewardMayday, pathSavesRewardMayday, (saved, bounds) => RewardBounds.KeepEach(saved.Values, bounds));
        SweepStamps();
        inited = true;
    }

    /// <summary>Leaves <paramref name="data"/> as it is when the file is missing or damaged.</summary>
    /// <param name="bound">See <see cref="SaveFile.Read"/>.</param>
    public static bool Load<T>(ref T data, string path, Action<T, SaveBounds>? bound = null)
        where T : class
    {
        var saved = SaveFile.Read(path, bound: bound);
        data = saved ?? data;
        return saved is not null;
    }

    /// <summary>Each stamp is the local time at which its activity was placed or revealed.</summary>
    private static void BoundStamps(Dictionary<int, long> saved, SaveBounds bounds)
    {
        foreach (var (techId, stamp) in saved.ToList())
        {
            saved[techId] = bounds.Ticks(stamp, WallClock.Now, TimeSpan.Zero, $"the placing of the activity {techId}");
        }
    }

    /// <summary>Activities of a kind that can be placed, showing a row of the table or none yet, placed at the clock's time.</summary>
    private static void BoundActivities(List<SystemActivitiesSaves> saved, SaveBounds bounds)
    {
        bounds.Keep(saved, record => record switch
        {
            { activity: < ActivityType.Encounter or >= ActivityType.Random }
                => $"the activity {record.techId} of kind {(int)record.activity}",
            { id_activity: not 0 } when !dataEncounters.ContainsKey(record.id_activity)
                => $"the activity {record.techId} showing row {record.id_activity}, which the table lacks",
            _ => null,
        });
        foreach (var record in saved)
        {
            record.dateTime = bounds.Ticks(record.dateTime, WallClock.UtcNow, TimeSpan.Zero, $"the start of the activity {record.techId}");
        }
    }

    public static void Save(object data, string path) => SaveFile.Write(path, data);

    public static void SaveDataSystemActivities() => Save(dataSystemActivitiesSaves, pathSavesActivities);

    public static void SaveTimeEncounters() => Save(timeEncountersSaves, pathSavesTime);

    public static void SaveRewardOpenMayday() => Save(rewardMayday, pathSavesRewardMayday);

    public static void SetEncounterCooldown(int id, long ticks, bool save)
    {
        timeEncountersSaves[id] = ticks;
        if (save)
        {
            SaveTimeEncounters();
        }
    }

    public static long GetEncounterCooldownByID(int id) => timeEncountersSaves.GetValueOrDefault(id);

    public static Dictionary<int, long> GetTimeEncounterSave(List<SystemActivitiesSaves> records) =>
        records.Select(record => record.techId).Distinct().Where(timeEncountersSaves.ContainsKey)
            .ToDictionary(id => id, GetEncounterCooldownByID);

    /// <summary>The caller saves.</summary>
    public static SystemActivitiesSaves InsertPlanetarySystemActivities(
        int system, int cellIndex, int techId, long dateTime, ActivityType activity, bool active, bool isVisible)
    {
        dataSystemActivitiesSaves.Add(new SystemActivitiesSaves
        {
            system = system,
            cellIndex = cellIndex,
            techId = techId,
            dateTime = dateTime,
            activity = activity,
            active = active,
            isVisible = isVisible,
        });
        return dataSystemActivitiesSaves[^1];
    }

    public static SystemActivitiesSaves? GetPlanetarySystemActivitySave(int systemId, int techId) =>
        dataSystemActivitiesSaves.Find(record => record.system == systemId && record.techId == techId);

    public static List<SystemActivitiesSaves> GetSystemActivitiesSave(int idStar) =>
        dataSystemActivitiesSaves.FindAll(record => record.system == idStar);

    public static List<SystemActivitiesSaves> GetSystemActivitiesAllSave() => dataSystemActivitiesSaves;

    /// <summary>The caller saves.</summary>
    public static void DeletePlanetarySystemActivitiesTechID(int techId)
    {
        if (RecordOf(techId) is { } record)
        {
            dataSystemActivitiesSaves.Remove(record);
        }
    }

    public static void DeletePlanetarySystemActivitiesAll() => dataSystemActivitiesSaves.Clear();

    public static void UpdateIdActivity(int techId, int activityId)
    {
        RecordOf(techId)?.id_activity = activityId;
        SaveDataSystemActivities();
    }

    /// <summary>Gives an activity that the scanner has found its row and model, and another day to live.</summary>
    public static void SetVisibleActivity(int idStar, PlanetaryActivity activity)
    {
        var record = GetPlanetarySystemActivitySave(idStar, activity.techId);
        record?.isVisible = true;
        activity.encounter = GetRandomEncounter(idStar, activity.ActivityType);
        if (activity.encounter is { } row)
        {
            activity.objectJunk = GlobalMapObjectsManager.GetByName(row.prefab);
            Log.Info($"yes | {(activity.objectJunk is null ? "null" : row.prefab)}");
            record?.id_activity = row.id;
            activity.Init();
            SetEncounterCooldown(activity.techId, WallClock.Now.Ticks, save: true);
        }

        SaveDataSystemActivities();
    }

    /// <summary>Rolled once and saved, so that neither reopening nor a restart changes the offer.</summary>
    public static List<Reward> GetRewardMayday(Encounter encounter, int techId, int number)
    {
        var key = RewardKey(techId, number);
        if (!rewardMayday.TryGetValue(key, out var rewards))
        {
            rewardMayday[key] = rewards = encounter.RollRewards(number);
            SaveRewardOpenMayday();
        }

        return rewards;
    }

    public static void RemuveRewardMayday(int id)
    {
        rewardMayday.Remove(RewardKey(id, 1));
        rewardMayday.Remove(RewardKey(id, 2));
        SaveRewardOpenMayday();
    }

    private static string RewardKey(int techId, int number) => FormattableString.Invariant($"{techId}_{number}");

    private static SystemActivitiesSaves? RecordOf(int techId) => dataSystemActivitiesSaves.Find(record => record.techId == techId);

    // The records stay: each system drops and replaces its own when it next restores them.
    private static void SweepStamps()
    {
        foreach (var (techId, stamp) in GetTimeEncounterSave(dataSystemActivitiesSaves))
        {
            if (WallClock.Now.Ticks - LifetimeTicks >= stamp)
            {
                timeEncountersSaves.Remove(techId);
            }
        }

        SaveTimeEncounters();
    }
}
