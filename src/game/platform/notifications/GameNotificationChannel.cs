/*
 * Describes a channel in the game's own terms, which GetNotificationChannel translates into the
 * PlatformChannel to be registered.
 */
namespace Varnholt;

/// <summary>A notification channel, read from "Push/Channels".</summary>
public class GameNotificationChannel
{
    public string Id = "";
    public string Name = "";
    public string Description = "";
    public bool ShowsBadge = true;
    public bool ShowLights;
    /// <summary>
    /// Lets the channel bypass Do Not Disturb. Its importance comes from Style instead.
    /// </summary>
    public bool HighPriority;
    public NotificationStyle Style = NotificationStyle.Popup;
    public PrivacyMode Privacy = PrivacyMode.Public;
    public bool Vibrates = true;
    /// <summary>
    /// An empty list is passed on as null, not as an empty pattern.
    /// </summary>
    public List<int> VibrationPattern = [];
    public PresentationOption Option = PresentationOption.Sound | PresentationOption.Alert;

    /// <summary>
    /// The numbers matter, since they are cast straight to the channel's importance: the default
    /// Popup gives 4.
    /// </summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    /// <summary>
    /// Also passed on by number, as the lock screen visibility, so the explicit values must stay.
    /// </summary>
    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    /// <summary>
    /// Each member is a separate bit, so they can be combined: Sound | Alert is 2 + 4 = 6.
    /// </summary>
    [Flags]
    public enum PresentationOption
    {
        None = 0,
        Badge = 1,
        Sound = 2,
        Alert = 4,
    }

    public PlatformChannel GetNotificationChannel() => new(Id, Name, Description)
    {
        CanShowBadge = ShowsBadge,
        HasLights = ShowLights,
        CanBypassDoNotDisturb = HighPriority,
        Importance = (int)Style,
        LockScreenVisibility = (int)Privacy,
        Vibrates = Vibrates,
        VibrationPattern = VibrationPattern.Count == 0 ? null : [.. VibrationPattern.Select(length => (long)length)],
    };
}
