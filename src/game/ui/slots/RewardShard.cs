/*
 * Shows a unit's portrait with a shard count; Init puts the x before the amount, so callers pass
 * bare digits: 25 becomes x25.
 */
namespace Varnholt;

public sealed class RewardShard : Component
{
    public required Image unitPortrait;
    public required Label shardsCount;
    public TextResizeComponent? counterResizeComponent;
    public required SceneObject readyLabel;

    public void Init(int unitDataId, string amount, bool isReady)
    {
        readyLabel.SetActive(isReady);
        unitPortrait.Sprite = Visuals.PortraitOf(unitDataId);
        shardsCount.Text = $"x{amount}";
    }
}
