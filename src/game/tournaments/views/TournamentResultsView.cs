/*
 * Shows the final place, score and league with three strips of prizes, and pays nothing itself.
 * The prizes are read from the tournament, which must still exist at that time. Collecting is left
 * to the action given to Open: on the galaxy map it closes this view, then collects the prizes and
 * removes the tournament.
 */
namespace Varnholt;

/// <summary>The player's final place and the prizes that are still to collect. The player must have joined the tournament.</summary>
public sealed class TournamentResultsView : TournamentView
{
    public required RewardSetUI RewSetPlacePrizes;
    public required RewardSetUI RewSetChallengePrizes;
    public required RewardSetUI RewSetCombatWinPrizes;
    public required Label PlayerPlace;
    public required Label PlayerScore;
    public required Image leagueEmblem;
    public required Label leagueName;
    public required ButtonAnimation ButtonAwesome;

    public void Open(int tournamentId, Action closeResults)
    {
        Begin(tournamentId);
        var tournament = TournamentManager.GetTournament(tournamentId)!;
        var board = tournament.GetHighscores();
        var index = tournament.GetPlayerPos();
        var league = tournament.GetScoreLeague(index + 1, board.Count);
        PlayerPlace.Text = $"{index + 1}";
        PlayerScore.Text = $"{tournament._playerScore}";
        leagueEmblem.Sprite = Leagues.Emblem(league);
        leagueName.Key = Leagues.NameKey(league);

        // The index must not be negative here, or the lookup fails. Index 2 stands for place 3.
        Fill(RewSetPlacePrizes, "Place", board[index].rewards);
        // Due milestones come as positions in the list of score rewards: positions 1 and 2 give
        // the rewards of the second and third milestone.
        Fill(RewSetChallengePrizes, "Challenge", tournament.GetDueMilestones().ConvertAll(pos => tournament._scoreRewards[pos].reward));
        // An empty list still goes to the strip, so it is set up for this tournament when no win
        // reward is ready.
        Fill(RewSetCombatWinPrizes, "Win", TournamentManager.IsWinRewardReady(tournamentId) ? tournament.GetWinRewards() : []);

        ButtonAwesome.buttonAction.Set(closeResults);
        StartRoutine(ButtonAwesome.ButtonBattleHighlight());
    }

    public override void Close()
    {
        // The view hides itself, because TournamentsSpaceUI.CloseAll passes over the results
        // screen.
        Owner.SetActive(false);
        ButtonAwesome.buttonAction.RemoveAll();
    }

    private static void Fill(RewardSetUI strip, string kind, List<Reward> prizes)
    {
        Log.Info($"{kind} rewards:{prizes.Count}");
        strip.InitSlotData(prizes);
    }
}
