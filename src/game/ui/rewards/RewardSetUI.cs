namespace Varnholt;

/// <summary>
/// A strip with one view for each reward. The template carries a <see cref="SlotUI"/> or a <see cref="RewardUI"/>, to suit the call.
/// </summary>
public sealed class RewardSetUI : Component
{
    public required Template rewardPrefab;
    public SceneObject? container;

    /// <summary>Challenges get no slot.</summary>
    public void InitSlotData(List<Reward> rewards, bool isDaily = false, bool isReady = false, string day = "") =>
        FillSlots(rewards.Where(reward => reward.type != Reward.Type.challenge), isDaily, isReady, day);

    public void InitSlotData(Reward reward, bool isDaily = false, bool isReady = false, string day = "") =>
        FillSlots([reward], isDaily, isReady, day);

    public void InitData(List<Reward> rewards) => Fill<RewardUI>(rewards, (view, reward) => view.InitData(reward));

    public void InitData(Reward reward) => InitData([reward]);

    private void FillSlots(IEnumerable<Reward> rewards, bool isDaily, bool isReady, string day) =>
        Fill<SlotUI>(rewards, (slot, reward) => slot.InitRewardData(reward, isDaily, isReady, day));

    private void Fill<TView>(IEnumerable<Reward> rewards, Action<TView, Reward> fill)
        where TView : Component
    {
        container?.DestroyChildren();
        foreach (var reward in rewards)
        {
            fill(rewardPrefab.Spawn(container).Require<TView>(), reward);
        }
    }
}
