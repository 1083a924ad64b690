/*
 * Estimates the seconds to run to and kill both the attacker and the current target, and switches
 * only when the attacker's total is lower.
 */
namespace Varnholt;

/// <summary>Turns on an attacker that can be reached and killed sooner than the current target.</summary>
public class vSwitchToBestTargetOnDamage : RetargetAction
{
    public override string defaultName => "Switch To Best Target On Damage";

    public override Type requiredType => typeof(vControlAICombat);

    protected override void Weigh(vControlAI unit, SceneObject sender, SceneObject current)
    {
        if (unit is vControlAICombat fighter && SecondsToFinish(fighter, sender) is var seconds
            && seconds < SecondsToFinish(fighter, current))
        {
            unit.SetCurrentTarget(sender);
            // Without this delay, the next routine search could soon go back to the nearest enemy.
            unit.SetUpdateFindTargetTime(seconds);
        }
    }

    private static float SecondsToFinish(vControlAICombat unit, SceneObject target)
    {
        // Health 100 at 20 damage per second, 6 away at speed 3, gives 5 + 2 = 7 seconds.
        float toKill = unit.DamagePerSecond > 0 ? (target.Get<vHealthController>()?.currentHealth ?? 0) / unit.DamagePerSecond : 0;
        return toKill + unit.DistanceTo(target) / unit.GetRunningSpeed();
    }
}
