/*
 * Base for steps that act on a unit at chosen moments.
 */
namespace Varnholt;

public abstract class vStateAction : FSMStep
{
    public vFSMComponentExecutionType executionType = vFSMComponentExecutionType.OnStateUpdate;

    /// <summary>
    /// The parameter is the one moment being run, while the field may combine several.
    /// </summary>
    public abstract void DoAction(FSMController fsmBehaviour, vFSMComponentExecutionType executionType);
}
