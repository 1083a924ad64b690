namespace Varnholt;

/// <summary>The developer panel's reward dialog, and the one view that grants what it shows.</summary>
public sealed class RewardDlgUI : Component
{
    public required SceneObject prefabRewardSet;

    public void InitData(List<Reward> rewards)
    {
        RewardsManager.TakeRewards(rewards);
        prefabRewardSet.Require<RewardSetUI>().InitData(rewards);
    }

    public void InitData(string rewardId) => InitData(RewardsManager.Create(rewardId));
}
