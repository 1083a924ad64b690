namespace Varnholt;

/// <summary>The player's campaign progress: stars, attempts and claimed milestones. Stars are only ever added.</summary>
public static partial class ScenarioManager
{
    public const string STARS_FILE = "scenario_stars";

    /// <summary>Won.</summary>
    public const int STAR1 = 1;

    /// <summary>Won with no squad unit dead.</summary>
    public const int STAR2 = 2;

    /// <summary>Won with the mission's own condition met.</summary>
    public const int STAR3 = 4;

    /// <summary>The two-star reward has been paid.</summary>
    public const int STAR2_MARK = 8;

    /// <summary>The three-star reward has been paid.</summary>
    public const int STAR3_MARK = 16;

    public const int StarsPerMission = 3;

    private static Dictionary<int, int> stars = [];

    /// <summary>The stars that the last won battle earned by itself.</summary>
    public static int lastStarsCount { get; private set; }

    public static void Init()
    {
        LoadStars();
        LoadTakenRewards();
    }

    public static void CheckMissionCompletion(int missionId, PlayerUnitsInfoStorage unitsInfoStorage) =>
        CheckMissionCompletion(missionId, UnitOutcome.AllOf(unitsInfoStorage));

    public static bool CheckThirdCondition(int missionId, PlayerUnitsInfoStorage unitsInfoStorage) =>
        CheckThirdCondition(missionId, UnitOutcome.AllOf(unitsInfoStorage));

    /// <summary>Awards the stars of a won battle. A mission outside the scenario table earns none and counts as a plain win.</summary>
    public static void CheckMissionCompletion(int missionId, IReadOnlyList<UnitOutcome> squad)
    {
        lastStarsCount = 1;
        if (!IsScenarioMission(missionId))
        {
            return;
        }

        var star2 = !squad.Any(unit => unit.IsDead);
        var star3 = CheckThirdCondition(missionId, squad);
        lastStarsCount += (star2 ? 1 : 0) + (star3 ? 1 : 0);
        SetMissionStars(missionId, true, star2, star3);
    }

    public static bool CheckThirdCondition(int missionId, IReadOnlyList<UnitOutcome> squad) =>
        MissionsDB.Get(missionId) is { } mission && ThirdStarCondition.IsMet(mission, squad);

    public static void SetMissionStars(int missionId, bool star1, bool star2, bool star3) =>
        AddBits(missionId, (star1 ? STAR1 : 0) | (star2 ? STAR2 : 0) | (star3 ? STAR3 : 0));

    public static int GetMissionValue(int missionId) => stars.GetValueOrDefault(missionId);

    public static (bool Star1, bool Star2, bool Star3) GetMissionStars(int missionId) =>
        (HasBit(missionId, STAR1), HasBit(missionId, STAR2), HasBit(missionId, STAR3));

    public static int GetMissionStarsCount(int missionId) => int.PopCount(GetMissionValue(missionId) & (STAR1 | STAR2 | STAR3));

    public static int GetStarsCountForDifficulty(int difficulty) =>
        ReadScenarioColumn(difficulty, nameof(GetStarsCountForDifficulty)).Sum(GetMissionStarsCount);

    public static int GetStarsInChapterForDifficulty(int difficulty, int chapterId) =>
        MissionRow.InChapter(difficulty, chapterId).Sum(mission => GetMissionStarsCount(mission.Id));

    public static int GetMaxStarsInChapterForDifficulty(int difficulty, int chapterId) =>
        StarsPerMission * MissionRow.InChapter(difficulty, chapterId).Count;

    public static int GetMaxStarsForDifficulty(int difficulty) => StarsPerMission * GetMissionsForDifficulty(difficulty).Count;

    public static int GetLastStarsCount() => lastStarsCount;

    public static bool IsStars2Marked(int missionId) => HasBit(missionId, STAR2_MARK);

    public static bool IsStars3Marked(int missionId) => HasBit(missionId, STAR3_MARK);

    public static void MarkStars2(int missionId) => AddBits(missionId, STAR2_MARK);

    public static void MarkStars3(int missionId) => AddBits(missionId, STAR3_MARK);

    public static string GetRewardStars2Name(int missionId) => MissionRow.Of(missionId).RewardStars2;

    public static string GetRewardStars3Name(int missionId) => MissionRow.Of(missionId).RewardStars3;

    /// <summary>A preview of the two-star reward; null once it is paid.</summary>
    public static List<Reward>? GetRewardStars2BeforeMission(int missionId) =>
        IsStars2Marked(missionId) ? null : Roll(GetRewardStars2Name(missionId));

    /// <summary>A preview of the three-star reward; null once it is paid.</summary>
    public static List<Reward>? GetRewardStars3BeforeMission(int missionId) =>
        IsStars3Marked(missionId) ? null : Roll(GetRewardStars3Name(missionId));

    /// <summary>Due once, after a battle of exactly two stars: one of three stars does not pay it.</summary>
    public static List<Reward>? GetRewardStars2AfterMission(int missionId) =>
        TakeStarReward(missionId, 2, STAR2_MARK, GetRewardStars2Name(missionId));

    public static List<Reward>? GetRewardStars3AfterMission(int missionId) =>
        TakeStarReward(missionId, 3, STAR3_MARK, GetRewardStars3Name(missionId));

    private static List<Reward>? TakeStarReward(int missionId, int starsCount, int mark, string group)
    {
        if (lastStarsCount != starsCount || HasBit(missionId, mark))
        {
            return null;
        }

        AddBits(missionId, mark);
        return Roll(group);
    }

    private static List<Reward>? Roll(string group) => group.Length == 0 ? null : RewardsManager.Create(group);

    private static bool HasBit(int missionId, int bit) => (GetMissionValue(missionId) & bit) != 0;

    private static void AddBits(int missionId, int bits)
    {
        stars[missionId] = GetMissionValue(missionId) | bits;
        PlayerData.SaveToJson(stars, STARS_FILE);
    }

    private static void LoadStars() => stars = PlayerData.LoadFromJson<Dictionary<int, int>>(STARS_FILE, bound: BoundStars) ?? [];

    /// <summary>Stars of known missions only, each a set of the star and reward bits.</summary>
    private static void BoundStars(Dictionary<int, int> saved, SaveBounds bounds)
    {
        const int everyBit = STAR1 | STAR2 | STAR3 | STAR2_MARK | STAR3_MARK;
        bounds.Keep(saved, (missionId, bits) => !MissionsDB.Contains(missionId)
            ? $"the stars of mission {missionId}, not a known mission"
            : (bits & ~everyBit) != 0 ? $"the stars {bits} of mission {missionId}, not a set of stars" : null);
    }
}
