/*
 * Takes quests from acceptance to payment or failure on the live map: kills, a delivery, an
 * escort, scans and one that runs out of time. AcceptAtStation docks and leaves again, while
 * HandIn needs the station open, so tests dock before they call it. Progress is read from the
 * running quest or from the tracker on the screen. Escort tests make their own Install, and where
 * a quest must outlive a restart they call Play on it again, so that the save folder alone carries
 * the state over.
 */
using static Varnholt.Tests.MapVisit;
using static Varnholt.Tests.QuestVisit;

namespace Varnholt.Tests;

public class QuestJourneys
{
    /// <summary>
    /// Searched for anew at each read and null once the ship has gone, despite the declared type;
    /// tests compare it with null to learn that the escort has ended.
    /// </summary>
    private static NPCShipEscort Escort => World.Find<NPCShipEscort>()!;

    [Fact]
    public void AKillQuestCountsWonBattlesPaysAndComesBackAfterItsCooldown() => Play(1, player =>
    {
        player.FieldSquad(5, 11, 1);
        player.AcceptAtStation("quest_toll_takers");
        player.WaitUntil(() => Attackers("ship_toll_cutter").Count == 2, 3);
        var ships = World.FindAll<NPCShip>().FindAll(ship => ship.ItemLabel is not null);
        // Ships without a generator and Pve ships carry the enemy colour, the remaining ones the
        // epic colour.
        Assert.All(ships, ship => Assert.Equal(
            ship.npcShipGenerator is null || ship.shipType == NPCShipType.Pve ? Palette.Enemy : Palette.Epic, LabelColour(ship)));
        // Without a generated Pvp ship on the map the epic half of the colour rule would pass
        // untested.
        Assert.Contains(ships, ship => ship.npcShipGenerator is not null && ship.shipType == NPCShipType.Pvp);

        // Two cutters must be there again before each fight, so the second round also shows that
        // the beaten ship was replaced.
        foreach (var count in new[] { "1/2", "2/2" })
        {
            player.WaitUntil(() => Attackers("ship_toll_cutter").Count == 2, 3);
            Defeat(player, Attackers("ship_toll_cutter")[0]);
            Assert.Contains(count, player.Read("QuestTracker"));
        }

        player.Click("QuestTracker/quest_toll_takers");
        Assert.True(player.Sees("Completed") && player.Sees("Lantern Dock (Harbour Light)"));
        player.Wait(0.5f);
        player.CheckLayout();
        player.Click("QuestLog/Close");

        Map.SetUpPlayerShip(Map.ActivePlanetSystem.Owner.Position);
        player.Step(3);
        player.Dock();
        player.HandIn("quest_toll_takers");
        // The cooldown is half an hour, and the label may have lost its first second by the time
        // it is read.
        Assert.Matches("30:00|29:59", player.Read("StationPanel/quest_toll_takers"));
        Assert.False(player.CanClick("quest_toll_takers/Accept"));
        // The panel stays open while the clock moves, so the Accept button has to come back by
        // itself within about a second.
        player.AdvanceClock(TimeSpan.FromMinutes(30));
        player.WaitFor("quest_toll_takers/Accept", 1.2f);
    });

