namespace Varnholt;

/// <summary>Tells story and progress chains from general tasks, and reads the milestones table that both kinds share.</summary>
public static class TaskChains
{
    public const string PROGRESS_MILESTONES = @"Data\progress_tasks_milestones.csv";
    public const string STORYLINE = "storyline";
    public const string SCORE = "score";
    public const string REWARD = "reward";
    public const string ACTIVATEMASK = "_activate";
    public const string ProgressMask = "progress_";
    public const string StoryMask = "story_";

    /// <summary>A name with both masks is general too.</summary>
    public static bool IsGeneral(string chainName) => chainName.Contains(ProgressMask) == chainName.Contains(StoryMask);

    public static List<Row> ProgressMilestones() => RowsOf(ProgressMask);

    public static List<Row> Stories() => RowsOf(StoryMask);

    /// <summary>The progress chains in task order, numbered from 1; at most one for each row of the table.</summary>
    public static Dictionary<int, string> GetChainNames() => TaskController.allTasksList
        .Select(task => task.chain_name)
        .Where(chain => chain.Contains(ProgressMask))
        .Distinct()
        .Take(TablesManager.GetKeys(PROGRESS_MILESTONES).Length)
        .Index()
        .ToDictionary(chain => chain.Index + 1, chain => chain.Item);

    /// <summary>The task that opens a story once it is done.</summary>
    public static VarnholtTask? ActivationOf(string storyline) =>
        TaskController.allTasksList.Find(task => task.chain_name.Contains(ACTIVATEMASK) && task.chain_name.Contains(storyline));

    private static List<Row> RowsOf(string mask) =>
        [.. TablesManager.GetKeys(PROGRESS_MILESTONES).Select(key => new Row(key)).Where(row => row.Storyline.Contains(mask))];

    public readonly record struct Row(string Key)
    {
        public string Storyline => TablesManager.GetString(PROGRESS_MILESTONES, Key, STORYLINE);
        public int Score => TablesManager.GetInt(PROGRESS_MILESTONES, Key, SCORE);
        public string RewardId => TablesManager.GetString(PROGRESS_MILESTONES, Key, REWARD);
    }
}
