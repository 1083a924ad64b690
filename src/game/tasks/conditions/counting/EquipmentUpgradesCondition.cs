/*
 * Feeds itemsUpgraded to CountingCondition as its counter.
 */
namespace Varnholt;

public class EquipmentUpgradesCondition(int equipmentType, int upgradeDelta) : CountingCondition, IItemUpgradeCondition
{
    public int itemsType => equipmentType;
    public int itemsUpgraded { get; set; }

    protected override int Counter { get => itemsUpgraded; set => itemsUpgraded = value; }
    protected override int Target => upgradeDelta;

    /// <summary>
    /// Uses the last tested or restored value: three untested upgrades show in the text but not
    /// here.
    /// </summary>
    public override float GetProgressFill() => (float)progress / Target;
}
