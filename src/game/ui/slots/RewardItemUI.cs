/*
 * Draws a reward's item through ItemPlates and adds a label for readiness.
 */
namespace Varnholt;

public sealed class RewardItemUI : ItemPlates
{
    public required SceneObject readyLabel;

    public void Init(Item item, int itemId, bool isReady, bool isDaily)
    {
        readyLabel.SetActive(isReady);
        ShowItem(item);
    }
}
