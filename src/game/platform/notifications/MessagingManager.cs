using System.Globalization;

namespace Varnholt;

/// <summary>
/// Plans local notifications. While the game runs, features only queue wishes; the queue goes to the notification centre
/// when the game loses focus and is taken back when the player returns.
/// </summary>
public partial class MessagingManager : SingletonCrossScene<MessagingManager>
{
    /// <summary>365 days: the latest time of a wish that never goes stale.</summary>
    public const long YearInTicks = 365 * TimeSpan.TicksPerDay;

    private const string _pathParameterPush = "Data/setting_notification.csv";
    private const string _pathSettingsPush = "Push/";
    private const string _saveFileName = "messages";

    private static readonly TimeSpan WithdrawalTolerance = TimeSpan.FromMinutes(5);

    public NotificationSetting notificationSetting = new();

    private GameNotificationChannel? _defaultChannelId;
    private List<GameNotification> _notificationsSource = [];
    private List<GameNotification> _notifications = [];
    private List<GameNotificationChannel> _notificationsChannel = [];
    private double _interval = 6.0;
    private int _maxQueue = 5;
    private int _maxSwipe = 10;
    private int _timePauseMinute = 4320;

    // Read once per process, so a tap that only resumes the game counts as a dismissal.
    private int? _lastNotificationIntentAndroid;

    public bool Initialized { get; private set; }

    public GameNotificationChannel? DefaultChannelId => _defaultChannelId;

    public IReadOnlyList<GameNotification> Templates => _notificationsSource;

    public IReadOnlyList<GameNotification> Queue => _notifications;

    private static string SavePath => SaveUtils.GetJsonSavePath(_saveFileName);

    public void InitializeChannel()
    {
        if (Initialized)
        {
            return;
        }

        Initialized = true;
        LoadResources();
        foreach (var channel in _notificationsChannel)
        {
            _defaultChannelId ??= channel;
            PlatformServices.Notifications.RegisterChannel(channel.GetNotificationChannel());
        }

        _lastNotificationIntentAndroid = PlatformServices.Notifications.OpeningNotificationId;
        notificationSetting = SaveFile.Read<NotificationSetting>(SavePath, bound: Bound) ?? notificationSetting;
        ResetNotification();
    }

    /// <summary>A player who came in through a notification evidently wants them: forget the dismissals.</summary>
    public void GetLastNotificationIntent()
    {
        if (_lastNotificationIntentAndroid != null)
        {
            notificationSetting.CountSwipe = 0;
            notificationSetting.PauseNotification = DateTime.MinValue;
        }
    }

    /// <summary>
    /// Queues a wish, or with <paramref name="update"/> moves the one already queued. <paramref name="maxDeltaTime"/> is in ticks.
    /// Null when no template has the id.
    /// </summary>
    public GameNotification? SetTimeNotification(string idNotification, TimeSpan minDeltaTime, bool update, long maxDeltaTime)
    {
        var wish = update ? _notifications.Find(queued => queued.Id == idNotification) : null;
        if (wish == null)
        {
            wish = FindTemplate(idNotification)?.Clone();
            if (wish == null)
            {
                return null;
            }

            _notifications.Add(wish);
        }

        var now = WallClock.Now;
        wish.ActualTime = now.Plus(minDeltaTime);
        wish.ActualLimitTime = now.Plus(TimeSpan.FromTicks(maxDeltaTime));
        return wish;
    }

    /// <summary>Withdraws the last queued wish of this id that is due about <paramref name="deltaTime"/> from now.</summary>
    public void DeleteNotification(string idNotification, TimeSpan deltaTime)
    {
        // Compared in fractional minutes, which no span can overflow.
        var now = WallClock.Now;
        var index = _notifications.FindLastIndex(wish => wish.Id == idNotification
            && Math.Abs((wish.ActualTime - now).TotalMinutes - deltaTime.TotalMinutes) < WithdrawalTolerance.TotalMinutes);
        if (index >= 0)
        {
            _notifications.RemoveAt(index);
        }
    }

    public void DeleteNotifications(string idNotification) => _notifications.RemoveAll(wish => wish.Id == idNotification);

    /// <summary>The player is back: counts what was shown, cancels the rest and queues again the wishes that still lie ahead.</summary>
    public void ResetNotification()
    {
        if (!Initialized)
        {
            return;
        }

        _notifications = [];
        var saved = notificationSetting.notificationStatus;
        saved.ForEach(WishAgain);

        var idOpen = _lastNotificationIntentAndroid?.ToString(CultureInfo.InvariantCulture) ?? NotificationStatus.NoIdentifier;
        saved.ForEach(status => ResetNotification(status, idOpen));

        PlatformServices.Notifications.CancelAll();
        notificationSetting.notificationStatus = [];
    }

    internal void CountIfShown(NotificationStatus status, bool wasOpened)
    {
        if (status.ScheduledTime >= WallClock.Now)
        {
            return;
        }

        if (wasOpened)
        {
            AnalyticsManager.SendClickNotification(status.Id);
        }
        else
        {
            AddSwipe(status.ScheduledTime);
            AnalyticsManager.SendSwipeNotification(status.Id);
        }
    }

    private void ResetNotification(NotificationStatus notification, string idOpen) =>
        CountIfShown(notification, wasOpened: idOpen == notification.Identifier);

    private void WishAgain(NotificationStatus status)
    {
        var timeLeft = status.ActualTime - WallClock.Now;
        if (FindTemplate(status.Id) is { DeleteAtStartup: false } && timeLeft > TimeSpan.Zero)
        {
            SetTimeNotification(status.Id, timeLeft, update: false, YearInTicks);
        }
    }

    private void AddSwipe(DateTime date)
    {
        notificationSetting.CountSwipe++;
        var pauseEnd = date.PlusMinutes(_timePauseMinute);
        if (notificationSetting.CountSwipe >= _maxSwipe && pauseEnd > notificationSetting.PauseNotification)
        {
            notificationSetting.PauseNotification = pauseEnd;
        }
    }

    private GameNotification? FindTemplate(string id) => _notificationsSource.Find(template => template.Id == id);

    private void LoadResources()
    {
        _notificationsChannel = ReadFolder<GameNotificationChannel>("Channels");
        _notificationsSource = ReadFolder<GameNotification>("Templates");
        foreach (var template in _notificationsSource)
        {
            template._channel = _notificationsChannel.Find(channel => channel.Id == template._channelId);
        }

        var settings = new CSVTable(_pathParameterPush);
        _interval = Setting("intervalMinute") / 60f;
        _maxQueue = Setting("maxQueue");
        _maxSwipe = Setting("maxSwipe");
        _timePauseMinute = Setting("timePauseMinute");

        int Setting(string row) => int.Parse(settings.GetValue(row, "value", ""), CultureInfo.InvariantCulture);
    }

    private static List<T> ReadFolder<T>(string folder)
        where T : class => [.. Assets.List(_pathSettingsPush + folder).Select(path => Json.Read<T>(Assets.Text(path)!)!)];
}
