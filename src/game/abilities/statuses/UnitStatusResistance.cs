/*
 * Adds a whole-number resistance modifier to the unit and removes it when the status ends. Which
 * of damageType and methodType counts is decided by resistanceType; the other is ignored.
 */
namespace Varnholt;

/// <summary>Changes the resistance to one type of damage or to one method of dealing it.</summary>
public class UnitStatusResistance : UnitStatus
{
    public ResistanceType resistanceType;
    public vDamage.DamageType damageType;
    public vDamage.DamageMethodType methodType;

    public enum ResistanceType
    {
        DamageType,
        DamageMethodType,
    }

    protected override bool ShowsValue => true;

    public override void Activate(vHealthController unit, float value, float duration)
    {
        if (resistanceType == ResistanceType.DamageType)
        {
            unit.AddResistanceModifier(damageType, (int)value);
        }
        else
        {
            unit.AddResistanceModifier(methodType, (int)value);
        }
    }

    /// <summary>
    /// The choice is read again from the shared status, so its fields must not change while it is
    /// active, or a different modifier would be removed.
    /// </summary>
    public override void Deactivate(vHealthController unit, float value)
    {
        if (resistanceType == ResistanceType.DamageType)
        {
            unit.RemoveResistanceModifier(damageType, (int)value);
        }
        else
        {
            unit.RemoveResistanceModifier(methodType, (int)value);
        }
    }
}
