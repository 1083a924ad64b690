namespace Varnholt;

public partial class MessagingManager
{
    private static readonly TimeSpan Year = TimeSpan.FromTicks(YearInTicks);

    /// <summary>
    /// A wish is made at the clock's time with its latest time a year on, or sooner for the planner's own, and its earliest no
    /// later than that. So the two show how long it had to run when it was made, and one made while the clock was ahead runs
    /// that long from now, not years on. A pause ends its length after a notification that was found shown, in the past.
    /// </summary>
    private void Bound(NotificationSetting saved, SaveBounds bounds)
    {
        var now = WallClock.Now;
        var pause = TimeSpan.FromMinutes(_timePauseMinute);
        saved.PauseNotification = bounds.Time(saved.PauseNotification, now, pause, "the end of the pause of the notifications");
        foreach (var status in saved.notificationStatus)
        {
            var toRun = Year - (status.ActualLimitTime - status.ActualTime);
            toRun = toRun < TimeSpan.Zero ? TimeSpan.Zero : toRun > Year ? Year : toRun;
            status.ActualTime = bounds.Time(status.ActualTime, now, toRun, $"the earliest time of the notification {status.Id}");
            status.ActualLimitTime = bounds.Time(status.ActualLimitTime, now, Year, $"the latest time of the notification {status.Id}");
        }
    }
}
