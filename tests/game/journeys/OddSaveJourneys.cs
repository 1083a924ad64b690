/*
 * Starts the game on a copy of a played profile after one save has been altered but can still be
 * parsed. One test repeats this for each save name that ForEachSave hands it, walking through the
 * lobby screens and then looking at the copies on disk. The other removes a single key from the
 * settings and checks that the hero's progress outlives it.
 */
using System.Text.Json.Nodes;
using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>Saves that still read, with values no play writes.</summary>
public class OddSaveJourneys(PlayedProfile profile) : SaveSweep(profile)
{
    /// <summary>Damages that still read: the game must start on them.</summary>
    [Theory]
    [InlineData("absurd numbers")]
    [InlineData("unknown ids")]
    [InlineData("numbers below nothing")]
    public void AfterOddValuesInAnySaveTheGameStillStartsAndPlays(string damage) => Profile.ForEachSave(name =>
    {
        using var install = Played.Copy();
        Damage(install, name, damage);
        install.Play(player =>
        {
            Transcript.Expect("is damaged");
            Player.LeaveOutPromotions();
            player.WaitForScene(GameScenes.Lobby);
            player.Wait(1);
            // Whether the notice appears depends on the save and the damage, so it is dismissed
            // only if present.
            if (player.IsShown("StorageNotice"))
            {
                player.ClickWhenReady("StorageNotice/btn_ok");
            }

            foreach (string screen in new[] { "lobby_heroes", "lobby_prizes", "lobby_daily_tasks", "lobby_tasks", "lobby_progress" })
            {
                player.Open(screen);
                player.Wait(1);
                // One screen may raise several popups in a row; the limit of ten keeps one that
                // never closes from looping forever.
                for (int popups = 0; popups < 10 && player.IsShown("TapToContinue"); popups++)
                {
                    player.Open("TapToContinue");
                }

                player.Open("Back");
            }

            Assert.True(PlayerData.GetCredits() >= 0 && PlayerData.GetGold() >= 0, $"{name}, {damage}: a negative balance");
        });

        // Counted after the session has ended, so a start that replaced the good copies with the
        // damaged save fails here.
        Assert.True(GoodCopies(install, name) > 0, $"{name}, {damage}: no copy of the last good start is left");
    });

    [Fact]
    public void StoredSettingsThatLostTheTutorialsEndDoNotReplayItOverTheFirstHero()
    {
        using var install = Played.Copy();
        string file = PathOf(install, "settings.json");
        var settings = JsonNode.Parse(File.ReadAllText(file))!;
        // Remove returns false for a missing key, so this also proves that the profile had stored
        // the tutorial's end.
        Assert.True(settings["integers"]!.AsObject().Remove(TutorialProgress.CompleteKey));
        File.WriteAllText(file, settings.ToJsonString());
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            var hero = PlayerData.GetAccountUnitsList().GetUnitById(TutorialProgress.FirstHeroId)!;
            // Level 8 is what the played profile holds; a replayed tutorial must not have reset
            // the hero, and completion must be reported without the stored key.
            Assert.Equal((8, true), (hero.level, TutorialProgress.IsComplete));
        });
    }
}
