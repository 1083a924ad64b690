/*
 * Answers which missions belong to the star campaign and where each one sits. Two tables work
 * together: the scenario table has a column of mission ids per difficulty and sets the campaign's
 * order, while the missions table, read through MissionRow, gives a mission's own chapter and
 * difficulty. Lookups by difficulty go through ReadScenarioColumn, which turns the number into a
 * column. Finding the first uncompleted or last completed mission combines that order with the
 * completions held by PlayerData.
 */
namespace Varnholt;

public static partial class ScenarioManager
{
    public const string TABLE_MISSIONS = @"Data\missions.csv";
    public const string MISSIONS_CHAPTER_ID = "chapter_id";
    public const string MISSIONS_ID = "id";
    public const string MISSIONS_DIFFICULTY = "difficulty";
    public const string MISSIONS_ATTEMPTS = "attempts";
    public const string COL_REWARD_STARS2 = "reward_stars2";
    public const string COL_REWARD_STARS3 = "reward_stars3";

    public const string TABLE_SCENARIOS = @"Data\scenarios.csv";
    public const string COL_MISSION_EASY = "mission_easy";
    public const string COL_MISSION_MEDIUM = "mission_medium";
    public const string COL_MISSION_HARD = "mission_hard";

    /// <summary>
    /// The order matters: difficulty 1 is index 0, and the claimed milestones are loaded with one
    /// list per entry here.
    /// </summary>
    private static readonly string[] ScenarioColumns = [COL_MISSION_EASY, COL_MISSION_MEDIUM, COL_MISSION_HARD];

    /// <summary>Whether the mission takes part in the star campaign.</summary>
    public static bool IsScenarioMission(int missionId) => ScenarioColumns.Any(column => ReadScenarioColumn(column).Contains(missionId));

    /// <summary>An empty cell of the scenario table gives a 0.</summary>
    public static List<int> GetMissionsForDifficulty(int difficulty) => ReadScenarioColumn(difficulty, nameof(GetMissionsForDifficulty));

    /// <summary>-1 when all are completed.</summary>
    public static int GetFirstUncompletedMissionForDifficulty(int difficulty) =>
        GetMissionsForDifficulty(difficulty).FirstOrDefault(id => id > 0 && !PlayerData.IsMissionCompleted(id), -1);

    /// <summary>-1 when none is completed.</summary>
    public static int GetLastCompletedMissionForDifficulty(int difficulty) =>
        GetMissionsForDifficulty(difficulty).LastOrDefault(id => id > 0 && PlayerData.IsMissionCompleted(id), -1);

    /// <summary>The highest chapter with a completed mission, and at least 1.</summary>
    public static int GetMaxActiveChapter() =>
        PlayerData.GetCompletedMissions().Where(IsScenarioMission).Select(GetMissionChapter).Append(1).Max();

    /// <summary>
    /// An unknown mission gives 0, since a missing row reads as 0. GetMissionPosInChapter then
    /// searches difficulty -1 and chapter 0, which is how it arrives at -1.
    /// </summary>
    public static int GetMissionChapter(int missionId) => MissionRow.Of(missionId).Chapter;

    /// <summary>-1 for an unknown mission.</summary>
    public static int GetMissionDifficulty(int missionId) => MissionRow.Of(missionId) is { Exists: true } row ? row.Difficulty : -1;

    /// <summary>Counted from 0; -1 for an unknown mission.</summary>
    public static int GetMissionPosInChapter(int missionId) =>
        MissionRow.InChapter(GetMissionDifficulty(missionId), GetMissionChapter(missionId)).IndexOf(MissionRow.Of(missionId));

    /// <summary>
    /// The caller's name is only used in the error text.
    /// </summary>
    private static List<int> ReadScenarioColumn(int difficulty, string caller)
    {
        // Difficulty 2 looks at index 1 and gets the medium column. Difficulty 0 or 4 falls
        // outside the array, where ElementAtOrDefault gives null instead of throwing, so the call
        // ends in the error and an empty list.
        if (ScenarioColumns.ElementAtOrDefault(difficulty - 1) is { } column)
        {
            return ReadScenarioColumn(column);
        }

        Log.Error($"{caller}: wrong difficulty={difficulty}");
        return [];
    }

    /// <summary>
    /// Keeps one entry per table row, in row order, blank cells included; that is why the searches
    /// for a completed or uncompleted mission skip ids that are not above 0.
    /// </summary>
    private static List<int> ReadScenarioColumn(string column) =>
        [.. TablesManager.GetKeys(TABLE_SCENARIOS).Select(key => TablesManager.GetInt(TABLE_SCENARIOS, key, column))];
}
