namespace Varnholt;

/// <summary>What the notification planner saves.</summary>
public class NotificationSetting
{
    /// <summary>Wishes up to this time are not scheduled.</summary>
    public DateTime PauseNotification = DateTime.MinValue;

    /// <summary>Notifications dismissed since the count was last cleared.</summary>
    public int CountSwipe;

    /// <summary>The queue as it stood at the last planning.</summary>
    public List<NotificationStatus> notificationStatus = [];
}
