using System.Globalization;
using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>Raises a storm over the ground ahead, which goes on pulsing after the use. It starts even with nobody there.</summary>
public class ForceStormAbility : UnitAbility
{
    private const float StatusShareOfPeriod = 0.8f;

    public float duration = 3;
    public float damagePeriod = 1;
    public int damageValue = 1;
    public float rayWidth = 2;
    public vDamage.DamageType damageType;
    public required Template<ForceStormEffector> effectorPrefab;

    protected override StatFormat[] StatFormats => [Whole, Metres, Whole, DamageKind, Seconds, Seconds];

    /// <summary>A fresh search from where the owner stands and faces now.</summary>
    public List<vHealthController> GetTargets()
    {
        ChooseTargetsAhead(rayWidth);
        return _targets;
    }

    /// <summary>The statuses have no strength and last nearly to the next pulse, whatever their entries say.</summary>
    public void ApplyAdditionals()
    {
        foreach (var target in _targets)
        {
            foreach (var effect in additionalEffects)
            {
                effect.targetStatus.ApplyStatus(target, 0, damagePeriod * StatusShareOfPeriod);
            }
        }
    }

    protected override void ReadStats(AbilityRow row)
    {
        row.Read(stat_1, ref energyCost);
        row.Read(stat_2, ref radius);
        row.Read(stat_3, ref damageValue);
        row.Read(stat_4, ref damageType);
        row.Read(stat_5, ref duration);
        row.Read(stat_6, ref damagePeriod);
    }

    protected override object[] DescriptionValues(Color valueColor) =>
    [
        Colored(valueColor, (int)duration),
        LocalizationUtils.GetColoredStringValueString(valueColor, damagePeriod.ToString(CultureInfo.InvariantCulture)),
        Colored(valueColor, damageValue),
    ];

    protected override bool PrepareUse()
    {
        GetTargets();
        return true;
    }

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();
        effectorPrefab.Spawn(Caster).Init(this, duration, damagePeriod, damageValue, damageType);
    }
}
