namespace Varnholt;

public interface IAnalyticsService
{
    void SetLogLevel(LogLevel level);

    void Initialize(string appKey);

    /// <summary>Each value is a string, a long or a bool.</summary>
    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void TutorialStep(int step);

    void LevelUp(int level);
}
