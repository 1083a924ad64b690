namespace Varnholt;

/// <summary>Shows one progress chain at a time. Each claimed task earns a point, and each milestone leads to the next chain.</summary>
public sealed class ProgressTasksScreen : TaskChainScreen
{
    public required RewardCollectPopUp RewardPopUpMilestone;
    public required Label ScoreCounter;
    public required UILocalize chainName;
    public required SceneObject TaskButtonRoot;
    public required Template<ProgressTaskMissionDescription> ButtonPrefab;
    public required List<ProgressMilestoneView> milestoneViews;

    private List<TaskChains.Row> milestones = [];
    private Dictionary<int, string> ChainToCountDictionary = [];
    private int currentChain;
    private int currentScore;

    public override void OnActivated()
    {
        base.OnActivated();
        milestones = TaskChains.ProgressMilestones();
        ChainToCountDictionary = TaskChains.GetChainNames();
        SetMilestones();
        currentChain = GetCurrentChain();
        FillTaskButtons();
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.ProgressTasks, LobbyUI.Instance()?.rewardPopUp, -1);
    }

    /// <summary>The chain after the last milestone reached, or else the first.</summary>
    public int GetCurrentChain()
    {
        Log.Info($"{currentChain}");
        return ChainAfter(milestones.FindLastIndex(milestone => currentScore >= milestone.Score));
    }

    public void SetMilestones()
    {
        GetCurrentScore();
        var totalScore = milestones.Count > 0 ? milestones[^1].Score : 0;
        ScoreCounter.Text = $"{currentScore} / {totalScore}";
        foreach (var (milestone, view) in milestones.Zip(milestoneViews))
        {
            view.ShowReward(milestone);
        }
    }

    /// <summary>Counts the claimed tasks and brings the milestones up to that score.</summary>
    public void GetCurrentScore()
    {
        currentScore = ChainToCountDictionary.Values.SelectMany(TaskController.GetTaskChain).Count(task => task.reward_taken);
        var previous = 0;
        foreach (var (index, (milestone, view)) in milestones.Zip(milestoneViews).Index())
        {
            var isReached = currentScore >= milestone.Score;
            view.progressBar.FillAmount = isReached ? 1
                : Math.Max(0, currentScore - previous) / (float)Math.Max(1, milestone.Score - previous);
            view.ShowState(isReached, ProgressMilestonesManager.GetTakenReward(milestone.Key), () => ClaimMilestone(index));
            previous = milestone.Score;
        }
    }

    /// <summary>After the last milestone there is no further chain, so the last one stays.</summary>
    public void FillTaskButtons()
    {
        TaskButtonRoot.DestroyChildren();
        if (!ChainToCountDictionary.TryGetValue(Math.Min(currentChain, ChainToCountDictionary.Count), out var chain))
        {
            return;
        }

        chainName.Show(chain + "_header");
        foreach (var task in TaskController.GetTaskChain(chain))
        {
            ButtonPrefab.Spawn(TaskButtonRoot).Show(task, () => ClaimTask(task));
        }
    }

    private static int ChainAfter(int milestoneIndex) => milestoneIndex + 2;

    private void ClaimTask(VarnholtTask task) => RewardPopUp.Init(task.rewards ?? [], () =>
    {
        AnalyticsManager.SendEndProgressTask(task.tech_name);
        TaskController.ActivateTasks(task.key_task >= 1 ? task.Id : 0, needSave: true);
        Pay(task);

        // Chosen before the new point counts, so a finished chain stays in view until its milestone is claimed.
        currentChain = GetCurrentChain();
        FillTaskButtons();
        SetMilestones();
    }, background: true);

    private void ClaimMilestone(int index)
    {
        milestoneViews[index].ShowClaimed();
        var rewards = RewardsManager.Create(milestones[index].RewardId);
        RewardPopUpMilestone.Init(rewards, () =>
        {
            RewardsManager.TakeRewards(rewards);
            ProgressMilestonesManager.SetTakenReward(milestones[index].Key);
            currentChain = ChainAfter(index);
            FillTaskButtons();
            GetCurrentScore();
        }, background: true);
    }
}
