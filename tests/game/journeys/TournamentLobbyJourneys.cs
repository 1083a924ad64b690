/*
 * Plays tournaments from the lobby: the card in the list, the board, the choice of opponents, the
 * rewards and the results after the end. Most tests go through PlayJoined, which hands the script
 * a joined tournament with the list already open. The script then writes scores, counters and fuel
 * directly, and moves time with TournamentFixture.Pass followed by TournamentManager.Update where
 * the tournament has to end. The other tests build their own Install, either to close the game
 * between runs or to enter with no tournament joined.
 */
using static Varnholt.Tests.TournamentPlay;

namespace Varnholt.Tests;

public class TournamentLobbyJourneys
{
    /// <summary>A row of the daily tasks table.</summary>
    private const int PvpDailyTask = 9;

    [Fact]
    public void AWinFromTheLobbyAddsTheScoreShownAndReturnsThere() => PlayJoined((player, tournament) =>
    {
        tournament._playerScore = 90;
        ChallengeManager.SetChallenge(TaskPlay.DailyTasksUnlock);
        OpenOpponents(player);
        // The score offered in the list is kept, because the inspection window and the final score
        // must both agree with it.
        var promised = player.ReadNumber("Opponent3/WinScore");
        player.Click("Opponent3/tournament_inspect");
        Assert.Equal($"Score for win: {promised}", player.Read("TournamentInspection/WinScore"));
        player.CheckLayout();

        // The fuel is set to exactly the cost of one battle. The check after the win wants at
        // least that much again, so a win must not leave the player short of the next battle.
        FuelManager.SetFuel(tournament.Template._fuel);
        player.WinTournamentBattle();
        player.WaitForScene(GameScenes.Lobby);

        // With 90 points at the start, a promise of 30 would have to give 120.
        Assert.Equal(90 + promised, tournament._playerScore);
        Assert.True(FuelManager.GetFuel() >= tournament.Template._fuel);
        Assert.False(TournamentManager.IsBattle());
        Assert.Equal(1, DailyRewardsManager.GetTaskCounter(PvpDailyTask));
    });

    [Fact]
    public void BotsPassAnIdlePlayerButNotWhileTheBoardIsOpen() => PlayJoined((player, tournament) =>
    {
        // Places count from zero in the code and from one on the card. A new player stands behind
        // all the bots, so with 9 bots the card starts with "10 Player".
        Assert.StartsWith($"{tournament._bots.Count + 1} Player", player.Read("TournamentCard/OwnPlace"));
        player.Click("TournamentCard");
        player.CheckLayout();
        // Taken with the board open, since the place must hold still for as long as the player is
        // looking at it.
        var place = tournament.GetPlayerPos();
        TournamentFixture.Pass(40);
        player.Wait(3);
        Assert.Equal(place, tournament.GetPlayerPos());

        player.Press(Key.Back);
        Assert.StartsWith($"{tournament.GetPlayerPos() + 1} Player", player.Read("TournamentCard/OwnPlace"));
        player.CheckLayout();

        player.Click("Home");
        Assert.True(player.CanClick("lobby_battle"));
    });

    /// <summary>Opponents are named apart from each other, not from the board, so four take four names though the board holds all.
    /// </summary>
    [Fact]
    public void FourOpponentsTakeFourNamesThoughTheBoardHoldsEveryName() => PlayJoined((player, tournament) =>
    {
        // The table now allows four bot names instead of 64, and the reset makes the game read it
        // anew. If that row of the table changes, this replacement no longer matches and the name
        // pool stays as it was.
        Assets.Replace(TournamentTables.Params, Assets.Text(TournamentTables.Params)!.Replace("num_bot_names;64", "num_bot_names;4"));
        TablesManager.Reset();
        // The four bots on the board take the names 0 to 3, which is the whole pool.
        tournament._bots = [.. Enumerable.Range(0, 4).Select(name => new TournamentBot { _nameId = name })];

        OpenOpponents(player);
        var names = Enumerable.Range(1, TournamentManager.OpponentCount)
            .Select(number => player.Find($"Opponent{number}").Require<TournamentEnemyInfoView>().EnemyName.Text);
        // Both sides are sorted, so the order is free, but each of the four names must appear
        // exactly once.
        Assert.Equal(Enumerable.Range(0, 4).Select(TournamentManager.GetLocalizedBotName).Order(), names.Order());
    });

