/*
 * Plays through the activities of a system: scanning for them, answering encounters and maydays,
 * paying their prices and seeing them replaced. Most tests start on a ready map with Play and
 * reach the activities through First, Activities and Hud, which look them up in the active system
 * at each use. An activity has to be revealed before the ship flies to it and its panel opens.
 * Tests that need certain prices replace the table before the map is built, and those about
 * restarts play twice on one Install.
 */
using static Varnholt.Tests.ActivityVisit;
using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

public class ActivityJourneys
{
    /// <summary>A row of the daily tasks table.</summary>
    private const int EncounterDailyTask = 8;

    [Fact]
    public void ScansPointTheWayUntilACloseOneRevealsTheActivity() => Play(1, player =>
    {
        var (scanner, target) = (Hud.locator, First(ActivityType.Encounter));
        // Revealing the mayday first leaves the encounter as the one that the scans have to find.
        Player.Reveal(First(ActivityType.Mayday));
        // The target now lies 30 along X and -20 along Z from the ship, about 36 units off and
        // some 34 degrees away from the X axis. The far pointer is nevertheless expected to show
        // plain X, so at this range it gives only a rough direction.
        Map.SetUpPlayerShip(target.Owner.Position + new Vector3(-30, 0, 20));

        // This click comes before the scanner is ready and only brings up the charging text. The
        // same click 0.8 seconds later starts the sweep.
        player.Click("map_scan");
        player.Wait(0.8f);
        Assert.True(player.Sees("scan_charging"));
        player.Click("map_scan");
        player.Wait(0.3f);
        Assert.True(player.Sees("scan_sweeping") && scanner.startEffect.IsPlaying);
        player.WaitForText("scan_far", 2.1f);
        AssertNear(Vector3.UnitX, scanner.segmentFarEffect.Owner.Forward);

        player.FlyTo(target.Owner.Position + new Vector3(-12, 0, 12));
        // At 12 by 12, about 17 units, the scan gives a direction through the near effect but
        // leaves the target hidden.
        Assert.Equal(Locator.State.ShowTarget, player.Scan());
        Assert.True(scanner.segmentNearEffect.IsPlaying && !scanner.segmentFarEffect.Owner.IsActive && !target.Owner.IsActive);
        AssertNear(new Vector3(1, 0, -1).Direction(), scanner.segmentNearEffect.Owner.Forward);

        player.FlyTo(target.Owner.Position + new Vector3(-6, 0, 6));
        // At 6 by 6, about 8.5 units, the scan reveals the target and goes straight to its
        // cooldown, with no pointer to show.
        Assert.Equal(Locator.State.Cooldown, player.Scan());
        Assert.Equal(target.encounter!.prefab, Assert.Single(target.parentJunk.Children).Name);
        Assert.True(target._encounter.IsActive && !target._question.IsActive && !target._mayday.IsActive);
        Assert.True(player.Sees($"{target.encounter.name}_name"));

        // Looks 36 units away from the target, towards the middle of the system, so that the
        // target leaves the screen and needs an edge marker.
        player.BringIntoView(target.Owner.Position + (Vector3.UnitZ * (target.Owner.LocalPosition.Z > 0 ? -36 : 36)));
        Assert.Contains(World.FindAll<MarkerNavigation>(), marker => marker.GetTarget() == target.Owner);
        // Both activities are revealed by now, so a scan has nothing left to find and fails.
        Assert.Equal(Locator.State.ShowFail, player.Scan());
    });

