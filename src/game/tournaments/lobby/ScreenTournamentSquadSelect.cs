/*
 * Hosts the squad view for one tournament. TournamentId must be set before activation; the view's
 * callback and the back button both lead to the opponent list.
 */
namespace Varnholt;

public sealed class ScreenTournamentSquadSelect : LobbyTournamentScreen
{
    public required TournamentSquadView view;
    public int TournamentId;

    public override void OnActivated()
    {
        base.OnActivated();
        view.Open(TournamentId, tournamentsUI.OpenEnemySelectScreen);
    }

    public override void OnDeactivated() => view.Close();

    public override void OnBackClick()
    {
        base.OnBackClick();
        tournamentsUI.OpenEnemySelectScreen(TournamentId);
    }

    public void SetTournamentId(int tournamentId) => TournamentId = tournamentId;
}
