/*
 * Adds its value to a running sum on the unit, so statuses of 20 and 30 make 50, and 30 remains
 * when the first ends.
 */
namespace Varnholt;

/// <summary>Changes all damage taken by a percentage.</summary>
public class UnitStatusIncomingDamage : UnitStatus
{
    protected override bool ShowsValue => true;

    public override void Activate(vHealthController unit, float value, float duration) => unit.DamageModifierPercent += value;

    public override void Deactivate(vHealthController unit, float value) => unit.DamageModifierPercent -= value;
}
