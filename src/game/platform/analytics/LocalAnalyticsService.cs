/*
 * Turns tutorial steps and level-ups into custom events and appends these to the local event file
 * under one source name.
 */
namespace Varnholt;

/// <summary>Keeps analytics events in the local event file.</summary>
public class LocalAnalyticsService : IAnalyticsService
{
    public const string Source = "analytics";

    /// <summary>
    /// At this default Initialize logs nothing; SetLogLevel with Info has to come before Initialize
    /// for its note to appear.
    /// </summary>
    private LogLevel _logLevel = LogLevel.Error;

    public void SetLogLevel(LogLevel level) => _logLevel = level;

    public void Initialize(string appKey)
    {
        if (_logLevel == LogLevel.Info)
        {
            Log.Info("Analytics events stay on this device; the app key is not used.");
        }
    }

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        LocalEventFile.Append(Source, name, parameters);

    public void TutorialStep(int step) => CustomEvent("tutorial_step", new Dictionary<string, object> { ["step"] = step });

    public void LevelUp(int level) => CustomEvent("level_up", new Dictionary<string, object> { ["level"] = level });
}
