namespace Varnholt;

public sealed class ScreenTournamentsResults : SwitchableScreen
{
    public required TournamentResultsView view;

    /// <summary>Shows what collecting paid, which is rolled anew and so may differ from what the screen promised.</summary>
    public required RewardCollectPopUp prizePopUp;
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
        var paid = TournamentManager.CollectAndRemove(TournamentId);
        if (paid.Count > 0)
        {
            tournamentsUI.ReturnToLobby();
        }

        tournamentsUI.OpenTournamentsList();
        if (paid.Count > 0)
        {
            prizePopUp.Init(paid, null, true);
        }
    }
}
