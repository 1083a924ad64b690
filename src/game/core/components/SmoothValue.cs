/*
 * Runs a number from a start value to a target, frame by frame, and passes each new value to a
 * callback. Callers give the callback to Init, then call SetStartValue and SetTargetValue; the
 * latter opens a run that goes from None through an optional Delay to Moving. OnUpdate drives the
 * run, and Move ends it through Finish or begins it again when looping. After a finished run the
 * target becomes the next start, so a further SetTargetValue continues from there.
 */
namespace Utilities;

/// <summary>Moves one number towards a target and reports every new value. The component is enabled only while a run lasts.</summary>
public class SmoothValue : Component
{
    public enum EaseType
    {
        Linear,
        Cubic,
        Elastic,
    }

    public enum State
    {
        None,
        Delay,
        Moving,
    }

    /// <summary>
    /// Seconds for a run along the curve. Zero makes SetTargetValue jump straight to the target,
    /// also with a fixed velocity.
    /// </summary>
    public float duration = 1;
    public float delay;

    /// <summary>Move at <see cref="fixedVelocity"/> units a second, however long that takes, instead of along the curve.</summary>
    public bool useFixedVelocity;

    public float fixedVelocity = 1;
    public bool loop;
    public EaseType easeType;

    private float _startValue;
    private float _targetValue;
    private float _currentValue;
    private float _delayTimer;
    private float _timer;
    private Action<float>? _onValueChange;
    private State _state;

    public void Init(Action<float>? callback)
    {
        _onValueChange = callback;
        _state = State.None;
    }

    /// <summary>
    /// Clears the numbers without calling the callback, and leaves the state as it is.
    /// </summary>
    public void Reset()
    {
        _startValue = 0;
        _targetValue = 0;
        _currentValue = 0;
        _delayTimer = 0;
    }

    public void SetStartValue(float value)
    {
        _startValue = value;
        SetCurrentValue(value);
    }

    /// <summary>Starts a run, or redirects the one in progress without restarting it.</summary>
    public void SetTargetValue(float value)
    {
        _targetValue = value;
        // A run in progress picks up the new target in its next Move, still measured from the old
        // start and with its timer running on.
        if (_state != State.None)
        {
            return;
        }

        if (duration > float.Epsilon)
        {
            BeginRun();
        }
        else
        {
            SetCurrentValue(value);
        }
    }

    public void SetCurrentValue(float value)
    {
        _currentValue = value;
        OnValueChange(value);
    }

    public float GetTargetValue() => _targetValue;

    public float GetCurrentValue() => _currentValue;

    public bool IsEnd() => _state == State.None;

    public void OnValueChange(float value) => _onValueChange?.Invoke(value);

    protected override void OnUpdate()
    {
        if (_state == State.Delay)
        {
            _delayTimer += FrameTime.Delta;
            if (_delayTimer > delay)
            {
                BeginMoving();
            }
        }
        else if (_state == State.Moving)
        {
            Move();
        }
    }

    /// <summary>
    /// The halves mirror each other and meet at 0.5: a t of 0.25 gives 0.0625, and 0.75 gives
    /// 0.9375.
    /// </summary>
    private static float CubicInOut(float t) => t < 0.5f ? 4 * t * t * t : 1 - (4 * MathF.Pow(1 - t, 3));

    private static float ElasticInOut(float t)
    {
        const float Period = 0.45f;
        if (t is <= 0 or >= 1)
        {
            return t;
        }

        // Runs from -1 to 1, so the swing is widest in the middle and fades towards both ends. At
        // t = 0.5 the sine is -1 and the swing -0.5, which gives 1 - 0.5 = 0.5.
        var fromMiddle = (2 * t) - 1;
        var swing = 0.5f * MathF.Pow(2, -10 * MathF.Abs(fromMiddle)) * MathF.Sin((fromMiddle - (Period / 4)) * MathF.Tau / Period);
        return fromMiddle < 0 ? -swing : 1 + swing;
    }

    private void BeginRun()
    {
        if (delay > float.Epsilon)
        {
            _delayTimer = 0;
            _state = State.Delay;
        }
        else
        {
            BeginMoving();
        }

        Enabled = true;
    }

    private void BeginMoving()
    {
        _timer = 0;
        _state = State.Moving;
        // Puts the value back to the start, which is what makes each round of a loop begin anew.
        SetCurrentValue(_startValue);
    }

    private void Move()
    {
        _timer = useFixedVelocity ? _timer + FrameTime.Delta : MathF.Min(_timer + FrameTime.Delta, duration);
        // From 10 to 4 at velocity 2, one second gives 2 / 6 of the way, which is 8, and the run
        // ends after three. If start and target are equal, the division gives infinity or NaN;
        // neither is below 1, so the run does not hang.
        var fraction = useFixedVelocity ? _timer * fixedVelocity / MathF.Abs(_targetValue - _startValue) : Ease(_timer / duration);
        if (fraction < 1)
        {
            SetCurrentValue(_startValue + (fraction * (_targetValue - _startValue)));
        }
        else if (loop && duration > float.Epsilon)
        {
            // Going through BeginRun makes each round wait for the delay again.
            BeginRun();
        }
        else
        {
            Finish();
        }
    }

    private float Ease(float t) => easeType switch
    {
        EaseType.Cubic => CubicInOut(t),
        EaseType.Elastic => ElasticInOut(t),
        _ => t,
    };

    private void Finish()
    {
        // The callback comes last, so that it can start the next run.
        _state = State.None;
        _startValue = _targetValue;
        Enabled = false;
        SetCurrentValue(_targetValue);
    }
}
