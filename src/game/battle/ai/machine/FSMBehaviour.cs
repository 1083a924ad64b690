namespace Varnholt;

/// <summary>A finished set of states that any number of units run. They begin in the first.</summary>
public class FSMBehaviour
{
    public FSMBehaviour(params FSMState[] states)
    {
        First = states[0];
        foreach (var state in states)
        {
            var decisions = state.Transitions.SelectMany(transition => transition.Conditions, (_, condition) => condition.Decision);
            foreach (var step in decisions.Concat<FSMStep>(state.Actions))
            {
                step.parentFSM = this;
            }
        }
    }

    public FSMState First { get; }
}
