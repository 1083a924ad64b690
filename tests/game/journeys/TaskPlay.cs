namespace Varnholt.Tests;

/// <summary>The steps that the task journeys share.</summary>
internal static class TaskPlay
{
    public const int DailyTasksUnlock = 1300;
    public const int TutorialEnd = 1600;

    public static VarnholtTask Task(string name) => TaskGame.Task(name);

    public static void CompleteMissions(int count) => Enumerable.Range(1, count).ToList().ForEach(PlayerData.SetMissionComplete);

    public static void Claim(Player player, string widget)
    {
        player.Click(widget);
        TapRewards(player);
    }

    public static void TapRewards(Player player) => player.ClickWhenReady("TapToContinue", seconds: 5);

    public static void HearOut(Player player)
    {
        for (var phrase = 0; phrase < 20 && TalkDialog.IsVisible(); phrase++)
        {
            player.ClickWhenReady("Dialog");
        }
    }

    /// <summary>From the lobby's main screen and back to it.</summary>
    public static void WinFirstMission(Player player)
    {
        var battle = player.StartMission(1);
        player.WaitUntil(() =>
        {
            HearOut(player);
            return battle.Won is not null;
        }, seconds: 240);
        Assert.True(battle.Won);

        StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
        PrototypeSceneSwitcher.Instance.GoToScene(SceneSettingsIndex.LOBBY);
        player.WaitForScene(GameScenes.Lobby);
    }
}
