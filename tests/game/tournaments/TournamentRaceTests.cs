/*
 * Plays through a tournament: bots joining and scoring, places and leagues, battles, and the
 * payment of win, league and milestone rewards. RunUnlocked prepares the game, JoinFirst enters
 * the first tournament, and time passes only when a test calls Pass. The clock alone does not move
 * the race, so Pass is followed by TournamentManager.Update or a bot's own Update where its effect
 * matters. Some tests put fixed bots or tables in place to get exact numbers; others run the
 * shipped tables and check ranges.
 */
using static Varnholt.Tests.TournamentFixture;

namespace Varnholt.Tests;

public sealed class TournamentRaceTests
{
    [Fact]
    public void Bots_are_born_over_the_first_minutes_within_their_limits() => RunUnlocked(() =>
    {
        var tournament = JoinFirst();
        // Some bots are present on joining; the rest arrive with time, which is why the count is
        // checked again after ten minutes.
        Assert.InRange(tournament._bots.Count, 6, 10);

        Pass(10);
        TournamentManager.Update();

        Assert.InRange(tournament._bots.Count, 14, tournament._linkLimit);
        Assert.Equal(tournament._numBots, tournament._bots.Count);
        Assert.Distinct(tournament._bots.Select(bot => bot._nameId));
        Assert.InRange(tournament.GetBotsCountForGroup("champion"), 0, 1);
    });

    /// <summary>
    /// Minimum and maximum are equal in the bot table, which takes the chance out of the bot's pace
    /// and score: it earns 22 per battle and may lead the player by 5.
    /// </summary>
    [Fact]
    public void A_bot_stops_at_its_vantage_and_catches_up_once_the_player_moves() => RunUnlocked(() =>
    {
        Table(
            TournamentTables.Bots,
            "group;fuel_k_min;fuel_k_max;heroes_min;heroes_max;score_k_min;score_k_max;vantage_min;vantage_max",
            "steady;50;50;1;1;400;400;5;5");
        var bot = new TournamentBot(First, 0, 100, fuelCost: 2, 0);
        var stepMinutes = FuelManager.GetFuelRestoreTime() / 60.0;

        // Time counts in whole steps, so 2.9 steps are worth two battles.
        Pass(2.9 * stepMinutes);
        Assert.True(bot.Update(100));
        Assert.Equal(2 * 22, bot._score);

        Pass(3 * stepMinutes);
        bot.Update(100);
        Pass(4 * stepMinutes);
        Assert.False(bot.Update(100));
        // After 5.9 steps five battles would make 110, but the bot is held at the player's 100
        // plus 5. The later Update changes nothing and returns false.
        Assert.Equal(105, bot._score);

        bot.Update(1000);
        // Of nine whole steps by now, five were used up before the bot stopped. The other four
        // were saved and are played at once when the player reaches 1000.
        Assert.Equal(105 + 4 * 22, bot._score);
    });

    /// <summary>
    /// Each digit is the league of one place, from first to last, with the player included. Small
    /// boards have fewer places per league, and three places leave league 3 empty.
    /// </summary>
    [Theory]
    [InlineData("0112223333")]
    [InlineData("01223")]
    [InlineData("012")]
    public void The_board_is_cut_into_leagues_and_the_bots_win_ties(string leagues) => RunUnlocked(() =>
    {
        var tournament = First;
        tournament._bots = [.. Enumerable.Range(0, leagues.Length - 1).Select(score => new TournamentBot { _score = score })];
        // Until the player touches the tournament there is no place for them, which is reported as
        // -1.
        Assert.Equal(-1, tournament.GetPlayerPos());
        tournament.Touch();

        Assert.Equal(leagues, string.Concat(tournament.GetHighscores().Select(line => tournament._leagueRewards.IndexOf(line.rewards))));
        // With 0 points the player ties with the weakest bot and is still placed below it, so
        // last. With 1 point they pass that bot but lose the tie with the next, and so gain one
        // place.
        Assert.Equal(leagues.Length - 1, tournament.GetPlayerPos());
        tournament._playerScore = 1;
        Assert.Equal(leagues.Length - 2, tournament.GetPlayerPos());
    });

    [Fact]
    public void A_player_who_never_scored_takes_the_last_league_of_a_field_that_did_not_either() => RunUnlocked(() =>
    {
        var tournament = JoinFirst();
        // Three bots have 20, 19 and 18 points and twelve have none. The player, also at 0, loses
        // those ties and comes sixteenth, which is place 15 counted from 0.
        tournament._bots = [.. Enumerable.Range(0, 15).Select(place => new TournamentBot { _score = place < 3 ? 20 - place : 0 })];

        var paid = TournamentManager.TakeScriptReward(tournament._id);
        Assert.Equal((15, 3), (tournament.GetPlayerPos(), tournament._leagueRewards.IndexOf(paid!)));
    });

    /// <summary>
    /// Outside the ratios 0.5 to 1.5 the score stays at 50 or 200. Between the points the curve is
    /// not straight: halfway, a line would give 75 and 150, but the curve gives 60 below an even
    /// match and 179 above it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 50)]
    [InlineData(0.75f, 60)]
    [InlineData(1f, 100)]
    [InlineData(1.25f, 179)]
    [InlineData(3f, 200)]
    public void A_win_scores_along_the_curve(float powerRatio, int expected)
    {
        var curve = new TournamentScoreCurve(new(0.5f, 50), new(1f, 100), new(1.5f, 200), 4, 4);
        Assert.Equal(expected, MathF.Floor(curve.ScoreAt(powerRatio)));
    }

