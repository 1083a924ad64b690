/*
 * Places itself over a mission's reward container and shows which kinds of reward the first
 * victory brings. Show groups the rewards by type and switches a block on for each kind, ShowItems
 * fills in the item block, and OnUpdate hides the bubble at the next press.
 */
namespace Varnholt;

/// <summary>A bubble that previews a mission's first-victory reward. A press anywhere closes it.</summary>
public class MissionButtonRewardUI : Component
{
    public required RarityVisual rarityVisual;
    public required SceneObject itemBlock;
    public required Image rarityPicture;
    public required Image rarityColor;

    /// <summary>One child for each item set, in order of id.</summary>
    public required SceneObject setMarkers;

    public required Label itemCount;
    public required SceneObject creditsBlock;
    public required SceneObject detailsBlock;

    public void Show(SceneObject parentContainer, int missionDataId)
    {
        Owner.SetActive(true);
        this.Rect().ScreenPosition = parentContainer.Rect().ScreenPosition;

        // A lookup gives an empty sequence for a type that is missing, so the sums below come to 0
        // and hide their blocks without a special case.
        var rewards = PlayerData.GetMissionReward(missionDataId, MissionRewardType.FirstVictory).ToLookup(reward => reward.type);
        ShowItems([.. rewards[Reward.Type.item].Select(reward => reward.item).OfType<Item>()]);
        creditsBlock.SetActive(rewards[Reward.Type.credits].Sum(reward => reward.count) > 0);
        detailsBlock.SetActive(rewards[Reward.Type.details].Sum(reward => reward.count) > 0);
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
        {
            Hide();
        }
    }

    private void ShowItems(List<Item> items)
    {
        itemBlock.SetActive(items.Count > 0);
        // The last item alone decides the rarity and the set shown, while the count covers them
        // all. An empty list stops here, with its block already hidden.
        if (items is not [.., var last])
        {
            return;
        }

        rarityPicture.Sprite = rarityVisual.GetSpriteByRarity(last.rarity);
        rarityColor.Color = rarityVisual.GetColorByRarity(last.rarity);
        itemCount.Text = $"x{items.Count}";
        foreach (var (index, marker) in setMarkers.Children.Index())
        {
            // Set ids count from 1 and children from 0: setId 3 lights the child at index 2.
            marker.SetActive(last.setId == index + 1);
        }
    }
}
