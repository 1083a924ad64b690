/*
 * Runs the general task screen: a list of rows, the details of the selected task and the claim.
 * FillScroll checks for finished tasks, rebuilds the rows and lets SetFirstButtonOn pick the one
 * to show; a click on a row selects another. ClaimReward opens the pop-up, and its callback, Pay,
 * marks the task, activates others, grants the rewards and fills the list again. The tasks
 * themselves are shared through TaskController.allTasksList, so flags changed here are changed for
 * other users of that list too.
 */
namespace Varnholt;

/// <summary>Lists the general tasks, shows the selected one and pays it when it is done.</summary>
public sealed class ScreenTasksUI : SwitchableScreen
{
    /// <summary>
    /// Fills closer together than this count as equal, and the stable sort then leaves such a pair
    /// in list order.
    /// </summary>
    private const float SameFill = 0.01f;

    public required SceneObject taskButtonContainer;
    public required Template<TaskButtonView> taskButtonPrefab;
    public required TaskDetails details;
    public required SceneObject noTaskAvailableObject;
    public required RewardCollectPopUp RewardCollectPopUp;
    public ShopRewardContainer? rewardContainer;

    private readonly List<TaskButtonView> currentTaskButtons = [];

    /// <summary>Orders the task that is furthest along first.</summary>
    public static int CompareTasksByProgress(VarnholtTask x, VarnholtTask y)
    {
        var (first, second) = (x.doneCondition1.GetProgressFill(), y.doneCondition1.GetProgressFill());
        // The operands are swapped to sort downwards: for fills of 0.6 and 0.2 the result is
        // negative, which puts the 0.6 first.
        return MathF.Abs(first - second) < SameFill ? 0 : second.CompareTo(first);
    }

    public static bool CheckIfTasksAvailable()
    {
        var waiting = TaskController.allTasksList.Count(task => task.taskState == TaskState.Waiting);
        Log.Info($"{waiting}");
        // True as soon as one task is past Waiting, listed or not. An empty list gives 0 != 0,
        // hence false.
        return waiting != TaskController.allTasksList.Count;
    }

