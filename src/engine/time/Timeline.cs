namespace Engine;

/// <summary>Puts its object, and everything below it, on one of the scene's clocks.</summary>
public sealed class Timeline : Component, ITimeSource
{
    public const string DefaultClock = "Root";

    private ClockKeeper? _keeper;
    private Clock? _clock;
    private double _now;

    public string ClockKey
    {
        get;
        set
        {
            field = value;
            _clock = _keeper?.Find(value);
        }
    } = DefaultClock;

    public float Delta => FrameTime.Delta * Rate;

    public float FixedStep => FrameTime.FixedStep * Rate;

    /// <summary>The sum of this timeline's own deltas, so a change of clock never makes it jump.</summary>
    public float Now => (float)_now;

    private float Rate
    {
        get
        {
            if (_keeper != ClockKeeper.Current)
            {
                _keeper = ClockKeeper.Current;
                _clock = _keeper?.Find(ClockKey);
            }

            return _clock?.Rate ?? 1;
        }
    }

    /// <summary>A wait that stands still while the clock is paused. Even one of 0 seconds lasts into the next frame.</summary>
    public Wait WaitSeconds(float seconds) => Wait.Seconds(seconds, this);

    protected override void OnUpdate() => _now += Delta;
}
