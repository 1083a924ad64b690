/*
 * Lists a tournament's opponents through a view that opens on activation and closes on
 * deactivation. TournamentId must be set before activation. The view gets OpenEnemyInspectScreen
 * as its callback, so TournamentsUI does the switching; going back leads to the leaderboard.
 */
namespace Varnholt;

public sealed class ScreenTournamentEnemySelect : LobbyTournamentScreen
{
    public required TournamentOpponentsView view;
    public int TournamentId;

    public override void OnActivated()
    {
        base.OnActivated();
        view.Open(TournamentId, OpenEnemyInspectScreen);
    }

    public override void OnDeactivated() => view.Close();

    public override void OnBackClick()
    {
        base.OnBackClick();
        tournamentsUI.OpenTournamentLeaderboards(TournamentId);
    }

    public void SetTournamentId(int tournamentId) => TournamentId = tournamentId;

    public void OpenSquadSelectScreen() => tournamentsUI.OpenSquadSelectScreen(TournamentId);

    public void OpenEnemyInspectScreen(int tournamentId, TournamentManager.Opponent opponent, int oppSelected) =>
        tournamentsUI.OpenEnemyInspectScreen(tournamentId, opponent, oppSelected);
}
