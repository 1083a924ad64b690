/*
 * Gives the task tests their shortcuts: reading a task's progress without opening a screen,
 * marking missions complete, and claiming a reward through to its closing tap. WinMission is the
 * long way round, a real battle played from the lobby and back.
 */
namespace Varnholt.Tests;

/// <summary>The steps that the task journeys share.</summary>
internal static class TaskPlay
{
    public const int DailyTasksUnlock = 1300;
    public static VarnholtTask Task(string name) => TaskGame.Task(name);

    public static string Counter(string taskName) => Task(taskName).doneCondition1.GetProgress();

    /// <summary>
    /// Missions are marked from 1 upwards, so a count of 2 marks missions 1 and 2.
    /// </summary>
    public static void CompleteMissions(int count) => Enumerable.Range(1, count).ToList().ForEach(PlayerData.SetMissionComplete);

    public static void Claim(Player player, string widget)
    {
        player.Click(widget);
        TapRewards(player);
    }

    public static void TapRewards(Player player) => player.ClickWhenReady("TapToContinue", seconds: 5);

    /// <summary>From the lobby's main screen, over the map, and back.</summary>
    public static void WinMission(Player player, int missionId)
    {
        player.Click("lobby_galaxy");
        player.WaitForMap();
        player.OpenMission(missionId);
        player.ClickWhenReady("campaign_begin");
        player.ClickWhenReady("Fight");
        player.WaitForScene(GameScenes.Missions);
        player.WaitUntil(() =>
        {
            // Dialogs can come up during the battle, so each poll reads them away. A lost battle
            // ends the wait too, and then the victory screen is missing below.
            player.ReadDialog();
            return Battles.Battle.Won is not null;
        }, seconds: 240);
        player.ClickWhenReady("VictoryScreen/TapToContinue");
        player.WaitForMap();
        player.ClickWhenReady("map_lobby");
        player.WaitForScene(GameScenes.Lobby);
    }
}
