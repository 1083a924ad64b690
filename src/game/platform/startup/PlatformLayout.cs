/*
 * Creates one scene object for each platform component, filling in the keys from the platform
 * settings.
 */
namespace Varnholt;

/// <summary>The platform's objects of the start-up scene. They outlive it.</summary>
public static class PlatformLayout
{
    public static void Build()
    {
        var settings = PlatformSettings.Current;
        new SceneObject("Attribution").Add(new AttributionManager { devkey = settings.attributionDevKey });
        // An empty key gives an empty list, so InitializeAnalytics never calls the service's
        // Initialize.
        new SceneObject("Analytics").Add(new AnalyticsSdkManager
        {
            credentials = settings.analyticsAppKey.Length > 0 ? [(DevicePlatform.Android, settings.analyticsAppKey)] : [],
        });
        new SceneObject("Focus").Add(new ApplicationFocus());
    }
}
