namespace Varnholt;

/// <summary>Seldom seen: an ended tournament leaves its holder, so most prizes are collected in the lobby.</summary>
public sealed class ScreenSpaceTournamentsResult : SpaceTournamentScreen<TournamentResultsView>
{
    public override void OnBackClick() => CloseResults();

    public void CloseResults()
    {
        view.Close();
        TournamentManager.CollectAndRemove(TournamentId);
        tournamentsUI.CloseAll();
    }

    protected override void Open() => view.Open(TournamentId, CloseResults);
}
