/*
 * Drives its steps from its own progress: Show turns that into a time, and PlayUpTo seeks each
 * step that has started, in the order of adding.
 */
namespace Engine;

/// <summary>Tweens, pauses and calls laid out in time. A looped sequence always plays forward.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];

    internal TweenSequence(IDestructible target)
        : base(target, 0, null)
    {
    }

    /// <summary>Plays the tween after all that is in the sequence so far.</summary>
    public TweenSequence Then(Tween tween) => At(Seconds, tween);

    public TweenSequence At(float seconds, Tween tween)
    {
        // Left in the list, the tween would also advance by itself.
        Tweens.Remove(tween);
        _steps.Add((seconds, tween));
        // The length is read now, so loops must be set before adding. A 2-second tween at 1 makes
        // the sequence at least 3 long.
        Seconds = MathF.Max(Seconds, seconds + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Then(After(Target, 0, action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Show(float progress, bool newLap)
    {
        // A frame can step over the end of a lap, so the steps still open are finished before they
        // rewind.
        if (newLap)
        {
            PlayUpTo(float.MaxValue);
            RewindSteps();
        }

        PlayUpTo(progress >= 1 ? float.MaxValue : progress * Seconds);
    }

    private void RewindSteps() => _steps.ForEach(step => step.Tween.Rewind());

    private void PlayUpTo(float time)
    {
        // A step's callback may kill the sequence, which stops the rest.
        for (int i = 0; i < _steps.Count && IsPlaying; i++)
        {
            if (time >= _steps[i].Start)
            {
                _steps[i].Tween.Seek(time - _steps[i].Start);
            }
        }
    }
}
