/*
 * Plays the operations screen from choosing a team to collecting the reward, with small tables in
 * place of the game's own. Each test goes through Play, which swaps the tables, unlocks operations
 * and opens the screen before the script runs. Tests then move the install's clock rather than
 * wait an hour, and check gold, heroes and plates. The install is shared by all sessions of one
 * test, so a second Play continues from what the first one saved.
 */
using static Varnholt.OperationsManager;

namespace Varnholt.Tests;

/// <summary>The roster is the shooter Rook (11) and the defender Brannoch (1). The clock starts at 09:00.</summary>
public sealed class OperationJourneys : IDisposable
{
    /// <summary>
    /// The rows handed to Play must follow this column order, since they are joined beneath it as
    /// plain text.
    /// </summary>
    private const string Header =
        "id;category;timer;cooldown;units_count;class_units_count;unit_dispersion;reward;power_from;power_to;weight";

    /// <summary>An hour for a defender and a shooter. It pays 300 to 400 credits and 10 details.</summary>
    private const string Convoy = "convoy;Escort;60;600;2;2;1;8002;100;450;1";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no progress leaks from one test
    /// to another.
    /// </summary>
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void ATeamIsSentByClassIsMissedInBattleAndReturnsWhileTheGameIsClosed()
    {
        Play([Convoy], player =>
        {
            player.Click("Start");
            player.Click("FreeHeroes/Rook");
            Assert.Contains("Rook", player.Read("Slot2"));
            // Only one of the two places is filled, so Begin must not bring up the confirmation.
            player.Click("Begin");
            Assert.False(player.IsShown("StartConfirmation"));
            player.CheckLayout();

            player.Press(Key.Back);
            // Leaving the team screen before sending gives up the choice, so Rook's place is empty
            // again. Send relies on this, as it picks both heroes anew.
            Assert.Equal(EmptySlot, GetUnit("convoy", 1));
            Send(player);
            player.Wait(2.1f);
            // About two seconds of the hour are gone; the prefix accepts 50 to 59 seconds, so slow
            // frames do not fail the test.
            Assert.StartsWith("00:59:5", player.Read("convoy/Timer"));
            player.CheckLayout();

            player.Click("Back");
            player.Click("lobby_galaxy");
            player.WaitForMap();
            player.OpenMission(1);
            player.ClickWhenReady("campaign_begin");
            // The roster has just two heroes and both are away, so every squad picker visited from
            // here on must be empty: mission, PvP, then tournament.
            ExpectNoneFree(player);

            player.Click("SquadSelect/Back");
            player.Click("Missions/Back");
            player.SelectShip(World.Find<NPCShipGenerator>()!.Ships.First(ship => ship.shipType == NPCShipType.Pvp));
            player.Click("Attack");
            player.Settle();
            ExpectNoneFree(player);

            player.ClickWhenReady("PvPSquadSelect/Back");
            player.ClickWhenReady("map_lobby");
            player.WaitForScene(GameScenes.Lobby);
            ChallengeManager.SetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_TOURNAMENTS);
            TournamentFixture.JoinFirst();
            player.Click("lobby_battle");
            player.Click("mode_tournaments");
            player.Click("TournamentCard");
            player.Click("TournamentBoard/Ready");
            player.Click("tournament_change_squad");
            ExpectNoneFree(player);
        });

