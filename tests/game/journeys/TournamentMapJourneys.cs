/*
 * Plays the arena on the planetary map as the player meets it: joining and winning there, opening
 * an arena whose tournament has just ended, and reopening one the ship rests on. Each test hands
 * its script to PlayOnMap, which starts an install of its own, unlocks tournaments and reaches the
 * map before the script runs. The scripts click and read through Player, then compare the outcome
 * with PlayerData, TournamentManager and the tournament object.
 */
using static Varnholt.Tests.TournamentPlay;

namespace Varnholt.Tests;

public class TournamentMapJourneys
{
    private static TournamentHolderObj Arena => World.Find<TournamentHolderObj>()!;

    [Fact]
    public void ThePlayerJoinsAtAnArenaWinsAndReturnsToTheMap() => PlayOnMap(player =>
    {
        var tournament = TournamentFixture.First;
        player.BringIntoView(Arena.Owner.Position);
        Assert.StartsWith("1:59:", player.Read("ArenaTimeLeft"));
        player.AdvanceClock(TimeSpan.FromMinutes(54));
        player.Wait(1.1f);
        // 54 minutes off 1:59 leave 1:05, and the minutes are written without a leading zero. The
        // seconds are left out of the comparison because they keep running.
        Assert.StartsWith("1:5:", player.Read("ArenaTimeLeft"));

        player.Click("ArenaPlate");
        Assert.True(player.Sees("Надо подлететь поближе"));
        player.ClickWhenReady("OK");

        player.FlyTo(Arena);
        player.CheckLayout();
        player.Click("tournament_join");
        Assert.True(tournament._touched);

        // Joining leaves the squad as it was.
        Assert.Equal([11, 1], PlayerData.GetAccountUnitsList().selectedUnits);

        player.Click("tournament_change_squad");
        // Hero 13 joins [11, 1] as the third, and the click on the first slot then takes 11 out,
        // which leaves [1, 13].
        player.Click("FreeHeroes/Dagna");
        player.Click("Slot1");
        player.CheckLayout();
        player.Click("tournament_apply");
        Assert.Equal([1, 13], PlayerData.GetAccountUnitsList().selectedUnits);

        // The score must be read before the fight, as it is what the victory has to add.
        var promised = player.ReadNumber("Opponent4/WinScore");
        player.Click("Opponent4/tournament_inspect");
        player.WinTournamentBattle();
        player.WaitForMap();
        Assert.Equal((promised, 1), (tournament._playerScore, tournament._lootboxCounter));

        var credits = Balances.Credits + tournament._scoreRewards[0].reward.count;
        // Tops the score up to the first reward's threshold: at a threshold of 100, a win worth 30
        // is followed by 70 more. Math.Max adds nothing when the win alone was enough.
        TournamentManager.AddPlayerScore(tournament._id, Math.Max(0, tournament._scoreRewards[0].score - promised));
        player.Click("ArenaPlate");
        player.Click("btn_claim");
        Assert.Equal(credits, Balances.Credits);

        player.Click("tournament_ready");
        player.Click("TournamentOpponents/Back");
        Assert.True(TournamentManager._updateEnabled);
        player.Click("map_lobby");
        player.WaitForScene(GameScenes.Lobby);
        player.OpenTournamentList();
        Assert.True(player.Sees("Drift Open"));
    });

    [Fact]
    public void AnArenaClickedJustAfterTheEndShowsTheResultsAndGoesDark() => PlayOnMap(player =>
    {
        var tournament = TournamentFixture.JoinFirst();
        player.FlyTo(Arena);
        player.Press(Key.Back);
        // The two waits end just as the last digit leaves 9, so the label has only now been
        // redrawn and the click below can come before its next change.
        player.WaitUntil(() => Arena._text.Text.EndsWith('9'));
        player.WaitUntil(() => !Arena._text.Text.EndsWith('9'));
        var credits = Balances.Credits;

        TournamentFixture.Pass(tournament._lifetime);
        player.Click("ArenaPlate");
        player.ClickWhenReady("tournament_collect", seconds: 2);

        Assert.True(Balances.Credits > credits);
        Assert.Null(TournamentManager.GetTournament(tournament._id));
        Assert.False(player.IsShown("ArenaPlate"));
        Assert.True(player.CanClick("map_galaxy"));
    });

    /// <summary>A map object opens by its plate; a click on the object or on the ship resting in it is one on the map.</summary>
    [Fact]
    public void AnArenaTheShipRestsOnOpensAgainByItsPlateAlone() => PlayOnMap(player =>
    {
        player.FlyTo(Arena);
        player.Press(Key.Back);
        foreach (var point in new[] { Arena.Owner.Position, ModePlanetSystem.Current.Ship.Owner.Position })
        {
            player.ClickMap(point);
            // Gives a window time to open, since checking at once would pass even if the click had
            // opened one.
            player.Wait(0.6f);
            Assert.False(player.IsShown("tournament_join"));
        }

        player.Click("ArenaPlate");
        Assert.True(player.IsShown("tournament_join"));
    });

    private static void PlayOnMap(Action<Player> script)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToMap(Unlock);
            script(player);
        });
    }
}
