using System.Globalization;

namespace Varnholt;

/// <summary>The prize track: a fixed row of prizes, of which the next may be taken once per calendar day.</summary>
public static class LongDailyRewardsManager
{
    public const string TABLE_LONG_DAILY_REWARDS = @"Data\long_daily_rewards.csv";
    public const string COL_GROUP = "group";
    public const string COL_REWARD = "reward";

    private const string _saveFileName = "long_daily_rewards";

    private static readonly ServiceState<Data> _service = new(_saveFileName, Bound, data => ref data.isActive);

    public static bool IsActive() => _service.IsActive;

    public static void Init() => _service.Init();

    public static void OnGetChallenge(int id)
    {
        if (id == (int)ChallengeManager.ChallengeId.ACTIVATE_LONG_DAILY_REWARDS)
        {
            Activate();
        }
    }

    public static void Activate()
    {
        if (_service.SwitchOn())
        {
            SaveToJson();
        }
    }

    public static bool HasMorePrizes() => PrizeIds().Any(id => id > _service.Data.lastTakenId);

    /// <summary>The next prize, or the last one once the track is over.</summary>
    public static int GetDisplayablePrize()
    {
        if (!IsActive())
        {
            return -1;
        }

        return HasMorePrizes() ? _service.Data.lastTakenId + 1 : _service.Data.lastTakenId;
    }

    /// <summary>The page of the screen that shows the prize.</summary>
    public static int GetPrizeGroup(int id) => IsActive() ? TablesManager.GetInt(TABLE_LONG_DAILY_REWARDS, id, COL_GROUP) : -1;

    public static List<int> GetPrizesForGroup(int group) => [.. PrizeIds().Where(id => GetPrizeGroup(id) == group)];

    public static int GetGroupsCount() => PrizeIds().Select(GetPrizeGroup).Distinct().Count();

    public static string? GetRewardName(int id) => IsActive() ? TablesManager.GetString(TABLE_LONG_DAILY_REWARDS, id, COL_REWARD) : null;

    /// <summary>Rolled anew on every call.</summary>
    public static Reward? GetPrizeReward(int id) => GetRewardName(id) is { } group ? Prizes.Roll(group) : null;

    public static bool IsPrizeReady(int id) =>
        IsActive() && id == _service.Data.lastTakenId + 1 && WallClock.Now.Date > _service.Data.lastTakenDate;

    public static bool IsPrizeTaken(int id) => IsActive() && id <= _service.Data.lastTakenId;

    /// <summary>Grants the prize and returns the very reward granted. The caller tests that it is ready.</summary>
    public static Reward? TakePrize(int id)
    {
        if (!IsActive())
        {
            return null;
        }

        var reward = GetPrizeReward(id);
        if (reward != null)
        {
            RewardsManager.TakeRewards([reward]);
        }

        _service.Data.lastTakenId = id;
        _service.Data.lastTakenDate = WallClock.Now.Date;
        SaveToJson();
        return reward;
    }

    public static bool LoadFromJson() => _service.Load();

    /// <summary>A last prize that the table lacks counts as the table's last prize before it; it was taken by the clock's day.</summary>
    private static void Bound(Data saved, SaveBounds bounds)
    {
        var ids = TablesManager.GetKeys(TABLE_LONG_DAILY_REWARDS).Select(key => int.Parse(key, CultureInfo.InvariantCulture));
        if (saved.lastTakenId != -1 && !ids.Contains(saved.lastTakenId))
        {
            bounds.LeftOut($"the prize {saved.lastTakenId} as the last one taken, which the table lacks");
            saved.lastTakenId = ids.Where(id => id < saved.lastTakenId).DefaultIfEmpty(-1).Max();
        }

        saved.lastTakenDate = bounds.Time(saved.lastTakenDate, WallClock.Now, TimeSpan.Zero, "the day of the last daily prize");
    }

    public static void SaveToJson() => _service.Save();

    private static IEnumerable<int> PrizeIds()
    {
        var keys = IsActive() ? TablesManager.GetKeys(TABLE_LONG_DAILY_REWARDS) : [];
        return keys.Select(key => int.Parse(key, CultureInfo.InvariantCulture));
    }

    /// <summary>The root of the save.</summary>
    public class Data
    {
        public bool isActive;
        public DateTime lastTakenDate = DateTime.MinValue;
        public int lastTakenId = -1;
    }
}
