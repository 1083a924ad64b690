/*
 * Chooses one view by the kind of reward and fills it. InitData first hides whatever an earlier
 * reward may have left on, then picks a background, lets ShowKind turn on the matching view, and
 * last adds the day plate for a daily prize. The order matters, because the hiding step would also
 * switch off what the later ones show.
 */
namespace Varnholt;

/// <summary>A slot's view of a reward, with the day plate of a daily prize.</summary>
public sealed class SlotRewardUI : RewardView
{
    public required SceneObject mainBackground;
    public required SceneObject itemBackground;
    public required SceneObject unitBackground;
    public required Label dayCounter;
    public required Label dayReadyCounter;
    public required RewardItemUI rewardItemUI;
    public required RewardCurrency rewardCurrency;
    public required RewardUnit rewardUnit;
    public required RewardShard rewardShard;
    public required SceneObject dayRegular;
    public required SceneObject dayReady;

    public SceneObject CurrencyReward => rewardCurrency.Owner;

    public SceneObject ItemReward => rewardItemUI.Owner;

    public SceneObject UnitReward => rewardUnit.Owner;

    public SceneObject ShardReward => rewardShard.Owner;

    public void InitData(Reward reward, bool isDaily, bool isReady, string dayCount)
    {
        Clear(reward.type);
        Hide(CurrencyReward, ItemReward, UnitReward, ShardReward, dayCounter.Owner, dayRegular, dayReady);
        itemBackground.SetActive(reward.type == Reward.Type.item);
        unitBackground.SetActive(reward.type == Reward.Type.unit);
        // One of the three backgrounds is on: the item's, the unit's, or this one for other kinds.
        mainBackground.SetActive(reward.type is not (Reward.Type.item or Reward.Type.unit));
        ShowKind(reward, isDaily, isReady);
        if (isDaily)
        {
            SetDaily(isReady, dayCount);
        }
    }

    public void SetDaily(bool isReady, string dayCount)
    {
        // Both labels get the text, but only the plate that fits isReady is turned on.
        Show(dayCounter).Text = dayReadyCounter.Text = dayCount;
        dayRegular.SetActive(!isReady);
        dayReady.SetActive(isReady);
    }

    private void ShowKind(Reward reward, bool isDaily, bool isReady)
    {
        switch (reward.type)
        {
            case Reward.Type.item:
                // An item reward must carry its item, for ShowItem reads it at once.
                Show(rewardItemUI).Init(reward.item!, -1, isReady, isDaily);
                break;
            case Reward.Type.unit:
                Show(rewardUnit).Init(reward.extra, isReady);
                // For units and shards alike, extra holds the unit's data id.
                break;
            case Reward.Type.shards:
                Show(rewardShard).Init(reward.extra, $"{reward.count}", isReady);
                break;
            // Neither these kinds nor containers pass isReady on, so here only the day plate
            // reflects it.
            case Reward.Type.reputation_points or Reward.Type.module or Reward.Type.customization:
                ShowAsText(reward);
                break;
            case Reward.Type.container:
                Show(counteiner).Init(reward);
                break;
            default:
                Show(rewardCurrency).InitData(reward, isReady);
                break;
        }
    }
}
