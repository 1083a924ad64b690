namespace Varnholt;

/// <summary>One state of a behaviour: what the unit does in it, and the ways out in order of priority.</summary>
public class FSMState(string name, params vStateAction[] actions)
{
    public string Name => name;

    public vStateAction[] Actions => actions;

    public List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out that is taken when every decision, asked in order, gives its expected answer.</summary>
    public FSMState LeadsTo(FSMState next, params (vStateDecision Decision, bool Expected)[] conditions)
    {
        Transitions.Add(new Transition(next, conditions));
        return this;
    }

    public sealed record Transition(FSMState Next, (vStateDecision Decision, bool Expected)[] Conditions)
    {
        public bool IsOpen(FSMController machine)
        {
            foreach (var (decision, expected) in Conditions)
            {
                if (decision.Decide(machine) != expected)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
