namespace Varnholt;

/// <summary>Seldom seen: an ended tournament leaves its holder, so most prizes are collected in the lobby.</summary>
public sealed class ScreenSpaceTournamentsResult : SpaceTournamentScreen<TournamentResultsView>
{
    public required RewardCollectPopUp prizePopUp;

    public override void OnBackClick() => CloseResults();

    public void CloseResults()
    {
        view.Close();
        var paid = TournamentManager.CollectAndRemove(TournamentId);
        tournamentsUI.CloseAll();
        if (paid.Count > 0)
        {
            prizePopUp.Init(paid, null, true);
        }
    }

    protected override void Open() => view.Open(TournamentId, CloseResults);
}
