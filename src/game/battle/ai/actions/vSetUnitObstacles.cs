/*
 * Switches the unit's obstacles at the moments its state machine runs the action.
 */
namespace Varnholt;

public class vSetUnitObstacles : vStateAction
{
    public bool Active;

    public override string categoryName => "Pathing/";

    public override string defaultName => "Set Unit Obstacle";

    /// <summary>
    /// A dead unit gets false even when Active is set.
    /// </summary>
    public override void DoAction(FSMController fsmBehaviour, vFSMComponentExecutionType executionType) =>
        fsmBehaviour.Owner.Get<UnitObstacles>()?.ActiveObstacles(Active && !fsmBehaviour.aiController.isDead);
}
