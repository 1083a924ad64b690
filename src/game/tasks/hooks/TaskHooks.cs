namespace Varnholt;

/// <summary>The walks that the progress hooks share. Hooks only count; their callers decide when to run the check.</summary>
public static class TaskHooks
{
    /// <summary>Both conditions of every task, as far as they are of the given kind.</summary>
    public static IEnumerable<T> Conditions<T>(IEnumerable<VarnholtTask> tasks)
    {
        return tasks.SelectMany(task => new[] { task.doneCondition1, task.doneCondition2 }).OfType<T>();
    }

    /// <summary>The conditions that an event counts for: those of active tasks and of tasks that count in advance.</summary>
    public static IEnumerable<T> Counting<T>(List<VarnholtTask> tasks)
    {
        return Conditions<T>(tasks.Where(task => task.taskState == TaskState.Active || task.pending_ticker));
    }

    public static void CountAndSave<T>(List<VarnholtTask> tasks, Func<T, bool> matches, Action<T> count)
    {
        foreach (var condition in Counting<T>(tasks).Where(matches))
        {
            count(condition);
        }

        TasksLoadHandler.SaveTasksStatus(tasks);
    }

    public static void CountAndSave<T>(List<VarnholtTask> tasks, Action<T> count) => CountAndSave(tasks, _ => true, count);

    /// <summary>Baselines are taken for every task, whatever its state.</summary>
    public static void TakeBaselines<T>(List<VarnholtTask> tasks, bool needSave, Action<T> take)
    {
        foreach (var condition in Conditions<T>(tasks))
        {
            take(condition);
        }

        if (needSave)
        {
            TasksLoadHandler.SaveTasksStatus(tasks);
        }
    }

    public static bool MatchesItemType(int wantedType, int itemType) => wantedType < 0 || wantedType == itemType;
}
