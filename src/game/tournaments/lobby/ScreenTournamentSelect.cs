/*
 * Shows one card for each tournament the player has joined and keeps the cards current while the
 * screen is open. Activation updates the service, starts two timers and builds the cards. One
 * timer ticks the cards each second, and the other asks the service for changes and rebuilds the
 * whole list when there are any.
 */
namespace Varnholt;

/// <summary>The tournaments that the player has joined, running and finished.</summary>
public sealed class ScreenTournamentSelect : LobbyTournamentScreen
{
    private const float UpdateSeconds = 2;

    public required Template<TournamentButtonView> tournamentButtonPrefab;
    public required SceneObject TournamentButtonsRoot;
    public required SceneObject NoTournaments;
    public required SceneObject TournamentsSelectSrction;

    private List<int> _activeTournaments = [];
    private List<TournamentButtonView> _tournamentButtons = [];

    public override void OnActivated()
    {
        base.OnActivated();
        TournamentManager.Update();
        // Cleared before the timers below are started, so that reopening the screen does not stack
        // a second pair.
        StopRoutines();
        this.Every(UpdateSeconds, FollowService, startNow: false);
        // The lambda reads the field on each tick, so it follows the new list after a reload.
        this.Every(1, () => _tournamentButtons.ForEach(card => card.Tick()), startNow: false);
        Reload();
        ReportScreen(TaskScreenIds.SelectTournament, -1);
    }

    public override void OnDeactivated() => TournamentButtonsRoot.DestroyChildren();

    public override void OnBackClick()
    {
        base.OnBackClick();
        tournamentsUI.ReturnToLobby();
    }

    public void OnHomeClicked() => tournamentsUI.ReturnToLobby();

    public void SelectTournamentsAvailable(bool available)
    {
        TournamentsSelectSrction.SetActive(available);
        NoTournaments.SetActive(!available);
    }

    public void InstantiateButtons()
    {
        TournamentButtonsRoot.DestroyChildren();
        SelectTournamentsAvailable(_activeTournaments.Count > 0);
        _tournamentButtons = _activeTournaments.ConvertAll(AddCard);
    }

    // The lobby's markers update the service too, and may be the ones to end a tournament.
    private void FollowService()
    {
        if (TournamentManager.Update() || _tournamentButtons.Exists(card => card.IsOutdated))
        {
            Reload();
        }
    }

    private void Reload()
    {
        _activeTournaments = TournamentManager.GetTouchedTournaments();
        InstantiateButtons();
    }

    private TournamentButtonView AddCard(int tournamentId)
    {
        var card = tournamentButtonPrefab.Spawn(TournamentButtonsRoot);
        card.Show(tournamentId);
        // Chosen once, after Show has filled the card, so the target stays the same until a reload
        // replaces the card.
        Action<int> open = card.WasRunning ? tournamentsUI.OpenTournamentLeaderboards : tournamentsUI.OpenTournamentResults;
        card.TournamentSelectButton.Clicked.Set(() => open(tournamentId));
        return card;
    }
}
