/*
 * Adds a modifier to units that are vControlAICombat and takes the same one off again; other units
 * are unaffected.
 */
namespace Varnholt;

/// <summary>Changes the attack rate by a whole percentage.</summary>
public class UnitStatusAttackSpeed : UnitStatus
{
    public override void Activate(vHealthController unit, float value, float duration) =>
        (unit as vControlAICombat)?.AddAttackSpeedModifier((int)value);

    /// <summary>
    /// The same cut to a whole number as in Activate makes the two match: 12.7 adds and removes 12.
    /// </summary>
    public override void Deactivate(vHealthController unit, float value) =>
        (unit as vControlAICombat)?.RemoveAttackSpeedModifier((int)value);
}