    [Fact]
    public void AMilestoneAndTheWinRewardPayOnceThoughShownTwice() => PlayJoined((player, tournament) =>
    {
        var (milestone, lobby) = (tournament._scoreRewards[0], LobbyUI.Instance()!.screenTournaments!);
        // The score sits exactly on the threshold, which must be enough to reach the milestone.
        tournament._playerScore = milestone.score;
        // A full counter makes the win reward ready as soon as the board opens.
        tournament._lootboxCounter = tournament.Template._lootboxReqs;
        var before = Balances;

        player.Click("TournamentCard");
        // Opening the board already offers the win reward, and this asks for it a second time. One
        // payment lies between 300 and 500 credits, so two would come to at least 600 and leave
        // the range.
        lobby.ScreenTournamentLeaderboards.CollectWinRewardIfReady();
        player.ClickWhenReady("TournamentPrizePopUp/TapToContinue");
        Assert.InRange(Balances.Credits - before.Credits, 300, 500);

        before = Balances;
        // The widget is held in a variable because it must be raised again after the first click
        // has claimed it.
        var claim = player.Find("btn_claim");
        player.Click(claim);
        claim.Require<Button>().Clicked.Raise();
        player.ClickWhenReady("TournamentPrizePopUp/TapToContinue");
        // The whole set of balances is compared, so the claim may change nothing but the credits,
        // and those only once.
        Assert.Equal(before with { Credits = before.Credits + milestone.reward.count }, Balances);
        Assert.False(player.IsShown("btn_claim"));

        player.Click("TournamentBoard/Back");
        Assert.True(player.IsShown("WinCooldown"));
        player.Click("TournamentCard");
        Assert.False(player.IsShown("TournamentPrizePopUp"));
    });

    [Fact]
    public void ABattleNeedsFuelAndARunningTournament() => PlayJoined((player, tournament) =>
    {
        OpenOpponents(player);
        player.Click("Opponent1/tournament_inspect");
        // One unit below the cost must already stop the battle.
        FuelManager.SetFuel(tournament.Template._fuel - 1);
        player.Click("Fight");
        Assert.False(TournamentManager.IsBattle());

        player.Click("TournamentInspection/Fuel");
        player.ClickWhenReady("FuelBuyPopUp/Buy");
        Assert.True(FuelManager.GetFuel() >= tournament.Template._fuel);
        // The fuel now suffices, so only the end of the tournament can stop the second attempt.
        TournamentFixture.Pass(tournament._lifetime);
        TournamentManager.Update();
        player.Click("Fight");
        // A battle that wrongly started would need time to change the scene, so the check waits a
        // second.
        player.Wait(1);
        Assert.False(TournamentManager.IsBattle());
        Assert.Equal(GameScenes.Lobby, SceneLoader.ActiveIndex);
    });

    [Fact]
    public void TournamentsThatEndedWhileTheGameWasClosedPayOnceAndGo()
    {
        using var install = new Install();
        install.Play(player => player.SkipToLobby(() =>
        {
            Unlock();
            // One tournament is joined and given 10 points, while the next line only touches
            // another. Both end up in the list, but only the first has a milestone to pay.
            TournamentManager.AddPlayerScore(TournamentFixture.JoinFirst()._id, 10);
            TournamentManager.Touch(TournamentManager.GetTournamentForHolder(3)!._id);
        }));
        // The clock moves between the runs, so both tournaments end with the game closed.
        install.Clock.Advance(TimeSpan.FromDays(1));

        install.Play(player =>
        {
            player.SkipToLobby();
            VisitList(player);
            var ended = TournamentManager.GetTournament(TournamentManager.GetTouchedTournaments()[0])!;
            // The player's place serves as the index into the high scores. The prizes are those of
            // that place plus the first milestone, which the 10 points have reached.
            var prizes = ended.GetHighscores()[ended.GetPlayerPos()].rewards.Append(ended._scoreRewards[0].reward);
            // Prizes may be of other types too, so only the credits among them go into the
            // expected balance.
            var credits = Balances.Credits + prizes.Where(prize => prize.type == Reward.Type.credits).Sum(prize => prize.count);

            player.Click("Drift Open");
            Assert.Equal(ended.GetPlayerPos() + 1, player.ReadNumber("TournamentResults/FinalPlace"));
            Assert.True(player.IsShown("tournament_milestones/Slot"));
            player.CheckLayout();
            player.Click("tournament_collect");
            Assert.Equal(credits, Balances.Credits);
            Assert.False(player.Sees("Drift Open"));

            player.Click("Crucible Cup");
            Assert.False(player.IsShown("tournament_milestones/Slot"));
            player.Click("tournament_collect");
            // Collecting the second result empties the list, and the notice takes its place.
            Assert.True(player.Sees("tournament_none"));
        });

        install.Play(player =>
        {
            player.SkipToLobby();
            // The collected tournaments must be gone from the save as well, or they would pay
            // again at each start.
            Assert.Empty(TournamentManager.GetTouchedTournaments());
        });
    }

