/*
 * Brings up analytics, push messaging and the notification planner in that order from OnStart, and
 * sets AnalyticsManager.Init last.
 */
namespace Varnholt;

/// <summary>Starts the analytics service and the notification planner, and then opens the gate for reports.</summary>
public class AnalyticsSdkManager : Component
{
    public LogLevel logLevel = LogLevel.Error;
    public List<(DevicePlatform Platform, string AppKey)> credentials = [];

    public void InitializeAnalytics(DevicePlatform platform = DevicePlatform.Android)
    {
        PlatformServices.Analytics.SetLogLevel(logLevel);
        // The first key for the platform is used; with none, the service is left uninitialised and
        // start-up goes on.
        foreach (var entry in credentials.Where(entry => entry.Platform == platform).Take(1))
        {
            PlatformServices.Analytics.Initialize(entry.AppKey);
        }
    }

    public void InitializeMessaging()
    {
        var push = PlatformServices.Push;
        // The listener comes first because StartService may report at once, as LocalPushService
        // does.
        push.SetListener(new PushListener());
        push.Initialize();
        push.StartService();
        MessagingManager.Instance()?.InitializeChannel();
        // Needs InitializeChannel before it, which reads the opening notification and replaces the
        // settings changed here.
        MessagingManager.Instance()?.GetLastNotificationIntent();
    }

    protected override void OnCreated() => World.KeepAcrossScenes(Owner);

    protected override void OnStart()
    {
        InitializeAnalytics();
        InitializeMessaging();
        AnalyticsManager.Init = true;
    }
}
