namespace Varnholt;

/// <summary>The triggers of the end animator. Each starts the clip of the same name.</summary>
internal static class EndTriggers
{
    public const string CampaignDefeat = "DefeatPVE";
    public const string PvpVictory = "VictoryPVP";
    public const string PvpDefeat = "DefeatPVP";
    public const string TournamentVictory = "TournamentVictory";
    public const string TournamentDefeat = "DefeatTournament";

    /// <summary>Any count has a clip, since only a clip opens the way out of the battle.</summary>
    public static string Stars(int count) => count switch
    {
        3 => "Star3",
        2 => "Star2",
        _ => "Star1",
    };
}
