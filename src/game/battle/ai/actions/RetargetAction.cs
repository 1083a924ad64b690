namespace Varnholt;

/// <summary>Weighs a recent attacker against the current target, unless the unit is taunted.</summary>
public abstract class RetargetAction : vStateAction
{
    /// <summary>The hits in quick succession that it takes to draw the unit's attention.</summary>
    public int hitsCount = 1;

    public override string categoryName => "Detection/";

    public override void DoAction(FSMController fsmBehaviour, vFSMComponentExecutionType executionType)
    {
        var unit = fsmBehaviour.aiController;
        if (unit is { canFindOtherTarget: true, currentTarget: { } current, receivedDamage: { isValid: true, lastSender: { } sender } hits }
            && hits.massiveCount >= hitsCount && sender != current && vControlAI.CanTarget(sender.Get<vHealthController>()))
        {
            Weigh(unit, sender, current);
        }
    }

    protected abstract void Weigh(vControlAI unit, SceneObject sender, SceneObject current);
}
