namespace Varnholt;

public class vSetRigidbodyConstraints : vStateAction
{
    public BodyLocks[] constraints = [];

    public override string categoryName => "Movement/";

    public override string defaultName => "Set Rigidbody Constraints";

    // The body is looked up each time, because one action serves many units.
    public override void DoAction(FSMController fsmBehaviour, vFSMComponentExecutionType executionType) =>
        fsmBehaviour.Owner.GetOrAdd<Body>().Locks = constraints.Aggregate(BodyLocks.None, (all, next) => all | next);
}
