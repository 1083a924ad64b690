namespace Varnholt;

/// <summary>The progress flags and feature unlocks the player has reached, each with how often it was granted.</summary>
public static class ChallengeManager
{
    /// <summary>The ids that the code itself names; all others come from the tables.</summary>
    public enum ChallengeId
    {
        ACTIVATE_LONG_DAILY_REWARDS = 1000,
        ACTIVATE_OPERATIONS = 1100,
        ACTIVATE_TOURNAMENTS = 1200,
        ACTIVATE_DAILY_REWARDS = 1300,
        ACTIVATE_SHORT_DAILY_REWARDS = 1400,
        TUTORIAL_COMPLETE = 1600,
    }

    public const string CHALLENGES_PATH = "challenges";

    private static Dictionary<int, int> _challengeListById = [];

    public static void Init() => _challengeListById = PlayerData.LoadFromJson<Dictionary<int, int>>(CHALLENGES_PATH, bound: Bound) ?? [];

    public static bool HasChallenge(int id) => _challengeListById.ContainsKey(id);

    public static bool HasChallenge(ChallengeId id) => HasChallenge((int)id);

    public static int GetChallenge(int id) => _challengeListById.GetValueOrDefault(id);

    public static void SetChallenge(ChallengeId id) => SetChallenge((int)id);

    public static void SetChallenge(int id)
    {
        var isFirst = !HasChallenge(id);
        _challengeListById[id] = PlayerData.Plus(GetChallenge(id), 1);
        PlayerData.SaveToJson(_challengeListById, CHALLENGES_PATH);
        if (isFirst)
        {
            AnalyticsManager.GameModeUnlocked(id);
        }

        Log.Info($"Challenge set {id}");
        TaskController.CheckTasksDone();
        LongDailyRewardsManager.OnGetChallenge(id);
        OperationsManager.OnGetChallenge(id);
        TournamentManager.OnGetChallenge(id);
        DailyRewardsManager.OnGetChallenge(id);
        ShortDailyRewardsManager.OnGetChallenge(id);
    }

    /// <summary>
    /// A challenge is saved once it is granted, so its count is one or more. Its id may come from a reward row or a reward
    /// script, so an id is not checked: one that nothing asks about unlocks nothing.
    /// </summary>
    private static void Bound(Dictionary<int, int> saved, SaveBounds bounds)
    {
        foreach (var (id, times) in saved.ToList())
        {
            saved[id] = bounds.Clamp(times, 1, int.MaxValue, $"the count of challenge {id}");
        }
    }
}
