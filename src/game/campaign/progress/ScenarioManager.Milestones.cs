/*
 * Tracks which star milestones have been claimed on each difficulty. Milestones are read from
 * their table on demand, while claims are kept in takenRewards as row positions and saved on each
 * new claim. Init loads the claims through BoundTakenRewards, which checks them against the table,
 * so the table must be loaded first. Because a claim is only a position, reordering or inserting
 * rows within a difficulty makes old saves point at other milestones.
 */
namespace Varnholt;

/// <summary>A milestone is known by its position among the rows of its difficulty.</summary>
public static partial class ScenarioManager
{
    public const string TABLE_SCENARIO_MILESTONES = @"Data\scenario_milestones.csv";
    public const string COL_DIFFICULTY = "difficulty";
    public const string COL_MILESTONE = "milestone";
    public const string COL_REWARD = "reward";
    public const string SCENARIO_TAKEN_REWARDS_FILE = "scenario_taken_rewards";

    /// <summary>
    /// One list of claimed positions per difficulty, at index difficulty - 1, in step with
    /// ScenarioColumns.
    /// </summary>
    private static List<int>[] takenRewards = [[], [], []];

    /// <summary>The star totals needed.</summary>
    public static List<int> GetMilestones(int difficulty) =>
        [.. MilestoneKeys(difficulty).Select(key => TablesManager.GetInt(TABLE_SCENARIO_MILESTONES, key, COL_MILESTONE))];

    /// <summary>
    /// Runs parallel to GetMilestones: the same position in both lists is the same row.
    /// </summary>
    public static List<string> GetRewardIds(int difficulty) =>
        [.. MilestoneKeys(difficulty).Select(key => TablesManager.GetString(TABLE_SCENARIO_MILESTONES, key, COL_REWARD))];

    /// <summary>
    /// Takes the last row, not the largest total, so the rows need to rise; 0 when the difficulty
    /// has none.
    /// </summary>
    public static int GetLastMilestoneForDifficulty(int difficulty) => GetMilestones(difficulty).LastOrDefault();

    /// <summary>
    /// The difficulty must be 1 to 3, as any other indexes outside the array and throws.
    /// </summary>
    public static bool IsRewardTaken(int difficulty, int pos) => takenRewards[difficulty - 1].Contains(pos);

    /// <summary>Whether some milestone is reached and not yet claimed.</summary>
    public static bool HasRewardToClaim(int difficulty)
    {
        var earned = GetStarsCountForDifficulty(difficulty);
        // With milestones at 10, 20 and 30, 20 stars earned and position 0 claimed, position 1
        // makes this true.
        return GetMilestones(difficulty).Where((needed, pos) => earned >= needed && !IsRewardTaken(difficulty, pos)).Any();
    }

    /// <summary>
    /// Only records the claim: paying the reward and checking that the milestone is reached are up
    /// to the caller.
    /// </summary>
    public static void MarkRewardTaken(int difficulty, int pos)
    {
        if (!IsRewardTaken(difficulty, pos))
        {
            takenRewards[difficulty - 1].Add(pos);
            PlayerData.SaveToJson(takenRewards, SCENARIO_TAKEN_REWARDS_FILE);
        }
    }

    private static IEnumerable<string> MilestoneKeys(int difficulty) => TablesManager.GetKeys(TABLE_SCENARIO_MILESTONES)
        .Where(key => TablesManager.GetInt(TABLE_SCENARIO_MILESTONES, key, COL_DIFFICULTY) == difficulty);

    private static void LoadTakenRewards()
    {
        var saved = PlayerData.LoadFromJson<List<int>?[]>(SCENARIO_TAKEN_REWARDS_FILE, bound: BoundTakenRewards) ?? [];
        // Rebuilds exactly one list per difficulty, so a short, missing or partly null save still
        // leaves every index usable.
        takenRewards = [.. ScenarioColumns.Select((_, index) => saved.ElementAtOrDefault(index) ?? [])];
    }

    /// <summary>Claims only of the milestones that their difficulty has, each once.</summary>
    private static void BoundTakenRewards(List<int>?[] saved, SaveBounds bounds)
    {
        foreach (var (index, taken) in saved.Index().Where(entry => entry.Item is not null && entry.Index < ScenarioColumns.Length))
        {
            int difficulty = index + 1;
            int count = MilestoneKeys(difficulty).Count();
            HashSet<int> seen = [];
            // A null result keeps the entry, a text says why it goes. With 3 milestones, a saved
            // 0, 2, 2, 5 keeps 0 and the first 2. The range is tested first, so seen only gathers
            // valid positions.
            bounds.Keep(taken!, pos => pos switch
            {
                _ when pos < 0 || pos >= count => $"the claimed milestone {pos} of difficulty {difficulty}, which has {count}",
                _ when !seen.Add(pos) => $"the claimed milestone {pos} of difficulty {difficulty} a second time",
                _ => null,
            });
        }
    }
}
