namespace Varnholt;

/// <summary>The unit neither moves nor attacks. Stuns are not counted: the first of two to end frees it.</summary>
public class UnitStatusStunned : UnitStatus
{
    public override void Activate(vHealthController unit, float value, float duration)
    {
        if (unit is vControlAI)
        {
            UnitHold.Take(unit.Owner);
            ShowExclamation(unit, duration);
        }
    }

    public override void Deactivate(vHealthController unit, float value)
    {
        if (unit is vControlAI)
        {
            UnitHold.Release(unit.Owner);
        }
    }
}
