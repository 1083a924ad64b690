namespace Varnholt;

/// <summary>The six task saves as found on disk. Each is a list with one entry per task, and any of them may be missing.</summary>
public class SavedTasks
{
    private readonly List<TaskState>? states = Read<TaskState>(TasksLoadHandler.TASK_STATUS_FILE_PATH, BoundStates);
    private readonly List<bool>? rewardsTaken = Read<bool>(TasksLoadHandler.TASK_REWARD_STATUS_FILE_PATH);
    private readonly List<List<Reward>?>? rewards =
        PlayerData.LoadFromJson<List<List<Reward>?>>(TasksLoadHandler.TASK_REWARD_PATH, entriesMayBeNull: true, BoundRewards);
    private readonly List<List<int>>? progress = Read<List<int>>(TasksLoadHandler.TASK_PROGRESS_PATH);
    private readonly List<DateTime>? firingTimes = Read<DateTime>(TasksLoadHandler.TASK_TIME_PATH, BoundFiringTimes);

    public List<string>? Names { get; } = Read<string>(TasksLoadHandler.TASK_ID_PATH);

    public bool HasStates => states != null;

    /// <summary>Lays one saved entry over a freshly built task.</summary>
    public void Restore(VarnholtTask task, int index)
    {
        task.taskState = Entry(states, index, task.taskState);

        // A task that the table no longer unlocks by another would wait for ever: it starts, as it does in a new game.
        if (task.taskState == TaskState.Waiting && task.key_task == VarnholtTask.NoKeyTask)
        {
            task.taskState = TaskState.Active;
        }

        task.reward_taken = Entry(rewardsTaken, index, false);
        task.rewards = rewards == null ? RewardsManager.Create(task.reward_id) : Entry(rewards, index, task.rewards);
        task.doneCondition1.SetProgress(Entry(progress?.ElementAtOrDefault(0), index, 0));
        task.doneCondition2.SetProgress(Entry(progress?.ElementAtOrDefault(1), index, 0));
        task.prevScreenTaskTime = Entry(firingTimes, index, DateTime.MinValue);
    }

    /// <summary>The saved entries of the tasks that a table lacks, in their saved order, to be written again after its own.</summary>
    public List<KeptTask> Unknown(List<VarnholtTask> tasks)
    {
        var known = tasks.Select(task => task.tech_name).ToHashSet();
        return (Names ?? []).Select((name, index) => (name, index))
            .Where(entry => !known.Contains(entry.name))
            .Select(entry => new KeptTask(
                entry.name,
                Entry(states, entry.index, TaskState.None),
                Entry(rewardsTaken, entry.index, false),
                Entry(rewards, entry.index, null),
                [Entry(progress?.ElementAtOrDefault(0), entry.index, 0), Entry(progress?.ElementAtOrDefault(1), entry.index, 0)],
                Entry(firingTimes, entry.index, DateTime.MinValue)))
            .ToList();
    }

    private static T Entry<T>(List<T>? save, int index, T fallback) => save != null && index < save.Count ? save[index] : fallback;

    private static List<T>? Read<T>(string saveName, Action<List<T>, SaveBounds>? bound = null) =>
        PlayerData.LoadFromJson(saveName, bound: bound);

    /// <summary>
    /// A state of no kind reads as none, so the task starts afresh; the entries keep their places. A list with no state of a
    /// known kind is no list of states.
    /// </summary>
    private static void BoundStates(List<TaskState> saved, SaveBounds bounds)
    {
        if (saved.Count > 0 && !saved.Exists(Enum.IsDefined))
        {
            bounds.Refuse("no task state of a known kind");
            return;
        }

        for (int index = 0; index < saved.Count; index++)
        {
            if (!Enum.IsDefined(saved[index]))
            {
                bounds.LeftOut($"the task state {(int)saved[index]} at {index}");
                saved[index] = TaskState.None;
            }
        }
    }

    /// <summary>A firing is stamped with the clock of its moment, so none lies past the clock.</summary>
    private static void BoundFiringTimes(List<DateTime> saved, SaveBounds bounds)
    {
        var now = WallClock.Now;
        for (int index = 0; index < saved.Count; index++)
        {
            saved[index] = bounds.Time(saved[index], now, TimeSpan.Zero, $"the last firing of the task at {index}");
        }
    }

    private static void BoundRewards(List<List<Reward>?> saved, SaveBounds bounds) => RewardBounds.KeepEach(saved, bounds);
}

/// <summary>What the saves hold for a task that today's table lacks: a table of another version, or one with a row lost.</summary>
public sealed record KeptTask(string Name, TaskState State, bool RewardTaken, List<Reward>? Rewards, int[] Progress, DateTime FiringTime);
