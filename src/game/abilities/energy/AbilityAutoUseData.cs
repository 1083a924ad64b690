namespace Varnholt;

/// <summary>How long a charged unit hesitates before it uses its ability unasked.</summary>
public class AbilityAutoUseData
{
    public AutoUseData[] useData = [];

    public enum AutoUseType
    {
        ManualActivation,
        VeryFast,
        Fast,
        Normal,
        Slow,
        VerySlow,
    }

    /// <summary>The delays of the battle scenes.</summary>
    public static AbilityAutoUseData Standard { get; } = new()
    {
        useData =
        [
            new("The squad on automatic", AutoUseType.VeryFast, 0.2f, 0.9f),
            new("Eager", AutoUseType.Fast, 0.8f, 2),
            new("Steady", AutoUseType.Normal, 1.5f, 3.5f),
            new("Hesitant", AutoUseType.Slow, 3, 6),
            new("Reluctant", AutoUseType.VerySlow, 6, 10),
        ],
    };

    public static bool IsManualActivation(AutoUseType type) => type == AutoUseType.ManualActivation;

    /// <summary>A random delay in seconds, or -1 for a type that has no entry.</summary>
    public float GetActivationTime(AutoUseType type) => Array.Find(useData, entry => entry.useType == type) is { } delay
        ? Chance.Rules.Range(delay.minUseDelayInSecs, delay.maxUseDelayInSecs)
        : -1;

    public sealed record AutoUseData(string hint, AutoUseType useType, float minUseDelayInSecs, float maxUseDelayInSecs);
}
