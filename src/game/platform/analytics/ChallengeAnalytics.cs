namespace Varnholt;

public static class ChallengeAnalytics
{
    public const string Table = @"Data\challenge_analytics.csv";

    private static readonly EventKeyTable Keys = new(Table);

    public static void Init() => Keys.Load();

    /// <summary>The empty text for a challenge without a row.</summary>
    public static string GetKeyChallenge(int challenge) => Keys.Get(challenge);
}
