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

    private static bool _isLoaded;
    private static List<int> _levelups = [];

    public static void Init()
    {
        if (_isLoaded)
        {
            return;
        }

        _isLoaded = true;
        LoadInventory();
        _levelups = LoadFromJson<List<int>>(LevelupsSave) ?? [];
        _completedMissions = LoadFromJson<List<int>>(CompletedMissionsSave) ?? [];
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

    /// <summary>When each shop row was last bought, in seconds.</summary>
    public static Dictionary<string, double> LoadTimePassedAfterPurchaseDictionary() =>
        LoadFromJson<Dictionary<string, double>>(PurchaseTimesSave)
        ?? TablesManager.GetKeys(ShopTable).Distinct().ToDictionary(key => key, _ => 0.0);

    public static void SaveTimePassedAfterPurchaseDictionary(Dictionary<string, double> times) => SaveToJson(times, PurchaseTimesSave);

    /// <summary>A balance or counter plus a change, held at the ends of the range instead of wrapping round.</summary>
    public static int Plus(int balance, int change) => (int)Math.Clamp((long)balance + change, int.MinValue, int.MaxValue);

    /// <summary>Rewrites the JSON save of that name.</summary>
    public static void SaveToJson(object value, string savePath) => SaveFile.Write(SaveUtils.GetJsonSavePath(savePath), value);

    /// <summary>Reads the JSON save of that name; null when there is none.</summary>
    /// <param name="entriesMayBeNull">See <see cref="SaveFile.Read"/>.</param>
    public static T? LoadFromJson<T>(string savePath, bool entriesMayBeNull = false)
        where T : class => SaveFile.Read<T>(SaveUtils.GetJsonSavePath(savePath), entriesMayBeNull);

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
