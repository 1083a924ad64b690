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

    public void CancelAll() => Scheduled.Clear();
}
