namespace Varnholt;

/// <summary>The player's profile on this device. Small values go to the stored settings, lists to JSON saves.</summary>
public static partial class PlayerData
{
    public enum Currency
    {
        Any,
        Details,
        Credits,
        Gold,
    }

    private const string CreditsKey = "CREDITS";
    private const string DetailsKey = "DETAILS";
    private const string GoldKey = "GOLD";
    private const string TotalExpKey = "TOTAL_EXP";
    private const string TaskCountKey = "TASK_COUNT";
    private const string LevelupsSave = "levels_to_gain";
    private const string PurchaseTimesSave = "current_time_when_item_purchased_tmp";
    private const string ShopTable = @"Data\shop_items_data_test.csv";

    /// <summary>Asks the space scene to open on the galaxy view; the scene clears it.</summary>
    public static bool openFarGalaxy;

    // The opponent of the next PvP or tournament battle. Never saved.
    public static List<AccountUnitData> BotUnitsData = [];
    public static Dictionary<int, Item> BotItems = [];
    public static List<Reward> PvpRewardWin = [];
    public static List<Reward> PvpRewardDefeat = [];
    public static AccountsLocal? AccountsLocal;

    /// <summary>Stored integers that count something, so that no play makes them negative; shard counts come with them.</summary>
    private static readonly string[] Counts =
        [CreditsKey, DetailsKey, GoldKey, TotalExpKey, TaskCountKey, FuelManager.FUEL, GloryManager.GLORY_POINTS];

    private static bool _isLoaded;
    private static List<int> _levelups = [];

    /// <summary>Whether <see cref="Init"/> has read the inventory, so that an item id that it lacks is unknown.</summary>
    public static bool IsInventoryLoaded { get; private set; }

    public static void Init()
    {
        if (_isLoaded)
        {
            return;
        }

        _isLoaded = true;
        LoadInventory();
        _levelups = LoadFromJson<List<int>>(LevelupsSave, bound: BoundLevelups) ?? [];
        _completedMissions = LoadFromJson<List<int>>(CompletedMissionsSave, bound: BoundMissions) ?? [];
        LoadShards();
    }

    public static int GetCredits() => StoredSettings.GetInt(CreditsKey, GameParameters.startCredits);

    public static int GetDetails() => StoredSettings.GetInt(DetailsKey, GameParameters.startDetails);

    public static int GetGold() => StoredSettings.GetInt(GoldKey, GameParameters.startGold);

    public static void SetCredits(int value) => SetBalance(Currency.Credits, CreditsKey, GetCredits(), value);

    public static void SetDetails(int value) => SetBalance(Currency.Details, DetailsKey, GetDetails(), value);

    public static void SetGold(int value) => SetBalance(Currency.Gold, GoldKey, GetGold(), value);

    public static int GetTotalExp() => StoredSettings.GetInt(TotalExpKey, 0);

    public static void SetTotalExp(int value) => Store(TotalExpKey, value);

    /// <summary>The number of tasks at the last save, by which the task engine notices a changed table.</summary>
    public static int GetTaskCount() => StoredSettings.GetInt(TaskCountKey, 0);

    public static void SetTaskCount(int value) => Store(TaskCountKey, value);

    public static List<int> GetLevelups() => _levelups;

    public static void AddLevelups(List<int> levels)
    {
        _levelups.AddRange(levels);
        SaveToJson(_levelups, LevelupsSave);
        TaskController.CheckTasksDone();
    }

    public static void ResetLevelups()
    {
        _levelups.Clear();
        SaveToJson(_levelups, LevelupsSave);
    }

    /// <summary>
    /// When each shop row was last bought, in seconds; rows that the table lacks are left out. A time is taken as it is, as a
    /// clock set back or forward can write any.
    /// </summary>
    public static Dictionary<string, double> LoadTimePassedAfterPurchaseDictionary() =>
        LoadFromJson<Dictionary<string, double>>(PurchaseTimesSave, bound: BoundPurchaseTimes)
        ?? TablesManager.GetKeys(ShopTable).Distinct().ToDictionary(key => key, _ => 0.0);

