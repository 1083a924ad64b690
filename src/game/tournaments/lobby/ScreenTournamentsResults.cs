/*
 * Shows the results of the tournament whose id was set before activation. The view receives
 * CloseResults as its callback and is closed there, because TournamentsUI.CloseAllScreens does not
 * touch this screen.
 */
namespace Varnholt;

public sealed class ScreenTournamentsResults : SwitchableScreen
{
    public required TournamentResultsView view;
    public int TournamentId;

    private TournamentsUI tournamentsUI => Owner.Parent!.Require<TournamentsUI>();

    public override void OnActivated()
    {
        base.OnActivated();
        view.Open(TournamentId, CloseResults);
    }

    public void SetTournamentId(int tournamentId) => TournamentId = tournamentId;

    public void CloseResults()
    {
        view.Close();
        if (TournamentManager.CollectAndRemove(TournamentId))
        {
            tournamentsUI.ReturnToLobby();
        }

        tournamentsUI.OpenTournamentsList();
    }
}
