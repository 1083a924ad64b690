/*
 * Holds the tournament screens and is the one place that switches between them. Each opening
 * method first hands the target its tournament id or data, then calls Open, which closes the other
 * screens and activates the target. The screens reach this component through their owner's parent
 * and call back into it for navigation.
 */
namespace Varnholt;

/// <summary>Switches between the lobby's tournament screens, which lie over the lobby's current screen.</summary>
public sealed class TournamentsUI : Component
{
    public required ScreenTournamentSelect ScreenTournamentSelect;
    public required ScreenTournamentEnemySelect ScreenTournamentEnemySelect;
    public required ScreenTournamentLeaderboards ScreenTournamentLeaderboards;
    public required ScreenTournamentSquadSelect ScreenTournamentSquadSelect;
    public required ScreenTournamentEnemyInspect ScreenTournamentEnemyInspect;
    public required ScreenTournamentsResults ScreenTournamentsResults;

    /// <summary>
    /// Written only when the list or the leaderboard opens; the other screens leave it as it was.
    /// </summary>
    private SwitchableScreen? activeScreen;
    /// <summary>
    /// Null once the list has opened, which sends OpenPreviousScreen to the lobby; after a
    /// leaderboard has opened it is the list.
    /// </summary>
    private SwitchableScreen? previousScreen;

    /// <summary>The results screen is left alone: it hides itself.</summary>
    public void CloseAllScreens()
    {
        ScreenTournamentSelect.Deactivate();
        ScreenTournamentLeaderboards.Deactivate();
        ScreenTournamentEnemyInspect.Deactivate();
        ScreenTournamentEnemySelect.Deactivate();
        ScreenTournamentSquadSelect.Deactivate();
    }

    public void OpenTournamentsList()
    {
        Open(ScreenTournamentSelect);
        (activeScreen, previousScreen) = (ScreenTournamentSelect, null);
    }

    public void OpenTournamentLeaderboards(int tournamentId)
    {
        // Set before Open, because the screen reads its id while it is being activated.
        ScreenTournamentLeaderboards.TournamentID = tournamentId;
        Open(ScreenTournamentLeaderboards);
        (activeScreen, previousScreen) = (ScreenTournamentLeaderboards, ScreenTournamentSelect);
    }

    public void OpenTournamentResults(int tournamentId)
    {
        ScreenTournamentsResults.TournamentId = tournamentId;
        Open(ScreenTournamentsResults);
    }

    public void OpenEnemySelectScreen(int tournamentId)
    {
        ScreenTournamentEnemySelect.TournamentId = tournamentId;
        Open(ScreenTournamentEnemySelect);
    }

    public void OpenEnemyInspectScreen(int tournamentId, TournamentManager.Opponent opponent, int oppSelected)
    {
        ScreenTournamentEnemyInspect.SetData(tournamentId, opponent, oppSelected);
        Open(ScreenTournamentEnemyInspect);
    }

    public void OpenSquadSelectScreen(int tournamentId)
    {
        ScreenTournamentSquadSelect.TournamentId = tournamentId;
        Open(ScreenTournamentSquadSelect);
    }

    /// <summary>Only the list and the leaderboard are remembered.</summary>
    public void OpenPreviousScreen()
    {
        if (previousScreen is null)
        {
            ReturnToLobby();
            return;
        }

        activeScreen?.Deactivate();
        previousScreen.Activate();
    }

    /// <summary>
    /// Without a lobby instance this only closes the screens.
    /// </summary>
    public void ReturnToLobby()
    {
        CloseAllScreens();
        LobbyUI.Instance()?.OpenLobby();
    }

    private void Open(SwitchableScreen screen)
    {
        // Closing comes first, so a closable screen that is already open is deactivated and
        // activated again, and so picks up its new id.
        CloseAllScreens();
        screen.Activate();
    }
}