    [Fact]
    public void AnEncounterPaysOnceCountsForTasksAndIsReplacedLater() => Play(1, player =>
    {
        // Daily tasks have to be unlocked before the answer is given, or their counter would have
        // no reason to move.
        ChallengeManager.SetChallenge(TaskPlay.DailyTasksUnlock);
        var activity = Player.Reveal(First(ActivityType.Encounter));
        // The reward is fixed before the panel opens, so that the second answer pays something
        // known.
        activity.encounter!.reward_2 = "5006";
        player.FlyTo(activity);
        player.Wait(0.6f);
        player.CheckLayout();
        Assert.True(player.Sees($"{activity.encounter.name}_text") && Hud.isLockedInput);
        Assert.Equal(Vector2.Zero, Hud.PanelEncounter.text_line.Rect().Offset);

        // Both figures are taken before the answer, since the checks below compare differences and
        // not totals.
        var (credits, reputation) = (PlayerData.GetCredits(), ReputationManager.GetReputationPoints(1));
        player.Click("EncounterPanel/Answer2");
        player.Wait(0.5f);
        player.CheckLayout();
        // The amount on the panel has to equal what was really added to the credits.
        Assert.Equal($"x{PlayerData.GetCredits() - credits}", player.Read("EncounterPanel/Rewards").Trim());
        Assert.Equal(reputation + 1, ReputationManager.GetReputationPoints(1));
        Assert.Contains(TaskHooks.Conditions<ISpaceActivityCondition>(TaskController.allTasksList), task => task.encountersCompleted == 1);
        Assert.Equal(1, DailyRewardsManager.GetTaskCounter(EncounterDailyTask));
        Assert.False(player.IsShown("Answer2") || activity.Owner.Exists());

        player.Click("EncounterPanel/btn_continue");
        // The panel is still closing just after the click, so the map button comes back only
        // within the next second, together with the input.
        Assert.False(player.CanClick("map_galaxy"));
        player.WaitFor("map_galaxy", 1);
        Assert.False(Hud.isLockedInput);

        // Half an hour passes at once, but the replacement is not there five steps later. It
        // follows within 7 seconds and starts out hidden, so it has to be scanned for like the
        // first.
        player.AdvanceClock(TimeSpan.FromMinutes(30));
        player.Step(5);
        Assert.Single(Activities);
        player.WaitUntil(() => Activities.Count == 2, 7);
        Assert.False(First(ActivityType.Encounter).IsVisible());
    });

    /// <summary>A chain offered at a station of chapter 3 rolls its reward when the map is built, before the first system fills.
    /// </summary>
    [Fact]
    public void AQuestAddedInAnotherChapterMovesNoActivityOrShipOfASystemAndEveryPlateTakesAClick()
    {
        var (plain, withQuest) = (FirstVisit(addQuest: false), FirstVisit(addQuest: true));
        // Two empty or broken visits would also be equal, so this first makes sure that the text
        // really lists activities.
        Assert.Contains("Mayday", plain, StringComparison.Ordinal);
        // A reward roll that drew on the same random sequence as the map would shift later
        // positions, and the two texts would differ.
        Assert.Equal(plain, withQuest);
    }