    /// <summary>The log has no plate of its own: a name may stand on the map below its cards, and gives way to the cards, as many
    /// as there are.</summary>
    [Fact]
    public void TheOpenQuestLogKeepsNamesOnlyOffWhatItDraws() => Play(1, player =>
    {
        // The plate is the name label of a mission marker. The test moves the marker under the log
        // and reads the alpha of the plate's group: 1 when shown, 0 when it has given way.
        var mission = Marker(2).Owner;
        var plate = mission.GetAllInChildren<MapLabel>().Single(label => label.Rank == MapLabelRank.Mission);
        float? underFirstCard = null;
        // In turn: the plate below a single card is shown; on that card it is hidden; at the first
        // spot again, now with a second quest's card over it, it is hidden.
        foreach (var (quest, onCard, shows) in new[]
        {
            ("quest_toll_takers", false, true), ("quest_toll_takers", true, false), ("quest_cold_medicine", false, false),
        })
        {
            if (!Running.Exists(running => running.QuestId == quest))
            {
                player.AcceptAtStation(quest);
            }

            player.Click($"QuestTracker/{quest}");
            player.Wait(1);
            var log = player.Find("QuestLog").Rect().ScreenRect;
            var cards = player.Find("QuestLog").Descendant("Content")!.Rect().ScreenRect;
            // Set in the first round only, so the third aims at the very same spot. It lies 8
            // below the bottom edge of the first card plus half the plate's height, as screen Y
            // grows upwards.
            underFirstCard ??= cards.Y - 8 - (plate.ScreenBox.Height / 2);
            var aim = new Vector2(log.Centre.X, onCard ? cards.Y + 20 + (plate.ScreenBox.Height / 2) : underFirstCard.Value);
            var camera = Camera.Main!;
            // The label follows its marker, so the marker is shifted by the ground distance
            // between the plate's present place on the screen and the aim.
            mission.Position += camera.ScreenToGround(aim)!.Value - camera.ScreenToGround(plate.ScreenBox.Centre)!.Value;
            player.Wait(1);
            Assert.True(log.Contains(plate.ScreenBox), $"the plate at {plate.ScreenBox} is not over the log at {log}");
            Assert.Equal(shows ? 1 : 0, plate.Owner.Group().Alpha);
            Assert.Equal(onCard || quest == "quest_cold_medicine", !plate.ScreenBox.Intersect(cards).IsEmpty);
            player.Click("QuestLog/Close");
        }

        // Cards scrolled out of the log's view are not drawn, so a name below the log stands where they would be.
        QuestStationManager.ActiveQuest(
            QuestStationManager.GetQuests("lantern_dock")!.Find(quest => quest.QuestId == "quest_silent_buoys"), "lantern_dock");
        player.Click("QuestTracker/quest_silent_buoys");
        player.Wait(1);
        var (view, list) = (player.Find("QuestLog").Rect().ScreenRect, player.Find("QuestLog").Descendant("Content")!.Rect().ScreenRect);
        // Halfway between the bottom of the screen and the bottom of the log, thus outside the
        // view but where the longer list of cards goes on.
        var below = new Vector2(view.Centre.X, view.Y / 2);
        mission.Position += Camera.Main!.ScreenToGround(below)!.Value - Camera.Main.ScreenToGround(plate.ScreenBox.Centre)!.Value;
        player.Wait(1);
        // Checks the setting before the result: were the plate not within the full list and
        // outside the view, its being shown would prove nothing.
        Assert.True(
            list.Contains(plate.ScreenBox) && !view.Contains(plate.ScreenBox), $"the plate at {plate.ScreenBox} is not below {view}");
        Assert.Equal(1, plate.Owner.Group().Alpha);
    });

    [Fact]
    public void ADeliveryLosesCargoOnlyInLostFightsAndIsPaidAtTheOtherStation() => Play(1, player =>
    {
        player.AcceptAtStation("quest_cold_medicine");
        // The lost fight costs one of the four pieces and the won one costs none, which leaves
        // 3/4.
        player.MeetStrike(win: false);
        player.MeetStrike(win: true);
        Assert.Contains("3/4", player.Read("QuestTracker"));
        Assert.Null(Listed("lantern_dock", "quest_cold_medicine"));

        // More raiders are waiting there.
        player.TravelTo(112);
        player.ClickWhenReady("btn_ok");
        player.Dock();
        Assert.NotNull(Sight.ReachablePoint(player.Find("quest_cold_medicine/GetReward")));
        player.HandIn("quest_cold_medicine");
        // Payment takes the quest off the station of delivery and puts it back at the station that
        // offered it, in its cooldown.
        Assert.Null(Listed("orchard_ring", "quest_cold_medicine"));
        Assert.Equal(StagesQuest.CD, Listed("lantern_dock", "quest_cold_medicine")!.StagesQuest);
    });

