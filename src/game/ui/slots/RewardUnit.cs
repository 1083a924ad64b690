/*
 * Shows a unit given as a reward, with portrait and class icon looked up by its data id.
 */
namespace Varnholt;

public sealed class RewardUnit : Component
{
    public required Image unitPortrait;
    public required SceneObject rankObject;
    public required Image unitClass;
    public required SceneObject readyLabel;
    public required UnitClassVisual unitClassVisual;

    public void Init(int unitDataId, bool isReady)
    {
        readyLabel.SetActive(isReady);
        unitPortrait.Sprite = Visuals.PortraitOf(unitDataId);
        unitClass.Sprite = unitClassVisual.GetIconByUnit(unitDataId);
        rankObject.SetActive(true);
        // The rank is the one in the player's roster; without an entry there it counts as 0.
        Pips.Show(rankObject, PlayerData.GetAccountUnitsList().GetUnitById(unitDataId)?.unitRank ?? 0);
    }
}
