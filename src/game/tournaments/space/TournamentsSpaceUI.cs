/*
 * Moves the player between the tournament screens on the galaxy map by closing the open ones
 * before the next is shown. The opponent, squad, inspect and results screens go through the
 * private Open, which closes, hands over the id and activates, in that order. The leaderboard
 * takes a path of its own, with its id set first and its Init called after that. Screens reach
 * this component through the parent of their owner.
 */
namespace Varnholt;

/// <summary>Switches between the tournament screens of the galaxy map. A holder opens them at its leaderboard.</summary>
public sealed class TournamentsSpaceUI : Component
{
    public required ScreenSpaceTournamentsLeaderboards ScreenSpaceTournamentLeaderboards;
    public required ScreenSpaceTournamentsEnemySelect ScreenSpaceTournamentEnemySelect;
    public required ScreenSpaceTournamentEnemyInspect ScreenSpaceTournamentEnemyInspect;
    public required ScreenSpaceTournamentSquadSelect ScreenSpaceTournamentSquadSelect;
    public required ScreenSpaceTournamentsResult ScreenSpaceTournamentsResults;

    public void Init(int tournamentId, int holderId)
    {
        OpenTournamentSpaceLeaderboards(tournamentId);
        ScreenSpaceTournamentLeaderboards.Init(tournamentId, holderId);
    }

    /// <summary>The results screen is left alone: it hides itself.</summary>
    public void CloseAll()
    {
        // Runs before each opening too, so a screen must bear being deactivated when it was not
        // open.
        ScreenSpaceTournamentLeaderboards.Deactivate();
        ScreenSpaceTournamentEnemyInspect.Deactivate();
        ScreenSpaceTournamentEnemySelect.Deactivate();
        ScreenSpaceTournamentSquadSelect.Deactivate();
    }

    public void ReturnToSpace() => CloseAll();

    /// <summary>Does not show the leaderboard, so going back from the opponents leads straight to the map.</summary>
    public void OpenTournamentSpaceLeaderboards(int tournamentId)
    {
        CloseAll();
        ScreenSpaceTournamentLeaderboards.SetTournamentID(tournamentId);
    }

    public void OpenTournamentSpaceResults(int tournamentId) => Open(ScreenSpaceTournamentsResults, tournamentId);

    public void OpenSpaceEnemySelectScreen(int tournamentId) => Open(ScreenSpaceTournamentEnemySelect, tournamentId);

    public void OpenSpaceSquadSelectScreen(int tournamentId) => Open(ScreenSpaceTournamentSquadSelect, tournamentId);

    public void OpenSpaceEnemyInspectScreen(int tournamentId, TournamentManager.Opponent opponent, int oppSelected)
    {
        // The data must be there before Open, because activating a screen opens its view at once.
        // Open also deactivates this same screen after the data is set, so Deactivate must not
        // drop it.
        ScreenSpaceTournamentEnemyInspect.SetData(tournamentId, opponent, oppSelected);
        Open(ScreenSpaceTournamentEnemyInspect, tournamentId);
    }

    private void Open<TView>(SpaceTournamentScreen<TView> screen, int tournamentId)
        where TView : TournamentView
    {
        CloseAll();
        // Set before Activate, whose opening reads the id.
        screen.SetTournamentId(tournamentId);
        screen.Activate();
    }
}