    /// <summary>Each time is written as the clock stood, in local seconds since 1970.</summary>
    private static void BoundPurchaseTimes(Dictionary<string, double> saved, SaveBounds bounds)
    {
        bounds.Keep(saved, (row, _) => TablesManager.HasKey(ShopTable, row) ? null : $"the shop row {row}, which the table lacks");
        foreach (var (row, time) in saved.ToList())
        {
            string what = $"the last purchase of the shop row {row}";
            saved[row] = bounds.Time(time, ShopCooldowns.Now, 0, StoredTime.OffsetChange.TotalSeconds, what);
        }
    }

    public static void SaveTimePassedAfterPurchaseDictionary(Dictionary<string, double> times) => SaveToJson(times, PurchaseTimesSave);

    /// <summary>A balance or counter plus a change, held at the ends of the range instead of wrapping round.</summary>
    public static int Plus(int balance, int change) => (int)Math.Clamp((long)balance + change, int.MinValue, int.MaxValue);

    /// <summary>Rewrites the JSON save of that name.</summary>
    public static void SaveToJson(object value, string savePath) => SaveFile.Write(SaveUtils.GetJsonSavePath(savePath), value);

    /// <summary>Reads the JSON save of that name; null when there is none.</summary>
    /// <param name="entriesMayBeNull">See <see cref="SaveFile.Read"/>.</param>
    /// <param name="bound">See <see cref="SaveFile.Read"/>.</param>
    public static T? LoadFromJson<T>(string savePath, bool entriesMayBeNull = false, Action<T, SaveBounds>? bound = null)
        where T : class => SaveFile.Read(SaveUtils.GetJsonSavePath(savePath), entriesMayBeNull, bound);

    /// <summary>For <see cref="StoredSettings.BoundIntegers"/>: a balance or count below 0 reads as 0, a mission below 0 as none.</summary>
    public static void BoundSettings(Dictionary<string, int> integers, SaveBounds bounds)
    {
        if (integers.GetValueOrDefault(CurrentMissionKey) < 0)
        {
            bounds.LeftOut($"the current mission {integers[CurrentMissionKey]}");
            integers.Remove(CurrentMissionKey);
        }

        foreach (var (key, value) in integers.ToList())
        {
            if (Counts.Contains(key) || key.StartsWith(ShardsPrefix, StringComparison.Ordinal))
            {
                integers[key] = bounds.Clamp(value, 0, int.MaxValue, key);
            }
        }
    }

    private static void BoundLevelups(List<int> levels, SaveBounds bounds)
    {
        int top = ExpManager.GetMaxLevel();
        bounds.Keep(levels, level => level >= 2 && level <= top ? null : $"the level-up to {level}, not from 2 to {top}");
    }

    private static void BoundMissions(List<int> missions, SaveBounds bounds)
    {
        var seen = new HashSet<int>();
        bounds.Keep(missions, id => MissionsDB.Contains(id) && seen.Add(id) ? null : $"the mission {id}, unknown or twice");
    }

    // Balances have no floor: whoever spends checks the funds first.
    private static void SetBalance(Currency currency, string key, int old, int value)
    {
        Store(key, value);
        if (value > old)
        {
            TasksCurrencyHandler.SetCurrencyChangeInTaskAdd(TaskController.allTasksList, currency, value - old);
        }
        else if (value < old)
        {
            TasksCurrencyHandler.SetCurrencyChangeInTaskRemove(TaskController.allTasksList, currency, old - value);
        }

        TaskController.CheckTasksDone();
    }

    private static void Store(string key, int value)
    {
        StoredSettings.SetInt(key, value);
        StoredSettings.Save();
    }
}
