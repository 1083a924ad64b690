/*
 * Fights battles to their end and checks the screens that follow, from stars, rewards and
 * statistics to the way back to the lobby. Each test arrives as a veteran, enters a mission or the
 * arena, and ends the fight by killing one side, or by calling OnBattleEnd itself. Battle, Squad,
 * Enemies and Hud refer to the battle of the moment, so a test that needs an earlier battle keeps
 * its own reference. A second Play on the same Install stands for a restart.
 */
using System.Globalization;
using System.Text.Json;
using static Varnholt.Tests.Battles;

namespace Varnholt.Tests;

public class BattleEndJourneys
{
    [Fact]
    public void AFirstWinTellsItsStoryOnceAndEveryWinCanBeLeft()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(1);
            player.WaitUntil(TalkDialog.IsVisible);
            Assert.False(player.CanClick("Hud/Pause"));
            player.ReadDialog();

            player.SlayUntil(TalkDialog.IsVisible);
            // The closing dialog comes before the result: the enemies are beaten, but nothing is
            // won until it has been read.
            Assert.Null(Battle.Won);
            player.ReadDialog();
            player.WaitFor("TapToContinue");
            player.Wait(5);
            player.CheckLayout();
            Assert.Equal(1, Hud.levelProgress.FillAmount);
            Assert.Equal(ScenarioManager.lastStarsCount, LitStars(player));
            Assert.Equal($"{Battle.KillCount}", player.Read("VictoryScreen/KillCount"));
            Assert.NotEqual("0:00", player.Read("TimeElapsed"));
            Assert.NotEmpty(Hud.battleEndScreen.victoryScreen.rewardPopUp.rewardsRoot.Children);

            // Opens the statistics twice, because rows left over from the first opening would make
            // the count of children exceed the squad.
            for (var opening = 0; opening < 2; opening++)
            {
                player.Click("battle_statistics");
                player.Wait(2);
                player.CheckLayout();
                var statistics = Hud.battleEndScreen.battleStatisticsScreen;
                Assert.Equal(Squad.Count, statistics.statsRoot.Children.Count);
                // There is a row for each squad member, but only those of the player's own units
                // are active, so the two counts are checked apart.
                var rows = statistics.statsRoot.GetAllInChildren<UnitBattleStatisticsUI>().FindAll(row => row.Owner.IsActive);
                Assert.Equal(PlayerUnitsInfoStorage.Shared.GetPlayerUnits().Count, rows.Count);
                var dealt = rows.Sum(row => int.Parse(row.dmgDealtItem.absoluteValueLabel.Text, CultureInfo.InvariantCulture));
                // The shares add up to 100, or to 0 if no damage was dealt. Each share is rounded
                // for display, so only the whole number of the sum is compared.
                Assert.Equal(dealt > 0 ? 100 : 0, rows.Sum(row => Share(row.dmgDealtItem)), precision: 0);
                player.Click("Close");
            }

