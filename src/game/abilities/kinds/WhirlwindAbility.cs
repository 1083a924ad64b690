/*
 * Spawns an effector on the caster and gives it the damage range, timing and damage type, so that
 * the cutting does not depend on the use still running. PrepareUse makes the use depend on
 * somebody being in reach at the start. GetTargets repeats that search on demand and hands out the
 * ability's own _targets list, not a copy.
 */
using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>Surrounds the owner with blades that go on cutting after the use.</summary>
public class WhirlwindAbility : UnitAbility
{
    public float duration = 3;
    public float damagePeriod = 1;
    public int valueMin;
    public int valueMax;
    public vDamage.DamageType damageType;
    public required Template<WhirlwindEffector> effectorPrefab;

    protected override StatFormat[] StatFormats => [Whole, Metres, Whole, Whole, DamageKind, Seconds, Seconds];

    /// <summary>A fresh search round the owner; null when nobody is in reach.</summary>
    public List<vHealthController>? GetTargets() => ChooseTargetsAround() ? _targets : null;

    protected override void ReadStats(AbilityRow row)
    {
        row.Read(stat_1, ref energyCost);
        row.Read(stat_2, ref radius);
        row.Read(stat_3, ref valueMin);
        row.Read(stat_4, ref valueMax);
        row.Read(stat_5, ref damageType);
        row.Read(stat_6, ref duration);
        row.Read(stat_7, ref damagePeriod);
    }

    /// <summary>
    /// The duration is cut to whole seconds in the text only: 2.5 is shown as 2.
    /// </summary>
    protected override object[] DescriptionValues(Color valueColor) =>
        [Colored(valueColor, valueMin), Colored(valueColor, valueMax), Colored(valueColor, (int)duration)];

    protected override bool PrepareUse() => ChooseTargetsAround();

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();
        // The numbers are passed by value, so a later ReadStats does not alter those already
        // handed over.
        effectorPrefab.Spawn(Caster).Init(this, duration, damagePeriod, valueMin, valueMax, damageType);
    }
}
