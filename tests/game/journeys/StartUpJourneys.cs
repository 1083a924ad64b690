/*
 * Plays the start of the game with damaged tables and compares its screens across cultures. Each
 * test keeps one Install, and successive Play calls on it continue from the same saved state, so a
 * later run shows what an earlier one left behind. Tables are replaced inside a run, before the
 * start has read them, and the run after it loads normally.
 */
using System.Globalization;

namespace Varnholt.Tests;

public class StartUpJourneys
{
    [Fact]
    public void ALoadThatFailsHalfWayStaysOnItsMessageAndLosesNothing()
    {
        using var install = new Install();
        install.Play(player => player.SkipToLobby(() => PlayerData.SetGold(77)));

        install.Play(player =>
        {
            // With the header alone, a value such as dodge_hit_min is absent, and the message has
            // to name it.
            Assets.Replace("Data/attack_logic", "name;value\r\n");
            player.WaitForText("The game data could not be loaded");
            // Ten seconds give a start that wrongly carries on the time to leave the scene.
            player.Wait(10);
            player.CheckLayout();
            Assert.Equal(GameScenes.StartUp, SceneLoader.ActiveIndex);
            Assert.True(player.Sees("dodge_hit_min") && player.CanClick("Quit"));
        });

        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            Assert.Equal(77, PlayerData.GetGold());
        });
    }

    [Fact]
    public void AStartUpTableThatLostItsRowsStopsTheStartAndSaysWhich()
    {
        using var install = new Install();
        install.Play(player =>
        {
            // Element 0 of the split is the header, so the table keeps its columns and loses its
            // rows.
            Assets.Replace("Data/missions", Assets.Text("Data/missions")!.Split("\r\n")[0] + "\r\n");
            player.WaitForText("Data/missions.csv has no row that the game can read.");
            Assert.Equal(GameScenes.StartUp, SceneLoader.ActiveIndex);
            Assert.True(player.CanClick("Quit"));
        });
    }

    [Fact]
    public void TheScreensReadAlikeUnderEveryCulture()
    {
        // German writes a comma in decimals and Turkish has its own casing of i, so text formatted
        // or cased by the current culture would differ from this reference.
        var english = ScreensUnder("en-US");
        Assert.Equal(english, ScreensUnder("de-DE"));
        Assert.Equal(english, ScreensUnder("tr-TR"));
    }

    private static string ScreensUnder(string culture)
    {
        using var install = new Install { Culture = new CultureInfo(culture) };
        var seen = "";
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                PreparedSave.Early.Prepare();
                StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
            });
            foreach (var button in new[] { "lobby_heroes", "lobby_shop" })
            {
                player.Settle();
                player.Click(button);
                player.Settle();
                seen += player.Dump();
                player.Press(Key.Back);
            }

            seen += Json.Write(RewardsManager.Create("4002"));
        });
        return seen;
    }
}
