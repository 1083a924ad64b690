/*
 * Plays the tutorial by following its hints and checks where a restart, a defeat or an empty purse
 * leaves the player. Each test has its own Install, and a further Play on it starts the game again
 * on what the last run stored, which stands for quitting and coming back. Win prepares a profile
 * with victories before the first Play, LoseTheFirstBattle plays up to a defeat, and
 * AssertFinished checks the end state from the lobby.
 */
namespace Varnholt.Tests;

public class TutorialJourneys
{
    /// <summary>
    /// Looked up at each use, so that after a restart it reads the unit of the profile now loaded
    /// and not one kept from the earlier run.
    /// </summary>
    private static AccountUnitData Rook => PlayerData.GetAccountUnitsList().GetUnitById(11)!;

    [Fact]
    public void TheWholeTutorialIsPlayedByItsHintsInUnderTenMinutes()
    {
        using var install = new Install();
        install.Play(player =>
        {
            // The condition never holds, so the run goes on to the tutorial's own end. It serves
            // to check the layout each time it is asked.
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
        // The second start must come up in the lobby with the level bought in the first run still
        // there.
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            Assert.Equal(2, Rook.level);
        });
    }

    /// <summary>
    /// The second row, for example, starts with two missions won, quits at step 10 and must come
    /// back at step 7.
    /// </summary>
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
            // Upgrades made before quitting must be gone, so that the replayed steps can end at
            // the levels and the single item that AssertFinished expects.
            Assert.Equal((1, 1, 0), (Rook.level, Rook.abilityLevel, Rook.Items.Length));
            Assert.Equal(missionsWon > 1, PlayerData.GetAccountUnitsList().selectedUnits.Contains(13));
            // With fewer than three victories it is enough to get past the step where the player
            // quit. With three the condition never holds, so the tutorial runs to its end and
            // AssertFinished can follow.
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
            // Back must do nothing here: the hint stays the sole control and the character screen
            // stays open.
            player.Press(Key.Back);
            Assert.Equal(["Hint"], Sight.Controls().Select(control => control.Name));
            Assert.True(player.IsShown("CharacterScreen"));
            player.FollowTutorial();
            // Without credits the level is not bought, yet the tutorial has run to its end; a
            // player who could pay finishes with Rook at level 2.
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
            // A profile with one victory restarts on the galaxy map inside the tutorial; with none
            // it starts in the lobby, where the way to the galaxy is open.
            player.WaitForScene(GameScenes.Lobby);
            Assert.True(player.CanClick("lobby_galaxy"));
            player.StartMission(1);
            Assert.True(player.IsShown("Pause"));
        });
    }

    /// <summary>A ship parks over the first planet's name while the card lies under it, as it does when the name is high on the
    /// screen.</summary>
    [Fact]
    public void AHintsOwnCardNeverFadesTheNameThatItFrames()
    {
        using var install = new Install();
        install.Run(() => Win(1));
        install.Play(player =>
        {
            player.FollowTutorial(until: () => World.Find<HintView>() is { Owner.Name: "tutorial_marker", Target: not null });
            var hint = World.Find<HintView>()!;
            var plate = hint.Target!.Rect();
            var name = plate.Owner.GetInParents<MapLabel>()!;
            // Other ships are switched off so that the one placed below is the only ship that can
            // push the name aside.
            World.FindAll<NPCShip>().ForEach(ship => ship.Owner.SetActive(false));
            hint.CardBelow = true;
            player.Wait(1);
            var foot = Camera.Main!.WorldToScreen(name.Canvas.Owner.Position);
            Assert.True(plate.ScreenRect.Y >= foot.Y - 1 && hint.Card!.ScreenRect.Top < foot.Y, "the card is not under the name");

            // Screen Y grows upwards, so half the plate's height above the foot is the middle of
            // the name as it stands now. The ship is put on the ground point seen there.
            var above = new Vector2(foot.X, foot.Y + (plate.ScreenRect.Height / 2));
            new SceneObject("ParkedShip", name.Owner.Parent) { Position = Camera.Main.ScreenToGround(above)!.Value }
                .Add(new MapBody { Radius = MapBody.ShipRadius });
            player.Wait(1);
            var (box, card) = (plate.ScreenRect, hint.Card.ScreenRect);
            Assert.True(box.Top < foot.Y, "the name did not go under its planet");
            // Full alpha and a live pointer show that the name has moved away from the card and
            // not faded under it.
            Assert.Equal((1f, true), (name.Owner.Group().Alpha, name.Owner.Group().TakesPointer));
            Assert.True(hint.Button.Rect().ScreenRect.Contains(box), "the frame is not on the name");
            Assert.True(box.Intersect(card).IsEmpty, "the card lies on the name");
            player.ClickAt(box.Centre);
            player.WaitFor("tutorial_fly");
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
        // Waits for the first counted kill before the squad is killed, so the defeat falls in a
        // battle that is under way.
        player.FollowTutorial(until: () => PrototypeGameUI.Current is not null && Battles.Hud.killCountText.Text != "0");
        Battles.Squad.ForEach(Battles.Kill);
        player.FollowTutorial(until: () => SceneLoader.ActiveIndex == GameScenes.GalaxyMap);
        player.WaitForMap();
    }

    /// <summary>
    /// Must be called in the lobby, and leaves the player on the map with mission 4 open.
    /// </summary>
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
