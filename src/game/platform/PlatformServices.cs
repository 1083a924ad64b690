namespace Varnholt;

/// <summary>The services outside the game. The defaults record locally and send nothing; a host replaces them before start-up.</summary>
public static class PlatformServices
{
    public static IAnalyticsService Analytics { get; set; } = new LocalAnalyticsService();

    public static IAttributionService Attribution { get; set; } = new LocalAttributionService();

    public static INotificationCentre Notifications { get; set; } = new LocalNotificationCentre();

    public static IPushService Push { get; set; } = new LocalPushService();

    /// <summary>Null in a host without a window.</summary>
    public static IAndroidBridge? Android { get; set; }
}
