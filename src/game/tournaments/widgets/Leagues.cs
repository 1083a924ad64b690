namespace Varnholt;

/// <summary>How the leagues of <see cref="Tournament.GetScoreLeague"/> are shown.</summary>
public static class Leagues
{
    private static readonly string[] Metals = ["gold", "silver", "bronze", "iron"];

    public static Sprite Emblem(int league) => "leagues/" + Metals[league];

    public static string NameKey(int league) => "league_" + Metals[league];
}
