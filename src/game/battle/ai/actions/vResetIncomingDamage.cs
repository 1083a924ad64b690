namespace Varnholt;

/// <summary>Makes the unit look at whoever hit it last. Despite its name it resets nothing.</summary>
public class vResetIncomingDamage : vStateAction
{
    public override string categoryName => "Controller/";

    public override string defaultName => "Reset Incoming Damage";

    public override void DoAction(FSMController fsmBehaviour, vFSMComponentExecutionType executionType)
    {
        if (fsmBehaviour.aiController.receivedDamage.lastSender is var sender && sender.Exists())
        {
            fsmBehaviour.aiController.LookToTarget(sender, stayTime: 1, heightOffset: -1);
        }
    }
}
