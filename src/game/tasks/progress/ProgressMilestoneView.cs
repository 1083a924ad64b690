namespace Varnholt;

/// <summary>One milestone of the progress screen: the stretch of bar that leads to it, and its reward.</summary>
public sealed class ProgressMilestoneView : Component
{
    public required Image progressBar;
    public required Label threshold;
    public required SlotUI reward;
    public required SceneObject readyLabel;
    public required SceneObject collectedLabel;
    public required Button collectButton;

    public void ShowReward(TaskChains.Row milestone)
    {
        threshold.Text = $"{milestone.Score}";
        if (RewardsManager.Create(milestone.RewardId) is [var first, ..])
        {
            reward.InitRewardData(first);
        }
    }

    /// <summary>A paid milestone keeps its ready label beside the collected one; only an unpaid one offers its button.</summary>
    public void ShowState(bool isReached, bool isPaid, Action claim)
    {
        readyLabel.SetActive(isReached);
        collectedLabel.SetActive(isReached && isPaid);
        collectButton.Clicked.RemoveAll();
        collectButton.Owner.SetActive(isReached && !isPaid);
        if (isReached && !isPaid)
        {
            collectButton.Clicked.Add(claim);
        }
    }

    /// <summary>While its reward is on show.</summary>
    public void ShowClaimed()
    {
        readyLabel.SetActive(false);
        collectedLabel.SetActive(true);
        collectButton.Owner.SetActive(false);
    }
}
