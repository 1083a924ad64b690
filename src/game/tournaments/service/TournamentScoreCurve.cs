namespace Varnholt;

/// <summary>
/// The score of a win by the opponent's power over the player's: the lower half of one logistic curve from the weakest opponent
/// to an even match, and the upper half of another from there to the strongest.
/// </summary>
public sealed record TournamentScoreCurve(
    TournamentScoreCurve.Point Min,
    TournamentScoreCurve.Point Norm,
    TournamentScoreCurve.Point Max,
    float SteepnessBelow,
    float SteepnessAbove)
{
    public static TournamentScoreCurve FromTable() => new(
        new Point(Hundredths("ep_min"), TournamentTables.Param("score_min")),
        new Point(Hundredths("ep_norm"), TournamentTables.Param("score_norm")),
        new Point(Hundredths("ep_max"), TournamentTables.Param("score_max")),
        Hundredths("ep_crv_lssr"),
        Hundredths("ep_crv_grtr"));

    public float ScoreAt(float powerRatio)
    {
        var ratio = Math.Clamp(powerRatio, 0.5f, 1.5f);
        return ratio >= 1 ? ScoreAbove(ratio) : ScoreBelow(ratio);
    }

    private float ScoreAbove(float ratio)
    {
        var x = (ratio - Norm.Ratio) / (Max.Ratio - Norm.Ratio) * SteepnessAbove;
        var share = (Logistic(x) - 0.5f) / (0.5f - Tail(SteepnessAbove));
        return Norm.Score + share * (Max.Score - Norm.Score);
    }

    private float ScoreBelow(float ratio)
    {
        var x = (ratio - Min.Ratio) / (Norm.Ratio - Min.Ratio) * SteepnessBelow - SteepnessBelow;
        var tail = Tail(SteepnessBelow);
        var share = (Logistic(x) - tail) / (0.5f - tail);
        return Min.Score + share * (Norm.Score - Min.Score);
    }

    private static float Logistic(float x) => 1 / (1 + (float)(1 / Math.Exp(x)));

    /// <summary>What the logistic curve still lacks of its limit at the end of the range.</summary>
    private static float Tail(float steepness) => 1 / ((float)Math.Exp(steepness) + 1);

    private static float Hundredths(string parameter) => TournamentTables.Param(parameter) / 100f;

    public readonly record struct Point(float Ratio, int Score);
}
