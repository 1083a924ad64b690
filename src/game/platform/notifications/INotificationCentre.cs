namespace Varnholt;

/// <summary>The device's local notifications.</summary>
public interface INotificationCentre
{
    /// <summary>The id of the notification whose tap started the game, if one did.</summary>
    int? OpeningNotificationId { get; }

    void RegisterChannel(PlatformChannel channel);

    /// <summary>Schedules the notification and answers its id, which is never 0.</summary>
    int Post(PlatformNotification notification, string channelId);

    /// <summary>Cancels every notification of the game, scheduled or shown.</summary>
    void CancelAll();
}