    [Fact]
    public void ACardTurnsToTheResultsWhenItsTournamentEndsInSight() => PlayJoined((player, tournament) =>
    {
        // Eight points above the first milestone leave it uncollected when the tournament ends.
        tournament._playerScore = tournament._scoreRewards[0].score + 8;
        TournamentFixture.Pass(tournament._lifetime);
        TournamentManager.Update();
        // A cooldown that began just now would normally show on the card. Set after the end, it
        // proves that the closed state takes precedence.
        tournament._lootboxCooldownStart = WallClock.Now;
        // The card is already in view and must turn by itself, so the test gives it time instead
        // of reopening the list.
        player.Wait(2.5f);
        Assert.True(player.Sees("tournament_finished"));
        Assert.Equal("Ready to collect", player.Read("TournamentCard/MilestoneBar"));
        Assert.False(player.IsShown("TournamentCard/WinCooldown"));
        Assert.True(player.IsShown("TournamentCard/WinClosed"));
        player.Click("TournamentCard");
        Assert.True(player.IsShown("TournamentResults"));
        player.CheckLayout();

        // Collecting is the one way on.
        Assert.False(player.CanClick("TournamentResults/Back"));
        var credits = Balances.Credits;
        player.Click("tournament_collect");
        Assert.True(Balances.Credits > credits);
        Assert.False(player.IsShown("TournamentPrizePopUp"), "collecting pays at once, without a window");
    });

    /// <summary>The list was opened from the game modes; collecting leaves it over the lobby's main screen.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CollectingPutsTheListOverTheLobbyWhateverItPays(bool leaguePays) => PlayJoined((player, tournament) =>
    {
        if (!leaguePays)
        {
            // Emptied before the end, so collecting pays no credits and must still lead to the
            // same screen.
            tournament._leagueRewards.ForEach(rewards => rewards.Clear());
        }

        var credits = Balances.Credits;
        TournamentFixture.Pass(tournament._lifetime);
        TournamentManager.Update();
        player.Wait(2.5f);
        player.Click("TournamentCard");
        player.Click("tournament_collect");

        Assert.Equal(leaguePays, Balances.Credits > credits);
        // Collecting removes the tournament even when it had nothing to pay.
        Assert.Null(TournamentManager.GetTournament(tournament._id));
        Assert.True(player.CanClick("TournamentList/Back"));
        Assert.True(player.IsShown("lobby_battle") && !player.IsShown("SelectModeScreen"));
    });

    /// <summary>The notice names no place, so it holds from any star, and it has no control of its own.</summary>
    [Fact]
    public void WithNoneJoinedTheListShowsTheNoticeAlone()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                Unlock();
                ChallengeManager.SetChallenge(2002);
                ChallengeManager.SetChallenge(2003);
                StoredSettings.SetInt(ModePlanetSystem.PREFS_ACTIVE_PLANET_SYSTEM, 312);
            });
            player.OpenTournamentList();
            Assert.True(player.Sees("tournament_none_info"));
            Assert.False(player.IsShown("NearestArena") || player.IsShown("tournament_to_map"));
            player.CheckLayout();
        });
    }

    private static void PlayJoined(Action<Player, Tournament> script)
    {
        using var install = new Install();
        install.Play(player =>
        {
            // Unlocking belongs to the preparation, and joining must come before the visit,
            // because VisitList waits for a card. The script gets the game's own tournament
            // object, so the fields it sets take effect in play.
            player.SkipToLobby(Unlock);
            var tournament = TournamentFixture.JoinFirst();
            VisitList(player);
            script(player, tournament);
        });
    }

    private static void VisitList(Player player)
    {
        player.OpenTournamentList();
        // Needs at least one joined or touched tournament, since without a card the wait cannot
        // succeed.
        player.WaitFor("TournamentCard");
    }

    private static void OpenOpponents(Player player)
    {
        // Starts from the open list and goes by way of the board, so a win reward that is ready
        // would come up on the way.
        player.Click("TournamentCard");
        player.Click("TournamentBoard/Ready");
        player.CheckLayout();
    }
}
