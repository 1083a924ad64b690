namespace Varnholt;

/// <summary>A screen under a <see cref="TournamentsSpaceUI"/>. Unlike the lobby's, it sells no fuel and reports nothing to the
/// tasks.</summary>
public abstract class SpaceTournamentScreen<TView> : Component
    where TView : TournamentView
{
    public required TView view;

    public int TournamentId { get; private set; }

    protected TournamentsSpaceUI tournamentsUI => Owner.Parent!.Require<TournamentsSpaceUI>();

    public void SetTournamentId(int tournamentId) => TournamentId = tournamentId;

    public void Activate()
    {
        Owner.SetActive(true);
        Open();
    }

    public void Deactivate()
    {
        view.Close();
        Owner.SetActive(false);
    }

    public abstract void OnBackClick();

    protected abstract void Open();
}
