/*
 * Fills one leaderboard row from a highscore line, with the place and league worked out by the
 * caller. A line without a bot is the player's: it gets the fixed player name, the marking and a
 * power calculated from the present squad.
 */
namespace Varnholt;

/// <summary>A row of the leaderboard.</summary>
public sealed class TournamentTableStringView : Component
{
    public required Label Place;
    public required Image leagueEmblem;
    public required Label Name;
    public required Label Power;
    public required Label Score;
    public required RewardSetUI RewardSet;
    public required SceneObject PlayerString;

    public void Show(Tournament.Highscore line, int place, int league)
    {
        Place.Text = $"{place}";
        // The league picks from four emblems, so it must lie between 0, for gold, and 3, for iron.
        leagueEmblem.Sprite = Leagues.Emblem(league);
        Name.Text = line.bot?.GetLocalizedName() ?? TournamentView.PlayerName;
        Power.Text = $"{line.bot?._power ?? SquadPowerWithoutBonuses()}";
        Score.Text = $"{line.score}";
        PlayerString.SetActive(line.bot == null);
        RewardSet.InitSlotData(line.rewards);
    }

    /// <summary>
    /// Adds up the units one at a time from their level and items, with null as the last argument.
    /// An empty squad gives 0.
    /// </summary>
    private static int SquadPowerWithoutBonuses() =>
        PlayerData.GetAccountUnitsList().GetSquad()
            .Sum(unit => UnitDataUtils.CalculateUnitPower(unit.unitDataId, unit.level, unit.Items, null));
}
