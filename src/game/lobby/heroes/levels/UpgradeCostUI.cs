/*
 * Shows one cost as the icon that typeSetting holds for its reward type beside the plain amount,
 * and each Init replaces both.
 */
namespace Varnholt;

/// <summary>One line of a price.</summary>
public class UpgradeCostUI : Component
{
    public required Image costIcon;
    public required Label costAmount;
    public List<RewardTypeSettings> typeSetting = [];

    public Sprite? GetSpriteByType(Reward.Type type) => typeSetting.IconOf(type);

    public void Init(Reward.Type type, int cost)
    {
        costIcon.Sprite = GetSpriteByType(type);
        costAmount.Text = $"{cost}";
    }
}