    /// <summary>An edge marker points at what lies beyond the screen, here a station; a map object's plate that stands where the
    /// marker is drawn, an activity's or a ship's, with the player's ship under it, shows with the marker, and takes the click. The
    /// other ships are sent away, as one could pass under the plate, and the ship is held still on its route.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMapObjectsPlateAndAnEdgeMarkerOverItBothShowAndThePlateTakesTheClick(bool isShip) => Play(1, player =>
    {
        var activity = Player.Reveal(First(ActivityType.Encounter));
        var ship = World.Find<NPCShipGenerator>()!.Ships.First(ship => !ship.DestroyShip);
        ship.state = NPCShip.ShipState.Pause;
        // For the activity case isShip is false, so the ship picked above is sent away too.
        World.FindAll<NPCShip>().ForEach(other => other.Owner.SetActive(isShip && other == ship));
        var (camera, station) = (Camera.Main!, QuestStation.In(Map.ActivePlanetSystem)!.Owner);
        // The ground point 60 pixels past the screen's height puts the station just out of view,
        // which is what calls up its edge marker.
        station.Position = camera.ScreenToGround(new Vector2(Display.Width / 2, Display.Height + 60))!.Value;
        player.Wait(1);
        var marker = World.FindAll<MarkerNavigation>().Single(marker => marker.GetTarget() == station);
        var edge = marker.Rect().ScreenRect;
        var (moved, plate) = isShip
            ? (ship.Owner, ship.ItemLabel!.GetInChildren<MapLabel>()!)
            : (activity.Owner, activity.Owner.Descendant("Label")!.Get<MapLabel>()!);
        // A plate is drawn beside its object, so the object is moved by the distance on the ground
        // between the plate's centre and the marker's centre. Moving it to the marker itself would
        // leave the plate next to it.
        moved.Position += camera.ScreenToGround(edge.Centre)!.Value - camera.ScreenToGround(plate.ScreenBox.Centre)!.Value;
        Map.SetUpPlayerShip(moved.Position - (Vector3.UnitZ * 5));
        player.Wait(1);
        // Checks the setup: without an overlap, the click below would prove nothing about which of
        // the two takes it.
        Assert.False(plate.ScreenBox.Intersect(edge).IsEmpty, $"the plate at {plate.ScreenBox} is clear of the edge marker at {edge}");
        Assert.Equal((1, 1), (plate.Owner.Group().Alpha, marker.Owner.Group().Alpha));

        if (isShip)
        {
            player.Click(plate.Face!);
            player.Wait(0.3f);
            Assert.True(ship.Select && Hud.PanelPvP.IsOpen);
            return;
        }

        player.Click(activity._button);
        player.Wait(0.7f);
        Assert.True(Hud.isLockedInput && player.Sees($"{activity.encounter!.name}_text"));
    });

    /// <summary>What the first system shows on a first visit: its activities and the ships that fly it, with their names.</summary>
    private static string FirstVisit(bool addQuest)
    {
        var seen = "";
        // Each call has an install of its own, so the second visit is a first visit as well.
        using var install = new Install();
        install.Play(player =>
        {
            // The rows go in before the map is built, because the quests are offered and their
            // rewards rolled at that point.
            if (addQuest)
            {
                AddedRows.Add(QuestStationManager.TABLE_QUEST, "quest_ice_wardens;Kill;ship_glass_reaver;2;0;same;;same;");
                AddedRows.Add(QuestStationManager.TABLE_QUEST_KILL, "quest_ice_wardens;1;40");
                AddedRows.AddWithNextId(QuestStationManager.TABLE_HUB_STATION, "rime_observatory;quest_ice_wardens;5521;true;30");
            }

            player.SkipToMap();
            player.Wait(1);
            var offers = QuestStationManager.GetQuests("rime_observatory")!;
            // If the added quest were not taken up, both visits would be alike for the wrong
            // reason.
            Assert.Equal(addQuest, offers.Exists(quest => quest.QuestId == "quest_ice_wardens"));
            // Ships are noted before any panel is opened, as opening the activities takes time in
            // which they fly on.
            var ships = World.Find<NPCShipGenerator>()!.Ships.Select(ship => $"{ship.AccountName} at {ship.Owner.Position:0.0}");
            List<string> shown = [.. ships];
            // Works on a copy, so that a change to the live list during the visits cannot break
            // the loop.
            foreach (var activity in Activities.ToList())
            {
                Player.Reveal(activity);
                shown.Add($"{activity.ActivityType} {activity.encounter?.id} at {activity.Owner.LocalPosition:0.0}");
                player.Open(activity);
                Assert.True(Hud.isLockedInput, $"the {activity.ActivityType} at {activity.Owner.LocalPosition} opens nothing");
                // Back leaves without an answer, so the activity stays. The next one can be opened
                // only once input is free again.
                player.Press(Key.Back);
                player.WaitUntil(() => !Hud.isLockedInput, 2);
            }

            seen = string.Join('\n', shown);
        });
        return seen;
    }

    [Fact]
    public void AMaydayKeepsItsOfferAcrossReopeningAndARestart()
    {
        // Both plays share this install, which makes the second one a restart with the stored data
        // of the first.
        using var install = new Install();
        var offer = "";
        install.Play(player =>
        {
            player.SkipToMap();
            var mayday = Player.Reveal(First(ActivityType.Mayday));
            // The limit of reach lies between the two distances: 5.7 brings only the request to
            // come closer, and 5.6 opens the panel.
            player.Open(mayday, distance: 5.7f);
            Assert.True(player.Sees("Надо подлететь поближе"));
            player.Click("MessageBox/Middle");
            player.Wait(0.5f);

            player.Open(mayday, distance: 5.6f);
            player.CheckLayout();
            offer = player.Read("MaydayPanel");
            player.Press(Key.Back);
            player.WaitFor("map_galaxy", 1);
            player.Open(mayday);
            Assert.Equal(offer, player.Read("MaydayPanel"));
        });
        install.Play(player =>
        {
            player.SkipToMap();
            Assert.DoesNotContain(Transcript.Warnings, line => line.Contains(" holds ", StringComparison.Ordinal));
            player.Open(First(ActivityType.Mayday));
            // The whole text of the panel is compared, so a reward rolled anew after the restart
            // would show.
            Assert.Equal(offer, player.Read("MaydayPanel"));
        });
    }

    /// <summary>
    /// The player has 5 gold. The first answer costs 5 and has a jackpot chance of 100, so 0 gold
    /// is left and the credits double. The second costs 3 with a chance of 0, so 2 are left and the
    /// credits are paid once. The two spellings of gold in the row must mean the same currency.
    /// </summary>
    [Theory]
    [InlineData("Answer1", 0, 2)]
    [InlineData("Answer2", 2, 1)]
    public void AMaydayChargesItsPriceAndAJackpotPaysDouble(string answer, int goldLeft, int times)
        => WithMayday("5;gold;3;GOLD;100;0", 5, player =>
    {
        var mayday = First(ActivityType.Mayday);
        // The last character of the button's name, less '0', is the number of the answer. The
        // offer is read before the click because the answer deletes it from the saved file.
        var offered = EncounterDataManager.GetRewardMayday(mayday.encounter!, mayday.techId, answer[^1] - '0');
        var expected = PlayerData.GetCredits() + (times * offered.Single(reward => reward.type == Reward.Type.credits).count);

        player.Click(answer);
        player.Wait(0.5f);
        player.CheckLayout();
        Assert.Equal((goldLeft, expected, times == 2), (PlayerData.GetGold(), PlayerData.GetCredits(), player.IsShown("Jackpot")));
        Assert.Equal("{}", DataFolder.ReadText(EncounterDataManager.pathSavesRewardMayday));
        Assert.DoesNotContain(mayday, Activities);
    });

    /// <summary>
    /// The first answer asks for 999 fuel, so it leads to the fuel offer, and 30 of the 35 gold are
    /// gone at the end. The 5 left do not cover the 20 of the second answer, so the shop opens
    /// instead, and both activities are still there.
    /// </summary>
    [Fact]
    public void FuelBoughtThroughOneAnswerCannotOverdrawTheOther() => WithMayday("999;fuel;20;gold;0;0", 35, player =>
    {
        player.Click("Answer1");
        player.ClickWhenReady("FuelBuyPopUp/Buy");
        player.ClickWhenReady("Answer2");
        player.ClickWhenReady("FuelBuyPopUp/Buy");
        player.ClickWhenReady($"{Hud.shop_space.Owner.Name}/Back");
        player.WaitFor("Answer2", 2);
        Assert.Equal((5, 2), (PlayerData.GetGold(), Activities.Count));
    });

    [Fact]
    public void TheScannerIsOutOfReachDuringTheTutorial() => Play(1, player =>
    {
        // The setting is changed while the map is open, so the button has to follow it within two
        // steps and not just at loading.
        StoredSettings.SetInt("is_tutorial_complete", 0);
        player.Step(2);
        Assert.False(player.IsShown("map_scan"));
    });

    /// <summary>
    /// Runs a script with an open mayday of known prices. The table is replaced before the map is
    /// built, since the map takes its activities from it, and the gold is set before the panel
    /// opens.
    /// </summary>
    private static void WithMayday(string pricesAndJackpots, int gold, Action<Player> script)
    {
        using var install = new Install();
        install.Play(player =>
        {
            UseRows($"1;Mayday;{pricesAndJackpots};-1");
            player.SkipToMap();
            PlayerData.SetGold(gold);
            player.Open(Player.Reveal(First(ActivityType.Mayday)));
            script(player);
        });
    }
}
