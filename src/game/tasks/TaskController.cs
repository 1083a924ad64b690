namespace Varnholt;

/// <summary>The task engine: tests the active tasks after every change of progress, completes them and opens their follow-ups.</summary>
public static class TaskController
{
    /// <summary>Empty until <see cref="Init"/> has restored it, so earlier checks, hooks and saves do nothing.</summary>
    public static List<VarnholtTask> allTasksList = [];

    /// <summary>Dialogs waiting to be shown. An id leaves only when its dialog has been closed.</summary>
    public static Queue<string> dialogueSequenceId = new();

    public static string currentScreenName = "";
    public static int currentScreenParam = OnScreenCondition.AnyParam;
    public static IRewardPopUp? rewardPopUp;

    public static string GetCurrentScreenName() => currentScreenName;

    public static int GetCurrentScreenParam() => currentScreenParam;

    public static List<VarnholtTask> GetTaskChain(string chainName) => allTasksList.FindAll(task => task.chain_name == chainName);

    public static void Init()
    {
        dialogueSequenceId = new Queue<string>();
        allTasksList = RestoreTasks();
        foreach (var task in allTasksList.Where(task => task.taskState == TaskState.Active))
        {
            QueueDialogue(task.chat_begin);
        }

        RetakeBaselines(needSave: true);
        ShowDialogues(dialogueSequenceId, null, null);
    }

    /// <summary>Re-entered while it pays, because granting changes balances and challenges.</summary>
    public static void CheckTasksDone()
    {
        var payout = new List<Reward>();
        foreach (var task in allTasksList)
        {
            if (task.taskState == TaskState.Active && IsMet(task.doneCondition1) && IsMet(task.doneCondition2) && !IsResting(task))
            {
                Complete(task, payout);
            }
        }

        TasksLoadHandler.SaveTasksStatus(allTasksList);
        if (payout.Count > 0)
        {
            RewardsManager.TakeRewards(payout);
        }

        var isPayoutVisible = payout.Exists(reward => reward.type != Reward.Type.challenge);
        ShowDialogues(dialogueSequenceId, isPayoutVisible ? payout : null, rewardPopUp);
    }

    /// <summary>Checks the tasks on behalf of a screen that has just opened; what they pay shows in its pop-up.</summary>
    public static void CheckTasksDoneForScreen(string screenName, IRewardPopUp? popup, int param)
    {
        (currentScreenName, currentScreenParam, rewardPopUp) = (screenName, param, popup);
        try
        {
            CheckTasksDone();
        }
        finally
        {
            (currentScreenName, currentScreenParam, rewardPopUp) = ("", OnScreenCondition.AnyParam, null);
        }
    }

    /// <summary>Readies the follow-ups whatever their state, so a repeating key task offers finished ones again.</summary>
    public static void SetTasksReady(int keyTaskId, bool needSave)
    {
        foreach (var task in allTasksList.Where(task => task.key_task == keyTaskId && task.key_task != VarnholtTask.NoKeyTask))
        {
            task.taskState = TaskState.ReadyToActivate;
        }

        RetakeBaselines(needSave);
    }

    /// <summary>Activates the ready follow-ups of a task; a key of 0 or less activates every ready task.</summary>
    public static void ActivateTasks(int keyTask, bool needSave)
    {
        foreach (var task in allTasksList)
        {
            if (task.taskState == TaskState.ReadyToActivate && (keyTask <= 0 || task.key_task == keyTask))
            {
                task.isNew = true;
                Activate(task);
            }
        }

        RetakeBaselines(needSave);
    }

    public static void ActivateTask(int taskId, bool needSave)
    {
        if (allTasksList.Find(task => task.Id == taskId) is { } found)
        {
            Activate(found);
        }

        RetakeBaselines(needSave);
    }

    /// <summary>Shows the queued dialogs one after another and then the rewards, which are already paid.</summary>
    public static void ShowDialogues(Queue<string> dialogSequence, List<Reward>? rewards, IRewardPopUp? popup)
    {
        if (dialogSequence.Count > 0)
        {
            TalkDialog.Show(dialogSequence.Peek(), pauseGame: false, _ => ShowNext(dialogSequence, rewards, popup));
        }
        else if (rewards != null)
        {
            popup?.Init(rewards, () => { }, background: true);
        }
    }

    private static void ShowNext(Queue<string> dialogSequence, List<Reward>? rewards, IRewardPopUp? popup)
    {
        dialogSequence.TryDequeue(out _);
        ShowDialogues(dialogSequence, rewards, popup);
    }

    private static List<VarnholtTask> RestoreTasks()
    {
        var tasks = TasksLoadHandler.GenerateTaskList();
        if (PlayerData.GetTaskCount() != 0)
        {
            TasksLoadHandler.LoadTaskStatusInfoUpdated(tasks);
        }
        else
        {
            TasksLoadHandler.LoadTasksStatusInfo(tasks);
        }

        return tasks;
    }

    private static bool IsMet(ICondition condition) => condition is NullCondition || condition.CheckIfIsDone();

    private static bool IsResting(VarnholtTask task)
    {
        return task.IsScreen() && task.repeat >= 1 && (int)(WallClock.Now - task.prevScreenTaskTime).TotalHours < task.repeat;
    }

    private static void Complete(VarnholtTask task, List<Reward> payout)
    {
        if (task.IsScreen() && task.repeat != 0)
        {
            task.prevScreenTaskTime = WallClock.Now;
        }
        else
        {
            task.taskState = TaskState.Done;
        }

        if (task.IsScreen() && !task.reward_taken)
        {
            payout.AddRange(task.rewards ?? []);
            task.reward_taken = true;
        }

        task.isDoneFirstShow = true;
        QueueDialogue(task.chat_end);
        SetTasksReady(task.Id, needSave: false);
        if (task.IsScreen())
        {
            ActivateTasks(task.Id, needSave: false);
        }
    }

    private static void Activate(VarnholtTask task)
    {
        task.taskState = TaskState.Active;
        QueueDialogue(task.chat_begin);
    }

    private static void QueueDialogue(string dialogId)
    {
        if (dialogId != "")
        {
            dialogueSequenceId.Enqueue(dialogId);
        }
    }

    private static void RetakeBaselines(bool needSave)
    {
        TasksCurrencyHandler.SetStartCurrencyInTask(allTasksList, needSave);
        TaskPlayerExperienceHandler.SetStartExperience(allTasksList, needSave);
    }
}
