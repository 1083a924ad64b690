/*
 * Drives the lobby's hidden developer panel by its buttons and checks what they leave in the
 * profile, the settings and on disk. Each journey enters the lobby through LobbyVisit and then
 * calls Open, which taps the hidden spot ten times. Journeys about what outlives a session create
 * their own Install and start it more than once, so a later start reads what an earlier one saved.
 * The wipe journeys also inspect the install's folder directly once the game has shut down.
 */
namespace Varnholt.Tests;

public class DeveloperPanelJourneys
{
    [Fact]
    public void ItsButtonsChangeTheProfile() => LobbyVisit.Play(player =>
    {
        var veteran = PlayerData.GetAccountUnitsList().GetUnitById(11)!;
        // A level set by hand shows whether "Open all heroes" overwrites a hero already owned: it
        // must still be 7 afterwards.
        veteran.level = 7;
        Open(player);
        string[] buttons = ["+10000 credits", "+1000 details", "+1000 gold", "+50 fuel", "-20 fuel", "Open all heroes", "Debug GUI"];
        foreach (var button in buttons)
        {
            player.Click(button);
        }

        // Read once after all the clicks, so fuel shows the net result: a full 60 + 50 - 20 = 90,
        // which passes the cap of 60.
        Assert.Equal("11000 1050 1100 90 / 60", player.Read("Wallet"));
        Assert.Equal((PlayerUnitsDB.Count(), 7), (PlayerData.GetUnlockedUnits().Count, veteran.level));
        Assert.Equal(("Debug GUI is on", 1), (player.Read("Debug GUI"), StoredSettings.GetInt("show_debug_gui")));

        StoredSettings.SetInt("index_current_tutorial", 20);
        player.Click("Rewind tutorial");
        Assert.Equal(0, StoredSettings.GetInt("index_current_tutorial"));

        var tutor = World.Find<CheatsLobby>()!.tutor!;
        var wasOn = tutor.IsActiveSelf;
        player.Click("Toggle tutorial");
        Assert.NotEqual(wasOn, tutor.IsActiveSelf);

        // Fold is a toggle: the first click hides the chapter button and the second brings it
        // back, without which it could not be clicked.
        player.Click("Fold");
        Assert.False(player.IsShown("Win chapter 1"));
        player.Click("Fold");
        player.Click("Win chapter 1");
        Assert.Equal((21, 3), (PlayerData.GetCompletedMissions().Count, ScenarioManager.GetMissionStarsCount(49)));
        Assert.True(ChallengeManager.HasChallenge(ChallengeManager.ChallengeId.ACTIVATE_TOURNAMENTS));
    });

    [Fact]
    public void ItGrantsARewardGroupById() => LobbyVisit.Play(player =>
    {
        Open(player);
        player.Click("Grant a reward");
        player.Type("420");
        player.Click("btn_ok");
        // An unknown id raises a message with a btn_ok of its own, so the next click on that name
        // dismisses the message and the panel can be used again.
        player.WaitForText("REWARD NOT FOUND");
        player.Click("btn_ok");

        player.Click("Grant a reward");
        player.Type("1");
        player.Click("btn_ok");
        Assert.Contains("1500", player.Read("RewardDialog"));
        player.Click("btn_close");
        Assert.Equal((GameParameters.startCredits + 1500, false), (PlayerData.GetCredits(), player.IsShown("RewardDialog")));
    });

    [Fact]
    public void TheCaptureToolsHideTheMenusAndShowTheConsole()
    {
        using var install = new Install();
        LobbyVisit.Play(install, player =>
        {
            Open(player);
            foreach (var button in new[] { "Capture tools", "Hide menus", "Show console", "Mute music" })
            {
                player.Click(button);
            }

            ConsoleEvents.AddLineToConsole("a line for the log");
            Assert.True(player.Sees("a line for the log"));
            // Muting must silence the source without stopping it, hence both flags.
            Assert.True(World.Find<CheatsUI>()!.audioSource is { Mute: true, IsPlaying: true });
        });
        LobbyVisit.Play(install, player =>
        {
            // Hidden menus are remembered by the install, so the next session starts without them.
            // The hidden spot still answers, and a second click on the same button restores them.
            Assert.False(player.IsShown("lobby_shop"));
            Open(player);
            player.Click("Capture tools");
            player.Click("Hide menus");
            Assert.True(player.IsShown("lobby_shop"));
        });
    }

    [Fact]
    public void NothingIsSavedAfterTheWipe()
    {
        using var install = new Install();
        LobbyVisit.Play(install, player =>
        {
            Open(player);
            player.Click("Open all heroes");
            player.Click("Wipe and quit");
            Assert.True(Host.QuitRequested);
            // The script runs on after the quit request. Neither these writes nor the shutdown
            // that follows the script may bring saved progress back.
            PlayerData.SetGold(5);
            PlayerData.GetAccountUnitsList().SaveToJson();
        });

        Assert.Empty(
            Directory.GetFiles(install.Folder, "*.json", SearchOption.AllDirectories).Select(Path.GetFileName).Except(["settings.json"]));
        install.Run(() => Assert.False(StoredSettings.Has("GOLD") || StoredSettings.Has("is_tutorial_complete")));
    }

    /// <summary>The link is the player's: the wipe empties what it leads to of the game's progress, and touches nothing else.</summary>
    [Theory]
    [InlineData("saves")]
    [InlineData("saves/account_units.json")]
    [InlineData("settings.json")]
    public void AWipeKeepsTheLinksOfThePlayerAndTheNextStartPlaysFromFreshProgressThroughThem(string name)
    {
        using var install = new Install();
        using var otherDisk = new Install();
        // A first visit writes the saves and the settings, so that there is something to move and
        // link.
        LobbyVisit.Play(install, player => player.Wait(1));
        string link = Path.Combine(install.Folder, name);
        // Only the last part of the name is kept: "saves/account_units.json" lands as
        // "account_units.json" directly in the other folder.
        string target = Path.Combine(otherDisk.Folder, Path.GetFileName(name));
        string untouched = Path.Combine(otherDisk.Folder, "precious");
        File.WriteAllText(untouched, "the player's");
        Assert.True(Path.Exists(link), $"no {name} to link");
        if (Directory.Exists(link))
        {
            Directory.Move(link, target);
            Directory.CreateSymbolicLink(link, target);
        }
        else
        {
            File.Move(link, target);
            File.CreateSymbolicLink(link, target);
        }

        LobbyVisit.Play(install, player =>
        {
            Open(player);
            player.Click("Wipe and quit");
        });

        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Equal("the player's", File.ReadAllText(untouched));
        // Emptied files may remain, so length 0 counts as no progress. The settings file may keep
        // content; its progress keys are checked after the next start instead.
        Assert.True(name == "settings.json" || Directory.GetFiles(otherDisk.Folder, "*", SearchOption.AllDirectories)
            .All(file => file == untouched || new FileInfo(file).Length == 0), $"progress is left behind {name}");
        install.Play(player => player.WaitForScene(GameScenes.Missions));
        install.Run(() => Assert.False(StoredSettings.Has("GOLD") || StoredSettings.Has("is_tutorial_complete")));
        // Checked again after a whole session, because saving must write through the link and not
        // replace it with a plain file.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
    }

    /// <summary>
    /// Asserts before each tap that the panel is still closed, so nine taps must not be enough to
    /// open it. Call it with the lobby on screen and the panel shut.
    /// </summary>
    private static void Open(Player player)
    {
        for (var tap = 0; tap < 10; tap++)
        {
            Assert.False(player.IsShown("DeveloperPanel"));
            player.Click("HiddenSpot");
        }
    }
}
