using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>Heals the weakest allies by a fixed amount. The table sets its first additional effect, so it needs one.</summary>
public class HealWeakestAbility : HealAbility
{
    public int value;

    protected override StatFormat[] StatFormats => [Whole, Whole, Percent, Seconds];

    protected override bool ListsStatuses => false;

    protected override void ReadStats(AbilityRow row)
    {
        row.Read(stat_1, ref energyCost);
        row.Read(stat_2, ref value);
        row.Read(stat_3, ref additionalEffects[0].value);
        row.Read(stat_4, ref additionalEffects[0].duration);
    }

    protected override object[] DescriptionValues(Color valueColor) => [Colored(valueColor, value)];

    // The table's value is already that of the level; the balance counts on its being scaled again.
    protected override int HealAmount() => UnitDataUtils.GetUnitAbilityParameterByLevel(value, abilityLevel);
}
