using System.Globalization;
using System.Text.Json.Serialization;

namespace Varnholt;

/// <summary>A notification template, read from "Push/Templates". Each queued notification is a copy of one.</summary>
public class GameNotification
{
    /// <summary>A notification of this priority keeps its own time instead of being spaced from the others.</summary>
    public const int UrgentPriority = 10;

    public string _id = "";
    public string _techName = "";

    /// <summary>How a template file names <see cref="_channel"/>; empty for the planner's default channel.</summary>
    public string _channelId = "";

    [JsonIgnore]
    public GameNotificationChannel? _channel;

    public int _priority = 1;

    /// <summary>Translation key of the title.</summary>
    public string _heading = "";

    /// <summary>Translation key of the body.</summary>
    public string _notification = "";

    public string _smallIcon = "";
    public string _largeIcon = "";
    public bool _deleteAtStartup;

    [JsonIgnore]
    public NotificationStatus Status = new();

    public string Id => _id;

    /// <summary>Whether a saved wish is dropped, not queued again, when the player comes back.</summary>
    public bool DeleteAtStartup => _deleteAtStartup;

    public int Priority
    {
        get => _priority;
        set => _priority = value;
    }

    public string Identifier
    {
        get => Status.Identifier;
        set => Status.Identifier = value;
    }

    public DateTime ActualTime
    {
        get => Status.ActualTime;
        set => Status.ActualTime = value;
    }

    public DateTime ActualLimitTime
    {
        get => Status.ActualLimitTime;
        set => Status.ActualLimitTime = value;
    }

    public DateTime ScheduledTime
    {
        get => Status.ScheduledTime;
        set => Status.ScheduledTime = value;
    }

    public GameNotification Clone()
    {
        var copy = (GameNotification)MemberwiseClone();
        copy.Status = new NotificationStatus { Id = _id };
        return copy;
    }

    public void SendNotification(DateTime scheduledTime)
    {
        ScheduledTime = scheduledTime;
        var channel = _channel ?? MessagingManager.Instance()!.DefaultChannelId!;
        var postedId = PlatformServices.Notifications.Post(GetNotification(scheduledTime), channel.Id);
        Identifier = postedId.ToString(CultureInfo.InvariantCulture);
    }

    public PlatformNotification GetNotification(DateTime scheduledTime) => new(
        Translations.Get(_heading),
        Translations.Get(_notification),
        _smallIcon == "" ? null : _smallIcon,
        _largeIcon == "" ? null : _largeIcon,
        scheduledTime);

    /// <summary>Counts this copy as opened or dismissed, if it was shown, and marks it as not planned.</summary>
    public void ResetNotification(int idOpen)
    {
        try
        {
            var identifier = int.TryParse(Identifier, CultureInfo.InvariantCulture, out var number) ? number : 0;
            MessagingManager.Instance()!.CountIfShown(Status, wasOpened: idOpen == identifier);
            ScheduledTime = DateTime.MaxValue;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }
}
