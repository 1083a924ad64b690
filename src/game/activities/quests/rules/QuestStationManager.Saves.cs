namespace Varnholt;

// What outlasts a run, each by chain: its running quests, its cooldown and its rolled reward.
public static partial class QuestStationManager
{
    private static readonly Dictionary<string, QuestCD> _timeQuestsCD = [];
    private static readonly Dictionary<string, List<Quest>> _activeQuests = [];
    private static readonly Dictionary<string, List<Reward>> _rewardsQuest = [];

    private static string _pathSavesTimeQuestsCD => SaveUtils.GetJsonSavePath("quests_time_cd");

    private static string _pathSavesActiveQuests => SaveUtils.GetJsonSavePath("quests_active");

    private static string _pathSavesRewardsQuest => SaveUtils.GetJsonSavePath("quests_reward");

    public static void SaveActiveQuest() => SaveFile.Write(_pathSavesActiveQuests, _activeQuests);

    public static void SaveCompletedTimeQuests() => SaveFile.Write(_pathSavesTimeQuestsCD, _timeQuestsCD);

    public static void SaveRewardsQuest() => SaveFile.Write(_pathSavesRewardsQuest, _rewardsQuest);

    /// <summary>False, with the earliest time and "not completed", for a chain that has never ended.</summary>
    public static bool CheckQuestCD(string questId, out DateTime dateTime, out bool complete)
    {
        Init();
        var record = _timeQuestsCD.GetValueOrDefault(questId);
        (dateTime, complete) = (record?.EndTime ?? DateTime.MinValue, record?.Completed ?? false);
        return record is not null;
    }

    /// <summary>A chain's reward is rolled when it is first offered, and stays the same until it is paid.</summary>
    public static List<Reward> CreateRewardQuest(string questId, string rewardId)
    {
        Init();
        if (!_rewardsQuest.TryGetValue(questId, out var rewards))
        {
            _rewardsQuest[questId] = rewards = RewardsManager.Create(rewardId, "", -1, true);
            SaveRewardsQuest();
        }

        return rewards;
    }

    public static List<Reward> GetRewardQuest(string questId) => Find(_rewardsQuest, questId) ?? [];

    private static void TakeRewardQuest(string questId)
    {
        RewardsManager.TakeRewards(GetRewardQuest(questId));
        _rewardsQuest.Remove(questId);
        SaveRewardsQuest();
    }

    private static void SetCDQuest(string questId, DateTime endTime, bool completed)
    {
        _timeQuestsCD[questId] = new QuestCD { EndTime = endTime, Completed = completed };
        SaveCompletedTimeQuests();
    }

    /// <summary>The tables come first: a chain that no station offers, or a quest that no table row describes, is left out.</summary>
    private static void LoadSaves()
    {
        Load(_timeQuestsCD, _pathSavesTimeQuestsCD, BoundEnded);
        Load(_activeQuests, _pathSavesActiveQuests, BoundRunning);
        Load(_rewardsQuest, _pathSavesRewardsQuest, RewardBounds.Keep);
    }

    private static void Load<T>(Dictionary<string, T> map, string path, Action<T, SaveBounds>? bound = null)
    {
        var read = SaveFile.Read<Dictionary<string, T>>(path, bound: (saved, bounds) =>
        {
            bounds.Keep(saved, (chainId, _) => IsChain(chainId) ? null : $"the quest chain {chainId}, which no station offers");
            foreach (var value in saved.Values)
            {
                bound?.Invoke(value, bounds);
            }
        });
        foreach (var (chainId, value) in read ?? [])
        {
            map[chainId] = value;
        }
    }

    private static bool IsChain(string chainId) => _questStationAll.Values.Any(offers => offers.Exists(offer => offer.QuestId == chainId));

    /// <summary>A chain ends at the clock's time or at its deadline, which has passed, so never later than now.</summary>
    private static void BoundEnded(QuestCD ended, SaveBounds bounds) =>
        ended.EndTime = bounds.Time(ended.EndTime, WallClock.UtcNow, TimeSpan.Zero, "the end of a quest chain");

    /// <summary>
    /// A running quest was accepted once its offer was open, and a timed one ends its timer after that; one without a timer
    /// ends at the last of all dates.
    /// </summary>
    private static void BoundRunning(List<Quest> running, SaveBounds bounds)
    {
        bounds.Keep(running, quest =>
            _questAll.ContainsKey(quest.QuestId) ? null : $"the quest {quest.QuestId}, which no table row describes");
        var now = WallClock.UtcNow;
        foreach (var quest in running)
        {
            quest.AvailableTime = bounds.Time(quest.AvailableTime, now, TimeSpan.Zero, $"the opening of the quest {quest.QuestId}");
            if (_questAll[quest.QuestId].QuestTimer is > 0 and var minutes && quest.EndTime != DateTime.MaxValue)
            {
                quest.EndTime = bounds.Time(quest.EndTime, now, TimeSpan.FromMinutes(minutes), $"the end of the quest {quest.QuestId}");
            }
        }
    }
}