            player.Click("TapToContinue");
            // The mark has to be on disk while the cutscene is still showing, or a game closed
            // during it would tell the story again.
            player.WaitUntil(() => player.IsShown("Cutscene") && IsSetOnDisk(install, BattleEndScreen.CutsceneShownSetting), seconds: 2);
            player.ClickWhenReady("cutscene_skip");
            player.WaitForScene(GameScenes.Lobby);
        });
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(1);
            // The dialog also ends this wait. If the story came back, the next line would then
            // fail at once instead of the kills going on behind it.
            player.SlayUntil(() => Battle.Won is not null || TalkDialog.IsVisible());
            Assert.False(TalkDialog.IsVisible());
            player.ClickWhenReady("TapToContinue");
            Assert.False(player.IsShown("Cutscene"));
            player.WaitForScene(GameScenes.Lobby);
        });
    }

    [Fact]
    public void ADefeatOffersAReplayForAsLongAsTheFuelLasts()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            // Leaves exactly Fuel in store, so that one replay uses up everything.
            FuelManager.SubFuel(FuelManager.fuel - Fuel);
            Squad.ForEach(Kill);
            player.WaitFor("TapToContinue");
            player.CheckLayout();

            // The lost battle is kept here because Battle will mean the new one after the replay.
            var (lost, replay) = (Battle, Hud.battleEndScreen.defeatScreen.again);
            player.Click(replay);
            // Raises the button's action a second time, past the screen, as a quick double press
            // would. Only one replay may start from the two.
            replay.buttonAction.Raise();
            Assert.Equal(0, FuelManager.fuel);
            // The replay loads the same scene again, so waiting for the scene alone could end
            // while the lost battle is still there.
            player.WaitUntil(() => !lost.Exists());
            player.WaitForScene(GameScenes.Missions);

            Squad.ForEach(Kill);
            player.WaitFor("TapToContinue");
            Assert.False(player.IsShown("battle_replay"));
            player.Click("TapToContinue");
            player.WaitForScene(GameScenes.Lobby);
        });
    }

    [Fact]
    public void AWinWithoutStarsShowsOneAndStandsAgainstALaterDefeat()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            // Makes sure of the starting point: no stars are stored, so the single star lit below
            // comes from the screen's own minimum.
            Assert.Equal(0, ScenarioManager.lastStarsCount);
            Hud.OnBattleEnd(win: true, [], seconds: 5, killCount: 1, pvp: false);
            // The second call reports a defeat for a battle already won, and must not replace the
            // victory screen.
            Hud.OnBattleEnd(win: false, [], seconds: 5, killCount: 1, pvp: false);
            player.WaitFor("VictoryScreen/TapToContinue");
            Assert.Equal(1, LitStars(player));
            Assert.False(Hud.battleEndScreen.defeatScreen.Owner.IsActive);
        });
    }

    [Fact]
    public void AWinInATournamentThatIsGoneScoresNothingAndCanBeLeft()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            TournamentFixture.Unlock();
            var tournamentId = TournamentFixture.JoinFirst()._id;
            TournamentManager.GenerateOpponents();
            TournamentManager.SetBattle(tournamentId, 0, fromLobby: true);
            player.EnterArena();
            player.Wait(2);
            // The tournament goes while its battle is running, so the victory screen finds no
            // score to add and has to show 0.
            TournamentManager.RemoveTournament(tournamentId);
            Enemies.ForEach(Kill);
            player.WaitFor("TapToContinue");
            Assert.Equal("0", player.Read("TournamentVictoryScreen/Score"));
            player.Click("TapToContinue");
            player.WaitForScene(GameScenes.Lobby);
        });
    }

    /// <summary>
    /// The rows cover both outcomes with and without a tournament. A tournament defeat is left
    /// through a button of a different name, so the way out is given with each row.
    /// </summary>
    [Theory]
    [InlineData(false, true, "PvpVictoryScreen", "TapToContinue")]
    [InlineData(false, false, "PvpDefeatScreen", "TapToContinue")]
    [InlineData(true, true, "TournamentVictoryScreen", "TapToContinue")]
    [InlineData(true, false, "TournamentDefeatScreen", "btn_continue")]
    public void EveryArenaScreenLeadsBackToTheLobby(bool inTournament, bool wins, string screen, string wayOut)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            TournamentFixture.Unlock();
            var tournamentId = TournamentFixture.JoinFirst()._id;
            var opponent = TournamentManager.GenerateOpponents()[0];
            // Worked out before the fight, as the score of the tournament changes when it ends.
            // Only a win inside the tournament is worth points.
            var points = inTournament && wins ? TournamentManager.CalcScoreAdd(tournamentId, opponent) : 0;
            TournamentManager.AddPlayerScore(tournamentId, 20);
            TournamentManager.SetBattle(tournamentId, 0, fromLobby: true);
            // The player has still joined the tournament, but this battle no longer belongs to it.
            // The 20 points must then stay as they are, even after a win.
            if (!inTournament)
            {
                TournamentManager.FinishBattle();
            }

            player.EnterArena();
            player.Wait(2);
            player.CheckLayout();
            Assert.True(player.IsShown("Versus"));
            Assert.False(Hud.pauseButton.IsActive);

            (wins ? Enemies : Squad).ForEach(Kill);
            player.WaitFor(wayOut);
            player.CheckLayout();
            Assert.True(player.IsShown(screen));
            Assert.Equal(20 + points, TournamentManager.GetPlayerScore(tournamentId));
            // The victory screen's score is filled in only by a tournament win. In the other three
            // cases it must have stayed empty.
            Assert.Equal(points > 0 ? $"{20 + points}" : "", Hud.battleEndScreen.victoryTournamentScreen.playerScoreText.Text);

            player.Click(wayOut);
            player.WaitForScene(GameScenes.Lobby);
            // A battle still marked here would turn the next arena fight into a tournament fight.
            Assert.False(TournamentManager.IsBattle());
        });
    }

    /// <summary>What a kill at this moment would leave of the stored settings.</summary>
    private static bool IsSetOnDisk(Install install, string setting)
    {
        try
        {
            using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(install.Folder, "settings.json")));
            return settings.RootElement.GetProperty("integers").TryGetProperty(setting, out var value) && value.GetInt32() == 1;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            // The file may be missing, or be read while it is being written. Answering false lets
            // the caller's wait simply try again.
            return false;
        }
    }

    /// <summary>
    /// An unlit star is an inactive object of the same name, so only active ones are counted.
    /// </summary>
    private static int LitStars(Player player) =>
        player.Find("VictoryScreen").Tree().Count(part => part is { Name: "Star", IsActive: true });

    /// <summary>The share that a figure shows once it has counted up, in percent.</summary>
    private static float Share(UnitBattleStatisticsItem figure) =>
        float.Parse(figure.percentValueLabel.Text.Replace("%", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
}
