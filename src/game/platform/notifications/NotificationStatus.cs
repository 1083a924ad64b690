namespace Varnholt;

/// <summary>The local times of one queued notification. The largest date-time stands for "not planned".</summary>
public class NotificationStatus
{
    public const string NoIdentifier = "0";

    /// <summary>The template's id.</summary>
    public string Id = "";

    /// <summary>The notification centre's id, once scheduled.</summary>
    public string Identifier = NoIdentifier;

    /// <summary>The earliest time to notify.</summary>
    public DateTime ActualTime = DateTime.MaxValue;

    /// <summary>The latest time at which notifying is still worth it.</summary>
    public DateTime ActualLimitTime = DateTime.MaxValue;

    public DateTime ScheduledTime = DateTime.MaxValue;
}
