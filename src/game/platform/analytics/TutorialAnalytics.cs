namespace Varnholt;

public static class TutorialAnalytics
{
    public const string Table = @"Data\kvr_steps.csv";

    private static readonly EventKeyTable Keys = new(Table);

    public static void Init() => Keys.Load();

    /// <summary>The empty text for a step without a row.</summary>
    public static string GetKeyTutorialStep(int step) => Keys.Get(step);
}
