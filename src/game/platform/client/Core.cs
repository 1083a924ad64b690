namespace Varnholt.MQVSDK;

/// <summary>The client library's host object, version and debug switch.</summary>
public static class Core
{
    public const string Version = "2.0.2";

    public static bool log_issue;

    private static SceneObject? instance;

    public static SceneObject Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = new SceneObject("MQVSDK");
                World.KeepAcrossScenes(instance);
            }

            return instance;
        }
    }

    public static void EnableDebug(bool logStatus) => log_issue = logStatus;

    internal static void Debug(string text)
    {
        if (log_issue)
        {
            Log.Info(text);
        }
    }

    internal static void DebugWarning(string text)
    {
        if (log_issue)
        {
            Log.Warning(text);
        }
    }

    internal static string Describe(Exception exception) => $"MQVSDK: exception = {exception.Message}";
}
