/*
 * Connects an ability's fields to the table cells of one level, and turns the same cells into text
 * for the player. Both ways go through UnitAbilityTableHander, which finds the row anew for each
 * cell.
 */
using static System.FormattableString;
using static Varnholt.UnitAbilityTableHander;

namespace Varnholt;

/// <summary>One level of one ability's table. A cell that cannot be read is logged and leaves its field as it was.</summary>
public readonly record struct AbilityRow(int AbilityId, int Level)
{
    /// <summary>
    /// The field's present value goes in as the fallback, which is how it survives an unreadable
    /// cell.
    /// </summary>
    public void Read(TableStatEnum stat, ref int field) => field = GetIntParameterByAbilityLvl(AbilityId, Level, stat, field);

    public void Read(TableStatEnum stat, ref float field) => field = GetFloatParameterByAbilityLvl(AbilityId, Level, stat, field);

    public void Read(TableStatEnum stat, ref vDamage.DamageType field)
    {
        // Checked first because the parser turns an empty cell into Physical, which would
        // overwrite the field. Unknown text that is not empty still becomes Physical.
        if (GetParameterStringByAbilityLvl(AbilityId, Level, stat).Length == 0)
        {
            Log.Error($"Ability {AbilityId} has no damage type in {stat} at level {Level}");
            return;
        }

        field = GetDamageTypeParameterByAbilityLvl(AbilityId, Level, stat);
    }

    public string Show(TableStatEnum stat, StatFormat format)
    {
        if (format == StatFormat.DamageKind)
        {
            return GetDamageTypeParameterByAbilityLvl(AbilityId, Level, stat).ToString();
        }

        // No fallback is given here, so an unreadable cell is shown as 0.
        var number = GetFloatParameterByAbilityLvl(AbilityId, Level, stat);
        // Whole formats cut and do not round: 2.9 gives "2", or "2m" for WholeMetres.
        return format switch
        {
            StatFormat.Whole => Invariant($"{(int)number}"),
            StatFormat.Metres => Invariant($"{number}m"),
            StatFormat.WholeMetres => Invariant($"{(int)number}m"),
            StatFormat.Seconds => Invariant($"{number}s"),
            StatFormat.Percent => Invariant($"{number}%"),
            _ => Invariant($"{number}"),
        };
    }
}
