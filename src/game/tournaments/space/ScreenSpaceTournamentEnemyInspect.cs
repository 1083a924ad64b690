/*
 * Shows one opponent in detail before a battle. SetData must come before Open, which hands the
 * stored values to the view; until then the view would get an empty opponent.
 */
namespace Varnholt;

public sealed class ScreenSpaceTournamentEnemyInspect : SpaceTournamentScreen<TournamentInspectView>
{
    private TournamentManager.Opponent Opponent = new();
    private int OppSelected;

    public void SetData(int tournamentId, TournamentManager.Opponent opponent, int oppSelected)
    {
        SetTournamentId(tournamentId);
        (Opponent, OppSelected) = (opponent, oppSelected);
    }

    public override void OnBackClick() => tournamentsUI.OpenSpaceEnemySelectScreen(TournamentId);

    protected override void Open() => view.Open(TournamentId, Opponent, OppSelected, fromLobby: false);
}