    [Fact]
    public void A_battle_hands_over_its_opponent_and_no_ship_reward() => RunUnlocked(() =>
    {
        var id = JoinFirst()._id;
        var roster = PlayerData.GetAccountUnitsList();
        roster.AddSelectedUnit(11);
        roster.AddSelectedUnit(1);
        // A leftover from a ship battle; SetBattle has to clear it, or the tournament win could
        // pay it out.
        PlayerData.PvpRewardWin = [new Reward { count = 500 }];

        var opponents = TournamentManager.GenerateOpponents();
        TournamentManager.SetBattle(id, 2, fromLobby: true);

        Assert.Equal(4, opponents.DistinctBy(opponent => opponent.nameId).Count());
        Assert.Same(opponents[2], TournamentManager.GetSelectedOpponent());
        // The units set up for the fight must be as strong as the power announced for the chosen
        // opponent.
        Assert.Equal(opponents[2].power, PlayerData.CalcPartyPower(PlayerData.BotUnitsData));
        Assert.Empty(PlayerData.PvpRewardWin);

        // An even match is worth 10, and both heroes earn this tournament's bonus of 10%.
        opponents[2].power = PlayerData.CalcPartyPower(PlayerData.GetUnlockedUnits());
        Assert.Equal(12, TournamentManager.CalcScoreAdd(id, opponents[2]));

        TournamentManager.FinishBattle();
        Assert.Null(TournamentManager.GetSelectedOpponent());
        // Finishing clears the battle but keeps the note that it began in the lobby, which can
        // still be read afterwards.
        Assert.Equal((false, true), (TournamentManager.IsBattle(), TournamentManager.IsBattleFromLobby()));
    });

    [Theory]
    [InlineData(30, false)]
    [InlineData(220, true)]
    public void With_the_shipped_bots_first_place_takes_effort(int score, bool isFirst) => RunUnlocked(() =>
    {
        var tournament = JoinFirst();
        TournamentManager.AddPlayerScore(tournament._id, score);
        // The clock moves in steps of ten minutes with an Update after each, so the bots play
        // along the way; without Pass the loop would not end.
        while (TournamentManager.IsTournamentActive(tournament._id))
        {
            Pass(10);
            TournamentManager.Update();
        }

        Assert.Equal(isFirst, tournament.GetPlayerPos() == 0);
    });

    [Fact]
    public void The_win_reward_fills_pays_and_ignores_wins_while_cooling_down() => RunUnlocked(() =>
    {
        var tournament = JoinFirst();
        Enumerable.Range(0, 4).ToList().ForEach(_ => tournament.SetWin());
        // Three wins fill the counter, and the fourth adds nothing.
        Assert.Equal((3, true), (tournament._lootboxCounter, tournament.IsWinRewardAvailable()));

        var credits = PlayerData.GetCredits();
        var paid = TournamentManager.TakeWinReward(tournament._id)!;
        Assert.Equal(credits + paid.Single(reward => reward.type == Reward.Type.credits).count, PlayerData.GetCredits());

        Pass(24.5);
        tournament.SetWin();
        TournamentManager.GetWinRewardBoostPrice(tournament._id, out var currency, out var price);
        // The win after 24.5 minutes falls within the cooldown and is not counted. With 5.5 of the
        // 30 minutes left, skipping the wait costs 8 gold.
        Assert.Equal((0, Reward.Type.gold, 8), (tournament._lootboxCounter, currency, price));

        Pass(5.5);
        tournament.SetWin();
        Assert.Equal(1, tournament._lootboxCounter);
    });

    [Fact]
    public void An_ended_tournament_is_done_once_league_and_reached_milestones_are_paid() => RunUnlocked(() =>
    {
        var id = JoinFirst()._id;
        TournamentManager.AddPlayerScore(id, 10);
        Pass(120);
        TournamentManager.Update();
        // Position -1 lies outside the milestones and must give false rather than fail. The 10
        // points reach milestone 0 but not milestone 1.
        Assert.Equal([false, true, false], Enumerable.Range(-1, 3).Select(pos => TournamentManager.IsScoreRewardAvailable(id, pos)));

        var credits = PlayerData.GetCredits();
        var league = TournamentManager.TakeScriptReward(id)!;
        Assert.Same(TournamentManager.GetHighscores(id)[TournamentManager.GetPlayerPos(id)].rewards, league);
        // The league is paid but milestone 0 is still open, so the tournament is not finished yet.
        Assert.False(TournamentManager.AllPrizesAreTaken(id));

        // TakeScoreReward runs once, here, as an argument of Concat. The lazy query is enumerated
        // below without claiming anything again.
        var paid = league.Concat(TournamentManager.TakeScoreReward(id, 0)!).Where(reward => reward.type == Reward.Type.credits);
        Assert.Equal(credits + paid.Sum(reward => reward.count), PlayerData.GetCredits());
        Assert.True(TournamentManager.AllPrizesAreTaken(id));
    });
}
