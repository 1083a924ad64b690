namespace Varnholt;

/// <summary>Takes all of the unit's health, even when it is immortal.</summary>
public class vSuicide : vStateAction
{
    public override string categoryName => "Controller/";

    public override string defaultName => "Suicide";

    public override void DoAction(FSMController fsmBehaviour, vFSMComponentExecutionType executionType)
    {
        if (fsmBehaviour.aiController is { isDead: false } unit)
        {
            unit.AddHealth(-(int)unit.currentHealth);
        }
    }
}
