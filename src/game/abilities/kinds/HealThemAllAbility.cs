/*
 * Supplies the table columns and the rolled amount for a heal whose choice of targets and
 * application are done by HealAbility.
 */
using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>Heals several allies, each by a random amount.</summary>
public class HealThemAllAbility : HealAbility
{
    public int valueMin;
    public int valueMax;

    protected override StatFormat[] StatFormats => [Whole, Whole, Whole, Whole];

    /// <summary>
    /// No column holds the radius, so the search keeps the one set on the ability.
    /// </summary>
    protected override void ReadStats(AbilityRow row)
    {
        row.Read(stat_1, ref energyCost);
        row.Read(stat_2, ref maxTargetsCount);
        row.Read(stat_3, ref valueMin);
        row.Read(stat_4, ref valueMax);
    }

    protected override object[] DescriptionValues(Color valueColor) => [Colored(valueColor, valueMin), Colored(valueColor, valueMax)];

    protected override int HealAmount() => Roll(valueMin, valueMax);
}
