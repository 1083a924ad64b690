using System.Text;

namespace Varnholt.MQVSDK;

/// <summary>The client library's host object, version and debug switch.</summary>
public static class Core
{
    public const string Version = "2.0.2";

    private const int ExcerptLength = 1024;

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

    /// <summary>The start of a body as text for the debug log, so that a large one is never decoded whole; its control bytes are
    /// escaped.</summary>
    internal static string Excerpt(byte[] body) =>
        Log.Printable(Encoding.UTF8.GetString(body.AsSpan(0, Math.Min(body.Length, ExcerptLength))))
        + (body.Length > ExcerptLength ? "…" : "");

    internal static string Describe(Exception exception) => $"MQVSDK: exception = {exception.Message}";
}
