namespace Varnholt;

internal static class TournamentExit
{
    /// <summary>Ends the tournament battle and returns to where it was started.</summary>
    public static void LeaveTournamentBattle(this PrototypeSceneSwitcher sceneSwitcher)
    {
        TournamentManager.FinishBattle();
        sceneSwitcher.GoToScene(TournamentManager.IsBattleFromLobby() ? SceneSettingsIndex.LOBBY : SceneSettingsIndex.GLOBAL_MAP);
    }
}
