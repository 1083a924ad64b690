/*
 * Shows a reward as an icon and a count, such as x250 for 250; the icon is found in typeSetting by
 * reward type, and SlotRewardUI falls back on this view for kinds it does not treat separately.
 */
namespace Varnholt;

public sealed class RewardCurrency : Component
{
    public List<RewardTypeSettings> typeSetting = [];
    public required Label amount;
    public TextResizeComponent? counterResizeComponent;
    public required Image currencyIcon;
    public required SceneObject readyLabel;

    public void InitData(Reward reward, bool isReady)
    {
        readyLabel.SetActive(isReady);
        currencyIcon.Sprite = GetSpriteByType(reward.type);
        amount.Text = $"x{reward.count}";
    }

    public Sprite? GetSpriteByType(Reward.Type type) => typeSetting.IconOf(type);
}