    /// <summary>
    /// Three starts of one install: the first guards the escort and lets it jump, the second finds
    /// it under way and sees it arrive, the third collects the pay.
    /// </summary>
    [Fact]
    public void AnEscortIsGuardedOverAJumpAndARestartAndPaidAfterAnother()
    {
        using var install = new Install();
        var place = Vector3.Zero;
        install.Play(player =>
        {
            player.SkipToMap(() => Win(1), systemId: 112);
            player.AcceptAtStation("quest_harvest_barge");
            player.MeetStrike(win: true);
            Assert.Equal([100], RunningQuest("quest_harvest_barge").Progress);

            // The ship draws away from the player, who stays at the station.
            player.WaitUntil(() => RunningQuest("quest_harvest_barge").Progress is [80]);
            Assert.False(player.IsShown("StrikeLost"));

            player.Click("map_galaxy");
            player.WaitUntil(() => Escort._galaxyMode.IsActive);
            player.WaitUntil(() => Escort.GetSystemNow().idStar == 111, 6);
            player.Wait(4);
            place = Escort.Owner.Position;
        });

        install.Play(player =>
        {
            player.SkipToMap();
            Assert.DoesNotContain(Transcript.Warnings, line => line.Contains(" holds ", StringComparison.Ordinal));
            var station = QuestStation.In(Map.GetPlanetSystem(111))!.Owner.LocalPosition + Map.GetPlanetSystem(111)!.Owner.Position;
            // The escort must be between 1 and 15 closer to the station than when the first run
            // ended: it went on from its saved place, neither starting over nor leaping ahead.
            Assert.InRange(Vector3.Distance(place, station) - Vector3.Distance(Escort.Owner.Position, station), 1, 15);
            Assert.Equal(111, Escort.GetSystemNow().idStar);
            player.WaitUntil(() => Escort is null, 60);
            Assert.Equal(StagesQuest.GetReward, RunningQuest("quest_harvest_barge").StagesQuest);
        });

        install.Play(player =>
        {
            player.SkipToMap();
            // A finished escort leaves no ship behind after a restart, yet its quest is still
            // there to be paid.
            Assert.Null(Escort);
            player.TravelTo(111);
            player.Dock();
            player.HandIn("quest_harvest_barge");
        });
    }

    [Fact]
    public void AnEscortWaitsWhileTheReportOfAFightForItIsOpen()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToMap(() => Win(1), systemId: 112);
            player.AcceptAtStation("quest_harvest_barge");
            // AwaitStrike leaves the report open, where MeetStrike would close it; the open report
            // is what must hold the escort still.
            player.AwaitStrike(win: true);
            var held = Escort.Owner.Position;
            player.Wait(3);
            Assert.Equal(held, Escort.Owner.Position);

