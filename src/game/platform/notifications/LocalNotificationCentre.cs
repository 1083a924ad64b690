namespace Varnholt;

/// <summary>Holds what is posted in memory and shows nothing itself.</summary>
public class LocalNotificationCentre : INotificationCentre
{
    private int _lastId;

    public List<PlatformChannel> Channels { get; } = [];

    /// <summary>In the order of posting.</summary>
    public List<(int Id, string ChannelId, PlatformNotification Notification)> Scheduled { get; } = [];

    public int? OpeningNotificationId { get; set; }

    public void RegisterChannel(PlatformChannel channel) => Channels.Add(channel);

    public int Post(PlatformNotification notification, string channelId)
    {
        _lastId++;
        Scheduled.Add((_lastId, channelId, notification));
        return _lastId;
    }

    /// <summary>Removes and answers the first notification whose time has come.</summary>
    public PlatformNotification? TakeDue()
    {
        int index = Scheduled.FindIndex(static entry => entry.Notification.FireTime <= WallClock.Now);
        if (index < 0)
        {
            return null;
        }

        var due = Scheduled[index].Notification;
        Scheduled.RemoveAt(index);
        return due;
    }

    public void CancelAll() => Scheduled.Clear();
}
