namespace Varnholt;

/// <summary>The unit keeps to its current target. Taunts are not counted: the first of two to end frees it.</summary>
public class UnitStatusTaunted : UnitStatus
{
    public override void Activate(vHealthController unit, float value, float duration)
    {
        if (unit is vControlAI controller)
        {
            controller.canFindOtherTarget = false;
            ShowExclamation(unit, duration);
        }
    }

    public override void Deactivate(vHealthController unit, float value)
    {
        if (unit is vControlAI controller)
        {
            controller.canFindOtherTarget = true;
        }
    }
}
