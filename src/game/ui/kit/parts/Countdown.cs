namespace Varnholt;

/// <summary>Keeps a label at the time that is left.</summary>
public sealed class Countdown : Component
{
    public readonly Signal Expired = new();

    public required Label Label;

    /// <summary>While this is null the label is left alone.</summary>
    public Func<TimeSpan>? Remaining;
    public Func<TimeSpan, string> Format = Clock;

    private long _shownSeconds = -1;

    /// <summary>"04:05" under an hour, "03:04:05" under a day, and "2d 03:04:05" beyond. Never negative.</summary>
    public static string Clock(TimeSpan span)
    {
        var left = span > TimeSpan.Zero ? span : TimeSpan.Zero;
        return left.TotalDays >= 1 ? LocalizationUtils.Format("countdown_days", left.Days, $"{left:hh\\:mm\\:ss}")
            : UIUtils.CreateTimeLabel((long)left.TotalMilliseconds, true, true, true, true);
    }

    protected override void OnEnabled() => _shownSeconds = -1;

    protected override void OnAfterUpdate()
    {
        if (Remaining is null)
        {
            return;
        }

        var seconds = Math.Max(0, (long)Math.Ceiling(Remaining().TotalSeconds));
        if (seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        Label.Text = Format(TimeSpan.FromSeconds(seconds));
        if (seconds == 0)
        {
            Expired.Raise();
        }
    }
}
