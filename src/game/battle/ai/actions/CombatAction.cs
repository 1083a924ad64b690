namespace Varnholt;

/// <summary>An action that is a single order to a combat controller.</summary>
public sealed class CombatAction(string name, Action<vControlAICombat> order) : vStateAction
{
    public override string categoryName => "Combat/";

    public override string defaultName => name;

    public override Type requiredType => typeof(vControlAICombat);

    public override void DoAction(FSMController fsmBehaviour, vFSMComponentExecutionType executionType)
    {
        if (fsmBehaviour.aiController is vControlAICombat unit)
        {
            order(unit);
        }
    }
}