    public override void OnActivated()
    {
        FillScroll();
        StartRoutine(details.claimReward.ButtonBattleHighlight());
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.Tasks, LobbyUI.Instance()?.rewardPopUp, -1);
    }

    /// <summary>
    /// Row clicks change isNew and isDoneFirstShow without saving, so leaving the screen writes
    /// them.
    /// </summary>
    public override void OnDeactivated() => TasksLoadHandler.SaveTasksStatus(TaskController.allTasksList);

    public void ClearScroll()
    {
        taskButtonContainer.DestroyChildren();
        currentTaskButtons.Clear();
    }

    public void FillScroll()
    {
        // Runs before the rows are built, so that a task that has just been finished is already
        // drawn as done.
        TaskController.CheckTasksDone();
        ClearScroll();
        currentTaskButtons.AddRange(TaskController.allTasksList.Where(IsListed).Select(BuildRow));
        // Needs the new rows, because Select looks up the row to highlight among them.
        SetFirstButtonOn(TaskController.allTasksList);
    }

    public void ButtonsOff() => currentTaskButtons.ForEach(row => row.ShowSelected(false));

    /// <summary>Selects the active task that is furthest along or, when none has been begun, one that can be claimed.</summary>
    public void SetFirstButtonOn(List<VarnholtTask> taskList)
    {
        var listed = taskList.FindAll(IsListed);
        var leading = listed.Where(task => task.taskState == TaskState.Active)
            .Order(Comparer<VarnholtTask>.Create(CompareTasksByProgress))
            .FirstOrDefault();
        // With active tasks at 0.6 and 0.2 the first is chosen, even if another task can be
        // claimed. If the best is at 0, a claimable task wins, and without one the untouched
        // active task stays chosen. With neither, the result is null and the notice is shown.
        var chosen = leading is null || leading.doneCondition1.GetProgressFill() == 0 ? listed.Find(task => task.IsClaimable) ?? leading
            : leading;

        SwitchDescriptionAndNoAvailable(CheckIfTasksAvailable() && chosen is not null);
        if (chosen is not null)
        {
            Select(chosen);
        }

        TasksLoadHandler.SaveTasksStatus(TaskController.allTasksList);
    }

    public void SwitchDescriptionAndNoAvailable(bool flag)
    {
        details.Owner.SetActive(flag);
        noTaskAvailableObject.SetActive(!flag);
    }

    /// <summary>Nothing changes before the closing tap, so quitting over the pop-up leaves the task to be claimed again.</summary>
    public void ClaimReward(VarnholtTask task) => RewardCollectPopUp.Init(task.rewards ?? [], () => Pay(task), background: true);

    protected override void OnFocusChanged(bool focused)
    {
        // Losing focus while the reward container is open presses its take button for the player.
        if (!focused && rewardContainer is { Owner.IsActive: true })
        {
            rewardContainer.takeButton.buttonAction.Raise();
        }
    }

    /// <summary>
    /// Leaves out tasks that have not started and those already paid. A Done task stays listed
    /// until reward_taken is set, since it must still be claimed from here.
    /// </summary>
    private static bool IsListed(VarnholtTask task) =>
        TaskChains.IsGeneral(task.chain_name)
        && !task.IsScreen()
        && task is not ({ taskState: TaskState.Waiting or TaskState.ReadyToActivate } or { taskState: TaskState.Done, reward_taken: true });

    private TaskButtonView BuildRow(VarnholtTask task)
    {
        var row = taskButtonPrefab.Spawn(taskButtonContainer);
        row.taskID = task.Id;
        row.isDone = task.taskState == TaskState.Done;
        row.taskName.Show(task.HeaderKey);
        row.taskDoneObject.SetActive(task.isDoneFirstShow);
        row.taskNewObject.SetActive(task.isNew);
        TaskEmblems.Show(row.emblem, task);
        // Follows TaskEmblems.Show so that the check mark replaces the emblem of a done task.
        if (row.isDone)
        {
            (row.emblem.Sprite, row.emblem.Color) = (Icons.Check, Palette.Good);
        }

        // Other rows get no click handler and cannot be selected by hand.
        if (task.taskState == TaskState.Active || task.IsClaimable)
        {
            row.buttonOblect.Clicked.Set(() => OnRowClick(row, task));
        }

        return row;
    }

    private void OnRowClick(TaskButtonView row, VarnholtTask task)
    {
        // The two flags belong to different stages: opening a running task clears only isNew, so
        // the done badge can still appear once it is finished.
        if (row.isDone)
        {
            task.isDoneFirstShow = false;
        }
        else
        {
            task.isNew = false;
        }

        row.taskNewObject.SetActive(false);
        row.taskDoneObject.SetActive(false);
        Select(task);
    }

    private void Select(VarnholtTask task)
    {
        // Clears every highlight first, which keeps at most one row selected.
        ButtonsOff();
        currentTaskButtons.Find(row => row.taskID == task.Id)?.ShowSelected(true);
        details.FillDetails(task, () => ClaimReward(task));
    }

    private void Pay(VarnholtTask task)
    {
        // Set before the calls below, so that a save they cause includes it and FillScroll no
        // longer lists the task.
        task.reward_taken = true;
        AnalyticsManager.SendEndTask(task.tech_name);
        // A negative id is raised to 0 before it is passed on: -3 becomes 0, while 12 stays 12.
        TaskController.ActivateTasks(Math.Max(task.Id, 0), needSave: true);
        RewardsManager.TakeRewards(task.rewards ?? []);
        LobbyUI.Instance()?.UpdateCash();

        // Last, because the reward itself may finish a listed task.
        FillScroll();
    }
}
