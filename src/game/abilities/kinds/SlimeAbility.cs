/*
 * Applies its additional effects to the enemies chosen round the owner and deals no damage itself.
 * ReadStats and StatFormats both branch on the id and must agree on what each column holds. The
 * description takes its numbers from the first additional effect, so that one must exist whatever
 * the id.
 */
using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>Only applies statuses. The table sets the first of them, in columns that depend on the ability's id.</summary>
public class SlimeAbility : UnitAbility
{
    public const int TableRadiusId = 9;
    public const int FixedRadiusId = 10;

    public Template? ownerEffectPrefab;

    protected override StatFormat[] StatFormats => id switch
    {
        TableRadiusId => [Whole, Metres, Seconds, Number],
        FixedRadiusId => [Whole, Seconds, Number],
        _ => [Whole],
    };

    protected override bool ListsStatuses => false;

    protected override void ReadStats(AbilityRow row)
    {
        row.Read(stat_1, ref energyCost);
        // An ability with another id reads only its energy cost and keeps its own radius and
        // effect numbers.
        if (id == TableRadiusId)
        {
            row.Read(stat_2, ref radius);
            row.Read(stat_3, ref additionalEffects[0].duration);
            row.Read(stat_4, ref additionalEffects[0].value);
        }
        else if (id == FixedRadiusId)
        {
            // Without a radius column, duration and value each move one column to the left.
            row.Read(stat_2, ref additionalEffects[0].duration);
            row.Read(stat_3, ref additionalEffects[0].value);
        }
    }

    /// <summary>
    /// The sign is dropped for the text, so a value of -30 is shown as 30.
    /// </summary>
    protected override object[] DescriptionValues(Color valueColor) =>
        [MathF.Abs(additionalEffects[0].value), additionalEffects[0].duration];

    protected override bool PrepareUse() => ChooseTargetsAround();

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();
        foreach (var target in _targets)
        {
            ApplyStatuses(target);
            ShowTargetEffect(target);
        }

        ownerEffectPrefab?.Spawn(Caster);
    }
}
