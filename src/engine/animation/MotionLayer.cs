/*
 * Turns the graph's links into a current state and a position in its motion, and feeds the joints
 * from it. Each update the animator calls Advance, then Sample, and FireEvents only once the
 * joints are posed. Times count plays, not seconds, so 1 is one full play. During a fade two
 * states run, and a null leaving state means no fade.
 */
namespace Engine;

/// <summary>One animator's place in one graph: the state it is in, and the state it is fading out of.</summary>
internal sealed class MotionLayer(Animator animator, MotionGraph graph)
{
    private MotionState _state = graph.States[0];
    private MotionState? _leaving;
    private float _time;
    private float _leavingTime;
    /// <summary>
    /// Starts at -1 so that an event at time 0 fires too.
    /// </summary>
    private float _eventsUpTo = -1;
    private float _fade;
    private float _fadeSeconds;

    public MotionGraph Graph => graph;

    public string StateName => _state.Name;

    public MotionStatus Current => _leaving is null ? Status(_state, _time) : Status(_leaving, _leavingTime);

    public MotionStatus Next => _leaving is null ? default : Status(_state, _time);

    public void Enter(MotionState state, float fadeSeconds)
    {
        // Kept for the signal, as the fade may go on from an older state than this one.
        var left = _state;

        // In the first half of a fade the old state still shows most, so it is the one to keep fading from.
        if (_leaving is null || _fade >= 0.5f)
        {
            (_leaving, _leavingTime) = (_state, _time);
        }

        // Without a fade the cut is immediate, and Advance never divides by zero seconds.
        _leaving = fadeSeconds > 0 ? _leaving : null;
        (_state, _time, _eventsUpTo, _fade, _fadeSeconds) = (state, 0, -1, 0, fadeSeconds);
        animator.StateLeft.Raise(left.Name);
        animator.StateEntered.Raise(state.Name);
    }

    public void Reset() => (_state, _leaving, _time, _eventsUpTo) = (graph.States[0], null, 0, -1);

    public void Advance(float delta)
    {
        // Comes before the time moves, so a newly entered state already gets this delta.
        FollowFirstOpenLink();
        _time += Step(_state, delta);
        if (_leaving is not null)
        {
            _leavingTime += Step(_leaving, delta);
            _fade += delta / _fadeSeconds;
            _leaving = _fade < 1 ? _leaving : null;
        }
    }

    public void Sample()
    {
        if (_leaving is not null)
        {
            animator.Gather(_leaving.Motion, Phase(_leaving, _leavingTime), 1 - _fade);
        }

        float phase = Phase(_state, _time);
        animator.Gather(_state.Motion, phase, _leaving is null ? 1 : _fade);
        foreach (var driver in _state.Motion.Drivers)
        {
            driver(phase);
        }
    }

    public void FireEvents()
    {
        var (motion, from, to) = (_state.Motion, _eventsUpTo, _time);
        // Set before the actions run, so that one which enters another state keeps the reset to
        // -1.
        _eventsUpTo = to;
        foreach (var (time, action) in motion.Events)
        {
            // The latest pass of a looping event: at 2.3 plays, time 0.25 gives 2.25. At 0.1 the
            // floor is -1, and without the 0 limit -0.75 would fire early.
            float moment = motion.Loops ? MathF.Max(MathF.Floor(to - time), 0) + time : time;
            if (moment > from && moment <= to)
            {
                action(animator);
            }
        }
    }

    private static MotionStatus Status(MotionState state, float time)
        => new(state.Name, state.Hash, time, state.Motion.Loops, state.Motion.Seconds);

    private static float Phase(MotionState state, float time) => state.Motion.Loops ? Maths.Wrap(time, 1) : Maths.Clamp01(time);

    /// <summary>
    /// Seconds to plays: 0.5 seconds at speed 2 in a 4-second motion is 0.25.
    /// </summary>
    private float Step(MotionState state, float delta) =>
        delta * (state.Speed?.Invoke(animator) ?? 1) / MathF.Max(state.Motion.Seconds, 1e-4f);

    private void FollowFirstOpenLink()
    {
        // A trigger lasts one update only, so the links that wait for one go first.
        if ((FindOpenLink(triggered: true) ?? FindOpenLink(triggered: false)) is { } link)
        {
            Enter(graph.Find(link.To) ?? throw new InvalidOperationException($"No animation state is named {link.To}."), link.Fade);
        }
    }

    private MotionLink? FindOpenLink(bool triggered)
    {
        foreach (var link in graph.Links)
        {
            bool due = link.Trigger is null ? !triggered && (!link.AtEnd || _time >= 1) : triggered && animator.IsFired(link.Trigger);
            if (due && (link.From is null || link.From == _state.Name) && (link.Condition?.Invoke(animator) ?? true))
            {
                return link;
            }
        }

        return null;
    }
}