        // The clock moves between two sessions, so the operation's 60 minutes run out while no
        // game is running.
        install.Clock.Advance(TimeSpan.FromHours(1));
        Play([Convoy], player =>
        {
            var details = PlayerData.GetDetails();
            player.Click("Collect");
            // Collect alone does not free the heroes; they return once the reward popup has been
            // tapped away.
            Assert.True(IsUnitInOperation(11));
            player.ClickWhenReady("TapToContinue");
            Assert.Equal((details + 10, false, false), (PlayerData.GetDetails(), IsUnitInOperation(11), player.IsShown("convoy")));
            Assert.Equal("1 / 1", TaskPlay.Counter("task_first_operation"));
        });
    }

    [Fact]
    public void TheFreeHeroesCloseUpInRosterOrderAsOneJoins() => Play([Convoy], player =>
    {
        player.Open("Start");
        Assert.Equal([11, 1], FreeHeroes(player));
        var first = BoxOf(player, "FreeHeroes/Rook");
        player.Click("FreeHeroes/Rook");
        // Rook is picked first but lands in the second place, index 1, because the dispersion
        // table lists Defender before Shooter.
        Assert.Equal(11, GetUnit("convoy", 1));
        Assert.Equal([1], FreeHeroes(player));
        // Brannoch must move into the exact box Rook left, so the list shows no gap.
        Assert.Equal(first, BoxOf(player, "FreeHeroes/Brannoch"));

        player.Click("Slot2");
        Assert.Equal([11, 1], FreeHeroes(player));
    });

    [Fact]
    public void ABoostCostsThePriceShownAtTheClick() => Play([Convoy], player =>
    {
        Send(player);
        // With nearly the whole hour left the price is above 9, so the click opens no
        // confirmation.
        PlayerData.SetGold(9);
        player.Click("Boost");
        Assert.False(player.IsShown("BoostConfirmation"));

        player.AdvanceClock(TimeSpan.FromMinutes(31));
        // The wait gives the screen over a second to show the price for the new time, with just
        // under 29 minutes left.
        player.Wait(1.1f);
        Assert.Equal("5", player.Read("BoostPrice"));
        player.Click("Boost");
        player.Click("btn_cancel");
        player.Click("Boost");
        Assert.True(player.Sees("5?"));
        AssertOnOneLine(player.Find("BoostConfirmation/PriceLead"), player.Find("BoostConfirmation/Price"));
        // Under nine minutes remain when the player confirms, yet the charge is still the 5 shown
        // in the question: 9 - 5 = 4.
        player.AdvanceClock(TimeSpan.FromMinutes(20));
        player.Click("operations_confirm");
        Assert.Equal((4, true), (PlayerData.GetGold(), player.CanClick("Collect")));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOperationThatEndsUnderItsBoostConfirmationCostsNothing(bool confirmsAtOnce) => Play([Convoy], player =>
    {
        Send(player);
        PlayerData.SetGold(50);
        player.Click("Boost");
        player.AdvanceClock(TimeSpan.FromHours(1));
        // Confirming at once tests the click before the screen has had time to notice the end;
        // otherwise the question is left alone and the screen must notice by itself. Either way
        // the 50 gold stay and the reward can be collected.
        if (confirmsAtOnce)
        {
            player.Click("operations_confirm");
        }

        player.Wait(1.1f);
        Assert.Equal((50, true), (PlayerData.GetGold(), player.CanClick("Collect")));
        Assert.Equal(["convoy"], Plates(player));
    });

    [Fact]
    public void ThePlatesChangeForGoldAtNoonAndAtMidnight()
    {
        // One operation for each category, each for a single hero, gives the screen enough
        // different plates to draw from.
        string[] rows = [.. Enum.GetNames<Operation.Category>().Select(category => $"{category};{category};60;3000;1;0;1;8002;100;450;1")];
        Play(rows, player =>
        {
            var seen = Plates(player);
            PlayerData.SetGold(25);
            player.Click("Refresh");
            player.Click("operations_confirm");
            // The refresh costs 10 gold: 25 - 10 = 15.
            Assert.Equal(15, PlayerData.GetGold());
            ExpectNewPlates();

            // Both times are computed before the loop moves the clock, so they are noon and
            // midnight of the same starting day.
            foreach (var boundary in new[] { WallClock.Now.Date.AddHours(12), WallClock.Now.Date.AddDays(1) })
            {
                // Stops five seconds short of the boundary: after 1.1 seconds the old plates must
                // still be there, and the next five seconds carry the clock past it.
                player.AdvanceClock(boundary.AddSeconds(-5) - WallClock.Now);
                player.Wait(1.1f);
                Assert.StartsWith("00:00:0", player.Read("Renewal"));
                Assert.Empty(Plates(player).Except(seen));
                player.Wait(5);
                ExpectNewPlates();
            }

            void ExpectNewPlates()
            {
                Assert.Equal(3, Plates(player).Except(seen).Count());
                // Seen plates pile up, so each change must bring three that differ from all
                // earlier ones, not just from the last set. Adding them before the check would
                // leave nothing new to count.
                seen.AddRange(Plates(player));
            }
        });
    }

    [Fact]
    public void AMarkerShowsItsOperationAndLeadsToTheScreen()
        => Play([Convoy.Replace("convoy", OperationMarkerLayout.Operations[111])], player =>
    {
        Send(player);
        // Leaves 15 seconds of the hour, enough to read the running timer on the map and then see
        // it give way to the reward.
        player.AdvanceClock(TimeSpan.FromMinutes(59.75));
        GoToMap();
        Assert.Matches(@"^Escort 00:00:\d\d$", player.Read("OperationPlate"));
        player.WaitUntil(() => player.IsShown("OperationReward"), 15);
        Assert.Equal("Escort", player.Read("OperationPlate"));

        player.DoubleClickMap(World.Find<OperationMarker>()!.Owner.Position);
        player.ClickWhenReady("Collect");
        player.ClickWhenReady("TapToContinue");

        // The ship is still parked on the marker, which must not send the player back.
        GoToMap();
        Assert.Equal("?", player.Read("OperationPlate"));
        player.ClickWhenReady("OperationPlate");
        Assert.True(player.Sees("Something will turn up here soon."));

        // Starts from the operations screen, whose Back leads to the lobby. Mission 111 is also
        // the key that gave the row its id, so the ship arrives at that operation's marker.
        void GoToMap()
        {
            player.Click("Back");
            player.Click("lobby_galaxy");
            player.WaitForMap();
            player.TravelTo(111);
            player.BringIntoView(World.Find<OperationMarker>()!.Owner.Position);
        }
    });

    /// <summary>A question whose price stands apart from its words reads as two broken sentences.</summary>
    private static void AssertOnOneLine(SceneObject words, SceneObject price) =>
        Assert.InRange(price.Rect().ScreenRect.Centre.Y - words.Rect().ScreenRect.Centre.Y, -4, 4);

    /// <summary>Neither the squad's slots nor the list of free heroes holds a hero who is away.</summary>
    private static void ExpectNoneFree(Player player)
    {
        // The message is checked as well, since a picker that failed to fill would also hold no
        // tiles.
        Assert.True(player.Sees("squad_none_available"));
        Assert.Empty(player.Find("SquadPicker").GetAllInChildren<HeroTile>());
    }

    private static Rect BoxOf(Player player, string hero) => player.Find(hero).Rect().ScreenRect;

    /// <summary>The ids of the heroes in the list, in its order; 0 for a place without a hero.</summary>
    private static List<int> FreeHeroes(Player player) =>
        [.. player.Find("FreeHeroes").Children.Select(entry => entry.Get<HeroTile>()?.UnitId ?? 0)];

    /// <summary>
    /// Plates are named after their operation's id, which lets tests compare them with table rows.
    /// </summary>
    private static List<string> Plates(Player player) => [.. player.Find("OperationsScreen/Content").Children.Select(plate => plate.Name)];

    /// <summary>
    /// Needs the operations screen open and both heroes free, because Begin asks for confirmation
    /// only once both places are filled.
    /// </summary>
    private static void Send(Player player)
    {
        player.Click("Start");
        player.Click("FreeHeroes/Rook");
        player.Click("FreeHeroes/Brannoch");
        player.Click("Begin");
        player.Click("operations_confirm");
    }

    private void Play(string[] operations, Action<Player> script) => install.Play(player =>
    {
        // The tables are replaced before the skip to the lobby, so the game finds these rows when
        // it sets up operations. The empty last entry ends the text with a line break.
        Assets.Replace(TABLE_OPERATIONS, string.Join("\r\n", [Header, .. operations, ""]));
        // Dispersion 1, which the rows refer to, asks for one defender and one shooter.
        Assets.Replace(TABLE_DISPERSION, "id;Defender;Shooter\r\n1;1;1\r\n");
        player.SkipToLobby(() => ChallengeManager.SetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_OPERATIONS));
        player.Click("lobby_battle");
        player.Click("mode_operations");
        script(player);
    });
}
