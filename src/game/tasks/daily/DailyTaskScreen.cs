/*
 * Shows the daily tasks and milestones and lets the player claim both. On activation the manager
 * is updated first, then Refresh rebuilds the list, the bar and the milestone cells from its data.
 * A claim goes through the manager, which grants and saves at once, and then through ShowPaid,
 * whose callback refreshes the screen and the cash display.
 */
namespace Varnholt;

/// <summary>Today's tasks, and the milestones along the bar that their points fill. A claim pays before its pop-up shows.</summary>
public sealed class DailyTaskScreen : SwitchableScreen
{
    /// <summary>
    /// The score at the right end of the bar; both the fill and the places of the milestones are
    /// shares of it.
    /// </summary>
    private const float FullScore = 100;

    /// <summary>
    /// Claimable tasks come first. Stopped is left out, so a finished one-time task disappears from
    /// the list once it is claimed.
    /// </summary>
    private static readonly DailyTask.State[] ListOrder = [DailyTask.State.Done, DailyTask.State.Active, DailyTask.State.InStock];

    public required Template<DailyTaskButton> dailyTaskButton;
    public required SceneObject content;
    public required RewardCollectPopUp RewardCollectPopUp;
    public required Image progressBar;
    public required Label scoreLabel;

    /// <summary>As wide as the bar.</summary>
    public required UiRect contentMailStone;
    public required Template<DailyRewardView> slotReward;
    public required SceneObject marksContainer;
    public required Template mark;

    private Dictionary<int, int> rewardsMailStoneDictionary = [];

    public override void OnActivated()
    {
        base.OnActivated();
        Log.Info($"{DailyRewardsManager.IsActive()}");
        // Must come before Refresh, which draws whatever state the manager holds at that moment.
        DailyRewardsManager.Update();
        Refresh();
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.DailyTasks, LobbyUI.Instance()?.rewardPopUp, -1);
    }

    public void InitData()
    {
        content.DestroyChildren();
        foreach (var state in ListOrder)
        {
            // The list is null while the daily tasks are not active, which leaves the content
            // empty.
            DailyRewardsManager.GetTasksWithState(state)?.ForEach(id => dailyTaskButton.Spawn(content)
                .InitTaskButton(id, state, GetTaskReward));
        }
    }

    public void InitDataMailStones()
    {
        contentMailStone.Owner.DestroyChildren();
        marksContainer.DestroyChildren();
        rewardsMailStoneDictionary = DailyRewardsManager.GetMilestoneIds()
            .OrderBy(DailyRewardsManager.GetMilestoneScore)
            .ToDictionary(id => id, DailyRewardsManager.GetMilestoneScore);

        var barLength = contentMailStone.Width;
        foreach (var (id, score) in rewardsMailStoneDictionary)
        {
            var cell = slotReward.Spawn(contentMailStone.Owner);
            // The cap keeps half a cell free at the end of the bar. With a bar 800 wide and a cell
            // 80 wide it is 1 - 40/800 = 0.95, so a milestone at 100 lands at 0.95 while one at 50
            // stays at 0.5. The mark uses the same share, to stay in line with its cell.
            var share = MathF.Min(score / FullScore, 1 - cell.Rect().Width / 2 / barLength);
            cell.Owner.PlaceAlong(share);
            mark.Spawn(marksContainer).PlaceAlong(share);
            DrawPrize(id, cell);
        }
    }

    public void InitProgressBar()
    {
        progressBar.FillAmount = DailyRewardsManager.GetScore() / FullScore;
        scoreLabel.Text = $"{DailyRewardsManager.GetScore()} / {FullScore}";
    }

    public void GetTaskReward(int id)
    {
        // Null means that the task was not claimable, so neither the pop-up nor the analytics
        // event follows.
        if (DailyRewardsManager.TakeTaskReward(id) is { } rewards)
        {
            ShowPaid(rewards, () => AnalyticsManager.SendEndDailyTask(id));
        }
    }

    /// <summary>
    /// The manager grants without checking, so this may run only for a reached milestone that is
    /// not taken; DrawPrize offers it in that case alone.
    /// </summary>
    public void ShowRewardScreen(int prize) => ShowPaid(DailyRewardsManager.TakeMilestoneReward(prize));

    private void DrawPrize(int id, DailyRewardView cell)
    {
        // Only the first reward of the roll is drawn, and the shown number is the id plus one, so
        // id 0 reads "1".
        var (reward, number) = (DailyRewardsManager.GetMilestoneReward(id).FirstOrDefault(), $"{id + 1}");
        // Asked before the score, because a taken milestone has normally been reached too and
        // would otherwise be offered again.
        if (DailyRewardsManager.IsMilestoneRewardTaken(id))
        {
            cell.ShowTaken(reward, number);
        }
        else if (DailyRewardsManager.IsMilestoneReached(id))
        {
            cell.ShowReady(reward, number, this, () => ShowRewardScreen(id));
        }
        else
        {
            cell.ShowWaiting(reward, number);
        }
    }

    private void ShowPaid(List<Reward> rewards, Action? report = null) => RewardCollectPopUp.Init(rewards, () =>
    {
        report?.Invoke();
        Refresh();
        LobbyUI.Instance()?.UpdateCash();
    }, background: true);

    private void Refresh()
    {
        InitData();
        InitProgressBar();
        InitDataMailStones();
    }
}
