/*
 * Shows one opponent of a tournament by opening the view with data handed in beforehand. SetData
 * must run before activation, because OnActivated reads the three stored values. Going back opens
 * the opponent list of the same tournament.
 */
namespace Varnholt;

public sealed class ScreenTournamentEnemyInspect : LobbyTournamentScreen
{
    public required TournamentInspectView view;

    private int TournamentId;
    private TournamentManager.Opponent Opponent = new();
    private int OppSelected;

    public void SetData(int tournamentId, TournamentManager.Opponent opponent, int oppSelected) =>
        (TournamentId, Opponent, OppSelected) = (tournamentId, opponent, oppSelected);

    public override void OnActivated()
    {
        base.OnActivated();
        view.Open(TournamentId, Opponent, OppSelected, fromLobby: true);
    }

    public override void OnDeactivated() => view.Close();

    public override void OnBackClick()
    {
        base.OnBackClick();
        tournamentsUI.OpenEnemySelectScreen(TournamentId);
    }
}
