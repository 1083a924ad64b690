namespace Varnholt.Tests;

public class TutorialJourneys
{
    private static AccountUnitData Rook => PlayerData.GetAccountUnitsList().GetUnitById(11)!;

    [Fact]
    public void TheWholeTutorialIsPlayedByItsHintsInUnderTenMinutes()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.FollowTutorial(until: () =>
            {
                player.CheckLayout();
                return false;
            });

            Assert.InRange(FrameTime.UnscaledNow, 0, 600);
            Assert.Equal(3, StoredSettings.GetInt(TutorialProgress.BattleIndexKey));

            // The list opens over the lobby, so nothing but its own first opening may bring its introduction.
            player.Click("lobby_tasks");
            player.WaitForText("I keep a list", seconds: 5);
            player.ReadDialog();
            player.ClickWhenReady("TapToContinue", seconds: 5);
            player.Click("Back");
            AssertFinished(player);
        });
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            Assert.Equal(2, Rook.level);
        });
    }

    [Theory]
    [InlineData(1, 6, 1)]
    [InlineData(2, 10, 7)]
    [InlineData(3, 26, 13)]
    public void QuittingRewindsToTheCheckpointFromWhichItCanBeFinished(int missionsWon, int quitAt, int checkpoint)
    {
        using var install = new Install();
        install.Run(() => Win(missionsWon));
        install.Play(player => player.FollowTutorial(until: () => TutorialProgress.Index == quitAt));
        install.Play(player =>
        {
            player.WaitForScene(missionsWon < 3 ? GameScenes.GalaxyMap : GameScenes.Lobby);
            Assert.Equal(checkpoint, TutorialProgress.Index);
            Assert.Equal((1, 1, 0), (Rook.level, Rook.abilityLevel, Rook.Items.Length));
            Assert.Equal(missionsWon > 1, PlayerData.GetAccountUnitsList().selectedUnits.Contains(13));
            player.FollowTutorial(until: () => missionsWon < 3 && TutorialProgress.Index > quitAt);
            if (missionsWon == 3)
            {
                AssertFinished(player);
            }
        });
    }

    [Fact]
    public void OnlyTheHintTakesInputAndEmptyPocketsDoNotStopIt()
    {
        using var install = new Install();
        install.Run(() =>
        {
            Win(3);
            PlayerData.SetCredits(0);
        });
        install.Play(player =>
        {
            player.FollowTutorial(until: () => TutorialProgress.Index == 16);
            player.WaitFor("Hint");
            player.Press(Key.Back);
            Assert.Equal(["Hint"], Sight.Controls().Select(control => control.Name));
            Assert.True(player.IsShown("CharacterScreen"));
            player.FollowTutorial();
            Assert.Equal(1, Rook.level);
        });
    }

    [Fact]
    public void ALostMissionIsOfferedAgain()
    {
        using var install = new Install();
        install.Play(player =>
        {
            LoseTheFirstBattle(player);
            player.WaitForText("tutorial_retry");
            player.FollowTutorial(until: () => TutorialProgress.Index > 1);
            Assert.True(PlayerData.IsMissionCompleted(1));
        });
    }

    [Fact]
    public void QuittingWithoutAVictoryDropsTheTutorialButNotThePauseButton()
    {
        using var install = new Install();
        install.Play(LoseTheFirstBattle);
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            Assert.True(player.CanClick("lobby_galaxy"));
            player.StartMission(1);
            Assert.True(player.IsShown("Pause"));
        });
    }

    /// <summary>The profile of someone who left the tutorial after that many victories.</summary>
    private static void Win(int missions)
    {
        GameDataManager.CheckDataIsLoaded();
        StoredSettings.SetInt(TutorialProgress.FirstMissionKey, 1);
        new PreparedSave(missions, HeroLevel: 1).Prepare();
    }

    private static void LoseTheFirstBattle(Player player)
    {
        player.FollowTutorial(until: () => PrototypeGameUI.Current is not null && Battles.Hud.killCountText.Text != "0");
        Battles.Squad.ForEach(Battles.Kill);
        player.FollowTutorial(until: () => SceneLoader.ActiveIndex == GameScenes.GalaxyMap);
        player.WaitForMap();
    }

    private static void AssertFinished(Player player)
    {
        Assert.Equal((31, 2, 2, 1), (TutorialProgress.Index, Rook.level, Rook.abilityLevel, Rook.Items.Length));
        Assert.Equal(1, ChallengeManager.GetChallenge(1600));
        player.Click("lobby_galaxy");
        player.WaitForMap();
        player.Settle();
        player.OpenMission(4);
    }
}
