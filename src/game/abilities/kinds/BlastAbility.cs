/*
 * Reads a damage range from the ability's table row and, when the ability takes effect, deals it
 * to the targets chosen beforehand.
 */
namespace Varnholt;

/// <summary>Hits all its targets at one moment, each for a random amount, and gives them the additional effects.</summary>
public abstract class BlastAbility : UnitAbility
{
    public int valueMin;
    public int valueMax;
    public vDamage.DamageType damageType;

    protected override object[] DescriptionValues(Color valueColor) => [Colored(valueColor, valueMin), Colored(valueColor, valueMax)];

    /// <summary>
    /// Passes over stat_3, so a subclass that uses that column has to read it itself.
    /// </summary>
    protected override void ReadStats(AbilityRow row)
    {
        row.Read(TableStatEnum.stat_1, ref energyCost);
        row.Read(TableStatEnum.stat_2, ref radius);
        row.Read(TableStatEnum.stat_4, ref valueMin);
        row.Read(TableStatEnum.stat_5, ref valueMax);
        row.Read(TableStatEnum.stat_6, ref damageType);
    }

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();
        foreach (var target in _targets)
        {
            // Rolled inside the loop, so targets of one blast can take different amounts.
            Hit(target, Roll(valueMin, valueMax), damageType);
            ApplyStatuses(target);
        }
    }
}
