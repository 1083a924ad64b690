namespace Varnholt;

public static partial class TasksLoadHandler
{
    public const string TASK_PROGRESS_PATH = "task_progress";
    public const string TASK_REWARD_STATUS_FILE_PATH = "task_reward_status";
    public const string TASK_STATUS_FILE_PATH = "task_status";
    public const string TASK_REWARD_PATH = "task_reward_path";
    public const string TASK_TIME_PATH = "task_time";
    public const string TASK_ID_PATH = "task_id";

    /// <summary>The saved tasks that today's table lacks. They are written again with every save, so that a table that has them again
    /// finds them as they were.</summary>
    private static List<KeptTask> _kept = [];

    public static bool CheckIfTasksUpdated(int allTasksCount) => allTasksCount != PlayerData.GetTaskCount();

    public static void SaveTasksStatus(List<VarnholtTask> taskList)
    {
        // The list is empty before the engine has started, and writing it then would wipe the saves.
        if (taskList.Count == 0)
        {
            return;
        }

        Log.Info($"{taskList.Count}");
        List<int>[] progress =
        [
            taskList.ConvertAll(task => task.doneCondition1.GetProgressToSave()),
            taskList.ConvertAll(task => task.doneCondition2.GetProgressToSave()),
        ];
        progress[0].AddRange(_kept.Select(task => task.Progress[0]));
        progress[1].AddRange(_kept.Select(task => task.Progress[1]));
        PlayerData.SaveToJson(progress, TASK_PROGRESS_PATH);
        PlayerData.SaveToJson(Each(taskList, task => task.reward_taken, task => task.RewardTaken), TASK_REWARD_STATUS_FILE_PATH);
        PlayerData.SaveToJson(Each(taskList, task => task.taskState, task => task.State), TASK_STATUS_FILE_PATH);
        PlayerData.SaveToJson(Each(taskList, task => task.rewards, task => task.Rewards), TASK_REWARD_PATH);
        PlayerData.SaveToJson(Each(taskList, task => task.prevScreenTaskTime, task => task.FiringTime), TASK_TIME_PATH);
        PlayerData.SaveToJson(Each(taskList, task => task.tech_name, task => task.Name), TASK_ID_PATH);
    }

    private static List<T> Each<T>(List<VarnholtTask> taskList, Func<VarnholtTask, T> ofTask, Func<KeptTask, T> ofKept)
    {
        var values = taskList.ConvertAll(task => ofTask(task));
        values.AddRange(_kept.Select(ofKept));
        return values;
    }

    /// <summary>Restores by position: for the first start and for saves older than the stored task count.</summary>
    public static void LoadTasksStatusInfo(List<VarnholtTask> taskList)
    {
        var saved = new SavedTasks();
        if (!saved.HasStates)
        {
            Log.Info("First start");
            TaskFirstLoadInitStatus(taskList);
        }

        for (var i = 0; i < taskList.Count; i++)
        {
            saved.Restore(taskList[i], i);
        }

        SaveTasksStatus(taskList);
    }

    /// <summary>Restores by name, so rows may be added, moved and removed between versions.</summary>
    public static void LoadTaskStatusInfoUpdated(List<VarnholtTask> taskList)
    {
        var saved = new SavedTasks();

        // Should the names be lost, today's row order is the best guess at the saved one.
        var names = saved.Names ?? taskList.ConvertAll(task => task.tech_name);
        _kept = saved.Unknown(taskList);
        foreach (var task in taskList)
        {
            var index = names.LastIndexOf(task.tech_name);
            if (index >= 0)
            {
                saved.Restore(task, index);
            }

            if (task.taskState == TaskState.None)
            {
                GiveFirstStartValues(task);
                task.doneCondition1.SetProgress(0);
                task.doneCondition2.SetProgress(0);
                task.prevScreenTaskTime = DateTime.MinValue;
            }
        }

        SaveTasksStatus(taskList);
        PlayerData.SetTaskCount(taskList.Count);
    }

    public static void TaskFirstLoadInitStatus(List<VarnholtTask> tasks)
    {
        foreach (var task in tasks.Where(task => task.taskState == TaskState.None))
        {
            GiveFirstStartValues(task);
            Log.Info(task.taskState.ToString());
        }

        PlayerData.SetTaskCount(tasks.Count);
    }

    private static void GiveFirstStartValues(VarnholtTask task)
    {
        task.taskState = task.key_task == VarnholtTask.NoKeyTask ? TaskState.Active : TaskState.Waiting;
        task.rewards = RewardsManager.Create(task.reward_id);
        task.reward_taken = false;
    }
}
