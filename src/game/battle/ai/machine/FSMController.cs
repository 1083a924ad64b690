namespace Varnholt;

/// <summary>
/// Runs a behaviour on its unit. It may be reset, changed, started and stopped at any moment, even from one of its own actions.
/// It rests while the unit is dead or on its way somewhere by order, whoever starts it.
/// </summary>
public class FSMController : BaseTimelineBehaviour
{
    private readonly Dictionary<FSMStep, float> _timers = [];
    private vControlAI? _aiController;
    private FSMBehaviour? _behaviour;

    public vControlAI aiController => _aiController ??= Owner.Require<vControlAI>();

    public bool IsStarted { get; private set; }

    /// <summary>Null until the first update after a start.</summary>
    public FSMState? State { get; private set; }

    public void StartFSM() => IsStarted = true;

    /// <summary>Leaves the current state too, so that a stopped unit neither runs on nor finishes a blow.</summary>
    public void StopFSM()
    {
        IsStarted = false;
        ResetFSM();
    }

    /// <summary>Runs the current state's exit actions; the next update begins in the first state.</summary>
    public void ResetFSM()
    {
        var left = State;
        State = null;
        _timers.Clear();
        if (left is not null)
        {
            Run(left, vFSMComponentExecutionType.OnStateExit);
        }
    }

    public void ChangeBehaviour(FSMBehaviour behaviour)
    {
        ResetFSM();
        _behaviour = behaviour;
    }

    internal bool CountDown(FSMStep step, float shortest, float longest)
    {
        if (!_timers.TryGetValue(step, out float left) || left <= 0)
        {
            left = shortest == longest ? shortest : Chance.Rules.Range(shortest, longest);
        }

        return (_timers[step] = left - ClockTime.Delta) <= 0;
    }

    protected override void OnUpdate()
    {
        if (!IsStarted || _behaviour is null || ClockTime.Delta <= 0 || aiController.isDead
            || aiController.FollowOrder is { IsAwaited: true })
        {
            return;
        }

        if (State is null)
        {
            Enter(_behaviour.First);
        }

        if (State is { } state && Run(state, vFSMComponentExecutionType.OnStateUpdate))
        {
            TakeTransition(state);
        }
    }

    private void TakeTransition(FSMState state)
    {
        foreach (var transition in state.Transitions)
        {
            if (transition.IsOpen(this))
            {
                ResetFSM();
                Enter(transition.Next);
                return;
            }
        }
    }

    private void Enter(FSMState state)
    {
        State = state;
        Run(state, vFSMComponentExecutionType.OnStateEnter);
    }

    /// <summary>Returns false when an action has taken the machine out of its state, which ends the run.</summary>
    private bool Run(FSMState state, vFSMComponentExecutionType moment)
    {
        var during = State;
        foreach (var action in state.Actions)
        {
            if ((action.executionType & moment) != 0)
            {
                action.DoAction(this, moment);
            }

            if (State != during)
            {
                return false;
            }
        }

        return true;
    }
}