            player.Click("btn_ok");
            player.Wait(1);
            Assert.NotEqual(held, Escort.Owner.Position);
        });
    }

    /// <summary>Accepting leaves the station open, and the escort is followed by sight: no edge marker is made for it.</summary>
    [Fact]
    public void AnEscortAcceptedAtTheStationIsFollowedBySightAndAFollowerWhoWinsItsFightsBringsItIn()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToMap(() => Win(1), systemId: 112);
            player.Dock();
            player.Click("quest_harvest_barge/Accept");
            player.Wait(0.5f);
            Assert.True(player.IsShown("StationPanel/Close") && Escort is not null);
            player.Undock();

            // Follow closes reports but settles no draw, unlike MeetStrike, so the dice are loaded
            // before it runs.
            Chance.Rules = new LoadedDice(high: true);
            player.Wait(2);
            // Two wide drags move the view off the escort, the situation in which an edge marker
            // would be of use; the view is brought back before following.
            player.Drag(Display.Size * new Vector2(0.9f, 0.5f), Display.Size * new Vector2(0.1f, 0.5f), frames: 20);
            player.Drag(Display.Size * new Vector2(0.9f, 0.5f), Display.Size * new Vector2(0.1f, 0.5f), frames: 20);
            player.Wait(0.5f);
            Assert.DoesNotContain(World.FindAll<MarkerNavigation>(), marker => marker.GetTarget() == Escort!.Owner);
            player.BringIntoView(Escort!.Owner.Position);
            Follow(player, () => Escort?.GetSystemNow().idStar == 112);
            player.TravelTo(111);
            Follow(player, () => Escort is not null);
            Assert.Equal(StagesQuest.GetReward, RunningQuest("quest_harvest_barge").StagesQuest);
            Assert.True(RunningQuest("quest_harvest_barge").Progress[0] > 0);
        });
    }

    [Fact]
    public void AttacksThatFindNoAttackerDoNotGatherAndFallAtOnce()
    {
        using var install = new Install();
        install.Play(player =>
        {
            // The row allows no attackers, so strikes have nobody to send. It must be in place
            // before the map is entered.
            Assets.Replace(QuestStationManager.TABLE_QUEST_ESCORT, "Quest_ID;Max_number;CD;Radius;Damage;Strength;Attack_ship_name\r\n"
                + "quest_harvest_barge;0;2;10;20;100;ship_drift_jackal\r\n");
            player.SkipToMap(() => Win(1), systemId: 112);
            player.AcceptAtStation("quest_harvest_barge");
            player.Wait(7);
            // Beside the player such strikes cost nothing. With the galaxy map open the next one
            // lands within half a second and takes the row's damage of 20 from 100.
            Assert.Equal([100], RunningQuest("quest_harvest_barge").Progress);
            player.Click("map_galaxy");
            player.Wait(0.5f);
            Assert.Equal([80], RunningQuest("quest_harvest_barge").Progress);
        });
    }

    [Fact]
    public void ACheckQuestCountsScansNearItsPoints() => Play(1, player =>
    {
        player.AcceptAtStation("quest_silent_buoys");
        var quest = RunningQuest("quest_silent_buoys");
        // Finds the first point not yet scanned; IndexOf gives -1 when none is left, which ends
        // the loop. The check inside stops the test if a scan does not count, so it cannot go
        // round for ever.
        while (quest.Progress.IndexOf(0) is >= 0 and var objective)
        {
            var point = SavedPoint.Read(quest.QuestPurpose[objective].Split('_')[1]);
            // Stands 8 units beside the point, as a scan has to count nearby and not just on the
            // spot.
            Map.SetUpPlayerShip(point + (Vector3.UnitX * 8));
            player.Scan();
            Assert.Equal(1, quest.Progress[objective]);
        }

        player.Dock();
        player.HandIn("quest_silent_buoys");
    });

    [Fact]
    public void AnOverdueQuestFailsByItselfAndPaysNothing() => Play(1, player =>
    {
        player.AcceptAtStation("quest_cold_medicine");
        var credits = PlayerData.GetCredits();
        player.Wait(2);
        // Two seconds into a ten-minute quest the tracker reads 09:5 and one more digit.
        Assert.Contains("09:5", player.Read("QuestTracker"));

        player.AdvanceClock(TimeSpan.FromMinutes(10));
        // No click is made after the clock moves: the tracker entry has to go by itself.
        player.WaitUntilGone("quest_cold_medicine", 1.2f);
        Assert.True(player.Sees("Quest failed: Cold Medicine"));
        player.Click("MessageBox/Middle");
        Assert.Null(Listed("orchard_ring", "quest_cold_medicine"));
        Assert.Equal(credits, PlayerData.GetCredits());
        player.Dock();
        Assert.True(player.Sees("quest_offered_in"));
    });

    /// <summary>Keeps the player ship beside the escort, as a player does with double-clicks, and closes the fight reports.</summary>
    private static void Follow(Player player, Func<bool> whileTrue)
    {
        // Gives up silently after 120 rounds of a second, so callers check the outcome afterwards.
        // A report is closed before any flight, and no new flight is ordered while the ship still
        // moves or is within 3 of the escort.
        for (var seconds = 0; whileTrue() && seconds < 120; seconds++)
        {
            if (player.CanClick("btn_ok"))
            {
                player.Click("btn_ok");
            }
            else if (Escort is { } escort && !Map.Ship.isFlyingShip && Vector3.Distance(escort.Owner.Position, ShipPosition) > 3)
            {
                player.DoubleClickMap(escort.Owner.Position + Vector3.UnitX);
            }

            player.Wait(1);
        }
    }

    /// <summary>
    /// Leaves out ships that are not yet initialised, and searches again at each call, so it can be
    /// polled while ships come and go.
    /// </summary>
    private static List<NPCShip> Attackers(string name) => World.FindAll<NPCShip>()
        .FindAll(ship => ship.inited && ship.AccountName == name);

    /// <summary>
    /// Single throws if the label has no ship icon or several, so a changed label fails here and
    /// not with a wrong colour.
    /// </summary>
    private static Color LabelColour(NPCShip ship) =>
        ship.ItemLabel!.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == Icons.Ship).Color;

    /// <summary>
    /// Returns once the map is back and settled, so that the caller can look for ships again
    /// straight away.
    /// </summary>
    private static void Defeat(Player player, NPCShip target)
    {
        player.SelectShip(target);
        player.ClickWhenReady("Attack", 2);
        player.ClickWhenReady("Fight");
        player.WaitForScene(GameScenes.Pvp);
        player.SlayUntil(() => player.CanClick("TapToContinue"));
        player.Click("TapToContinue");
        player.WaitForMap();
        player.Settle();
    }
}
