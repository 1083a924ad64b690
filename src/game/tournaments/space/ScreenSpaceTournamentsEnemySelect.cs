/*
 * Connects the list of opponents with its neighbours: Back leads to the leaderboard, and the other
 * routes to the squad and to a closer look at one opponent.
 */
namespace Varnholt;

public sealed class ScreenSpaceTournamentsEnemySelect : SpaceTournamentScreen<TournamentOpponentsView>
{
    public override void OnBackClick() => tournamentsUI.OpenTournamentSpaceLeaderboards(TournamentId);

    public void OpenSquadSelectScreen() => tournamentsUI.OpenSpaceSquadSelectScreen(TournamentId);

    public void OpenEnemyInspectScreen(int tournamentId, TournamentManager.Opponent opponent, int oppSelected) =>
        tournamentsUI.OpenSpaceEnemyInspectScreen(tournamentId, opponent, oppSelected);

    /// <summary>
    /// The view gets the inspect route as a callback, so it needs no knowledge of tournamentsUI.
    /// </summary>
    protected override void Open() => view.Open(TournamentId, OpenEnemyInspectScreen);
}
