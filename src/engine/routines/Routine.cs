/*
 * Runs a stack of step sequences, of which only the top one advances. RunToNextWait goes on until
 * a sequence yields a real wait, which is then stored; Resume tests that wait when its phase comes
 * round.
 */
namespace Engine;

/// <summary>Work that is spread over frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _stack = new();
    /// <summary>
    /// The count at the start; once it differs, the routine stays ended even if the object is
    /// active again.
    /// </summary>
    private readonly int _timesHidden;
    private Wait _wait;
    private double _remaining;
    private int _waitFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _timesHidden = owner.Owner.TimesHidden;
        _stack.Push(steps);
    }

    public bool IsRunning => !_ended && !Owner.IsDestroyed && Owner.Owner.IsActive && Owner.Owner.TimesHidden == _timesHidden;

    internal Component Owner { get; }

    public void Stop() => _ended = true;

    internal void Resume(WaitPhase phase)
    {
        if (_wait.Phase == phase)
        {
            Advance(waiting: true);
        }
    }

    internal void Advance(bool waiting)
    {
        try
        {
            if (!waiting || WaitIsOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Error($"A routine of {Owner.GetType().Name} on {Owner.Owner.Path} failed: {exception}");
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                _stack.Pop();
                // A finished inner sequence hands back to the one below in the same frame; only an
                // empty stack ends the routine.
                _ended |= _stack.Count == 0;
            }
            else if (steps.Current.Steps is { } inner)
            {
                _stack.Push(inner);
            }
            else
            {
                _wait = steps.Current;
                _remaining = _wait.Remaining;
                _waitFrame = FrameTime.Frame;
                return;
            }
        }
    }

    private bool WaitIsOver()
    {
        if (_wait.Phase != WaitPhase.Update)
        {
            return true;
        }

        // The frame that began the wait does not count, so even zero seconds last into the next
        // frame.
        if (_waitFrame == FrameTime.Frame)
        {
            return false;
        }

        // Frames(2) begun in frame 10 has 1 left in frame 11 and 0 in frame 12, where the routine
        // goes on.
        _remaining -= _wait.InFrames ? 1 : _wait.Unscaled ? FrameTime.UnscaledDelta : _wait.Source?.Delta ?? FrameTime.Delta;
        // A condition decides alone; otherwise the small tolerance absorbs rounding in the summed
        // deltas.
        return _wait.Condition?.Invoke() ?? _remaining <= 1e-6;
    }
}
