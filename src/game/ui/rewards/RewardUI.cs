/*
 * Shows one reward by switching on the parts that suit its type. InitData first hides every
 * optional part, partly through Clear in the base class, and then the switch shows and fills what
 * the type needs, so a view can be filled again without traces of the last reward.
 */
namespace Varnholt;

/// <summary>The plain view of one reward.</summary>
public sealed class RewardUI : RewardView
{
    public required SceneObject backObj;
    public required SceneObject iconObj;
    public Sprite? defaultBack;
    public required SceneObject itemObj;
    public required UnitPortraitUI unitPortrait;
    public required ShardsUI shards;
    public required SceneObject expLabel;

    public void InitData(Reward reward)
    {
        Clear(reward.type);
        Hide(iconObj, unitPortrait.Owner, expLabel, itemObj, shards.Owner);
        backObj.Require<Image>().Sprite = defaultBack;
        // These four kinds bring a card with its own plate; the rest need this one behind them.
        backObj.SetActive(reward.type is not (Reward.Type.item or Reward.Type.unit or Reward.Type.shards or Reward.Type.container));
        switch (reward.type)
        {
            case Reward.Type.item:
                // A reward of type item must carry an item, for nothing here checks it.
                Show(itemObj.Require<ItemUI>()).Init(reward.item!, -1);
                break;
            case Reward.Type.exp:
                // Experience has a picture of its own in expLabel, so no icon is looked up by
                // type.
                expLabel.SetActive(true);
                ShowCount(reward);
                break;
            case Reward.Type.fuel:
                ShowKindName(reward);
                ShowIconAndCount(reward);
                break;
            case Reward.Type.unit:
                Show(unitPortrait).Init(reward.extra);
                break;
            case Reward.Type.shards:
                Show(shards).Init(reward.extra, $"{reward.count}");
                break;
            case Reward.Type.reputation_points or Reward.Type.module or Reward.Type.customization:
                ShowAsText(reward);
                break;
            case Reward.Type.container:
                Show(counteiner).Init(reward);
                break;
            default:
                ShowIconAndCount(reward);
                break;
        }
    }

    private void ShowIconAndCount(Reward reward)
    {
        // The icon comes from typeSetting, so a kind that is drawn this way needs an entry there.
        Show(iconObj.Require<Image>()).Sprite = GetSpriteByType(reward.type);
        ShowCount(reward);
    }
}
