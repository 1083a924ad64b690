namespace Varnholt;

/// <summary>The one way in which the game changes what a unit's state machine runs.</summary>
public class FSMBehaviourSwitcher : BaseTimelineBehaviour
{
    public required BehaviourSettings behaviourSettings;

    private FSMController? _behaviourController;

    public FSMController BehaviourController => (_behaviourController ??= Owner.Get<FSMController>())!;

    public void SetData(BehaviourSettings value) => behaviourSettings = value;

    /// <summary>Restarts the machine even when the kind stays the same.</summary>
    public void SetBehaviour(BehaviourSettings.BehaviourType behaviourType)
    {
        var behaviour = behaviourSettings.GetBehaviourByType(behaviourType);
        BehaviourController.ResetFSM();
        BehaviourController.ChangeBehaviour(behaviour);
        BehaviourController.StartFSM();
    }
}
