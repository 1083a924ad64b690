namespace Engine;

/// <summary>The states of one animator layer and the ways between them. The first state is the one it starts in.</summary>
public sealed class MotionGraph
{
    private const float UsualFade = 0.12f;

    internal List<MotionState> States { get; } = [];

    internal List<MotionLink> Links { get; } = [];

    /// <param name="speed">How fast the motion plays, for example from a parameter; 1 when left out.</param>
    public MotionGraph State(string name, Motion motion, Func<Animator, float>? speed = null)
    {
        States.Add(new MotionState(name, Animator.Hash(name), motion, speed));
        return this;
    }

    /// <summary>Goes to the state when the trigger is fired, from any state unless one is named, and only while the condition
    /// holds.</summary>
    public MotionGraph OnTrigger(string trigger, string to, float fade = UsualFade, string? from = null,
        Func<Animator, bool>? when = null) =>
        Link(new MotionLink(from, to, fade) { Trigger = trigger, Condition = when });

    public MotionGraph When(string from, string to, Func<Animator, bool> condition, float fade = UsualFade) =>
        Link(new MotionLink(from, to, fade) { Condition = condition });

    /// <summary>Goes on when the state's motion has played through.</summary>
    public MotionGraph After(string from, string to, float fade = UsualFade) => Link(new MotionLink(from, to, fade) { AtEnd = true });

    internal MotionState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    private MotionGraph Link(MotionLink link)
    {
        Links.Add(link);
        return this;
    }
}

internal sealed record MotionState(string Name, int Hash, Motion Motion, Func<Animator, float>? Speed);

internal sealed record MotionLink(string? From, string To, float Fade)
{
    public string? Trigger { get; init; }

    public Func<Animator, bool>? Condition { get; init; }

    public bool AtEnd { get; init; }
}
