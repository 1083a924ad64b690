/*
 * Init stores the damage range and starts the base class's timers, whose update then calls Pulse.
 */
namespace Varnholt;

/// <summary>Runs the pulses of a whirlwind, the first of them after a full period.</summary>
public class WhirlwindEffector : PulsingEffector
{
    private WhirlwindAbility ownerAbility = null!;
    private int damageMin;
    private int damageMax;
    private vDamage.DamageType damageType;

    public void Init(WhirlwindAbility ability, float totalDuration, float dmgPeriod, int dmgMin, int dmgMax, vDamage.DamageType dmgType)
    {
        ownerAbility = ability;
        damageMin = dmgMin;
        damageMax = dmgMax;
        damageType = dmgType;
        // Life is checked before the pulse, so a duration of 3 with a period of 1 pulses at about
        // 1 and 2.
        Begin(totalDuration, dmgPeriod, headStart: 0);
    }

    protected override void Pulse()
    {
        foreach (var target in ownerAbility.GetTargets() ?? [])
        {
            // Rolled inside the loop, so each target gets its own damage.
            ownerAbility.Hit(target, UnitAbility.Roll(damageMin, damageMax), damageType);
        }
    }
}
