namespace Varnholt;

/// <summary>One row of the daily tasks.</summary>
public sealed class DailyTaskButton : Component
{
    public int taskID;
    public required Image emblem;
    public required Label textTask;
    public required Label textPoints;
    public required ButtonAnimation buttonTask;
    public required SceneObject doneTask;
    public required Label textCounter;

    /// <summary>A task that is still locked is in stock like a claimed one, so it shows the done mark too.</summary>
    public void InitTaskButton(int id, DailyTask.State taskState, Action<int> takeRewardClick)
    {
        taskID = id;
        textTask.Text = DailyRewardsManager.GetTaskLocalizedDescription(id);
        buttonTask.buttonAction.Set(() => takeRewardClick(taskID));
        if (DailyRewardsManager.GetTask(id) is { } task)
        {
            TaskEmblems.Show(emblem, task);
            textPoints.Text = LocalizationUtils.Format("daily_points", task._progressScore);
        }

        var target = DailyRewardsManager.GetTaskTargetCounter(id);
        textCounter.Text = target == 0 ? "" : $"{DailyRewardsManager.GetTaskCounter(id)}/{target}";
        UIUtils.SetActive(textCounter.Owner, taskState == DailyTask.State.Active);
        UIUtils.SetActive(doneTask, taskState == DailyTask.State.InStock);
        UIUtils.SetActive(buttonTask.Owner, taskState == DailyTask.State.Done);
    }
}
