/*
 * Checks a chapter's mission list and what is reached from it: the map, the squad screen, the
 * fight and auto victory, with their limits of stars, fuel and attempts. CampaignVisit.Play opens
 * the chapter screen on a profile prepared by EarnStars or MapVisit.Win, and the script goes on
 * from there. Tests that need a restart keep one Install for several Play calls, with null as the
 * preparation when the profile must stay as it was left. Expected names and costs come from
 * MissionRow, so they follow the game's tables.
 */
using static Varnholt.Tests.CampaignVisit;

namespace Varnholt.Tests;

public class MissionJourneys
{
    /// <summary>A mission that costs fuel; those of the tutorial do not.</summary>
    private const int Paid = 4;

    [Fact]
    public void AChapterOpensOnItsFirstMissionWithoutAStarWhichLeadsToTheMap() => Play(
        () => EarnStars(6),
        player =>
        {
            player.Open("Chapter1");
            // Six stars fill missions 1 and 2, so the chapter opens on the third, which has no
            // Begin button here.
            Assert.Equal((NameOf(3), false), (player.Read("MissionName"), player.IsShown("campaign_begin")));
            for (var id = 1; id <= 7; id++)
            {
                player.Click($"Mission{id}");
                player.CheckLayout();
                Assert.Equal(NameOf(id), player.Read("MissionName"));
                Assert.True(player.Sees(UnitsDB.Get(int.Parse(MissionRow.Of(id).EnemyIcons[2]))!.localizationKey));
                Assert.True(player.Sees(ThirdStarCondition.TranslationKey(MissionsDB.Get(id)!)) && player.IsShown("Previews/Preview"));
                Assert.Equal($"Win Lose no hero {Translations.Get(ThirdStarCondition.TranslationKey(MissionsDB.Get(id)!))}",
                    player.Read("StarGoals"));
                // Missions 1 and 2 are won and can begin from the list, the third leads to the
                // map, and those after it offer neither button.
                Assert.Equal((id < 3, id == 3), (player.IsShown("campaign_begin"), player.IsShown("campaign_to_galaxy")));
                Assert.Equal((id >= 3, id > 3), (player.Sees("campaign_first_win"), player.Sees("campaign_mission_locked")));
            }

            player.Open("Mission3", "campaign_to_galaxy");
            player.WaitForMap();
        });

    /// <summary>A mission marker opens on Normal whatever was picked before, and the stars count the difficulty shown.</summary>
    [Fact]
    public void AMarkerOpensOnNormalAfterHardWasPickedAndTheStarsCountTheDifficultyShown() => Play(
        () => EarnStars(18),
        player =>
        {
            // Eighteen stars have passed milestones, and their reward window has to be closed
            // before the screen can be used.
            player.ClickWhenReady("MilestoneRewards/TapToContinue");
            player.Choose(Difficulty.Hard);
            player.Open("Chapter1");
            Assert.Equal("0 / 21", player.Read("ChapterStars"));
            player.Choose(Difficulty.Normal);
            Assert.Equal("18 / 21", player.Read("ChapterStars"));
            // Hard is picked once more, so that 18 / 21 at the marker below can only come from a
            // return to Normal.
            player.Choose(Difficulty.Hard);
            player.Open("Mission1", "campaign_to_galaxy");
            player.WaitForMap();

            player.OpenMission(1);
            Assert.Equal(("18 / 21", false), (player.Read("ChapterStars"), player.Sees("campaign_first_win")));
            player.Choose(Difficulty.Hard);
            Assert.Equal("0 / 21", player.Read("ChapterStars"));
        });

    /// <summary>A mission is begun at its marker, so the way to the map leads there: within the ship's system the camera goes to it,
    /// and from another system the galaxy view opens with the marker's system chosen. Every difficulty has the Normal row's marker.
    /// </summary>
    [Theory]
    [InlineData(111, Difficulty.Hard, 2)]
    [InlineData(113, Difficulty.Impossible, 1)]
    public void TheWayToTheMapLeadsToTheMissionsMarker(int shipSystem, Difficulty difficulty, int position) => Play(
        () =>
        {
            EarnStars(21);
            // One Hard mission is won with three stars, which makes position 2 the next one there.
            // Nothing is won on Impossible, so its case takes position 1.
            EarnStars(3, Difficulty.Hard);
            StoredSettings.SetInt(ModePlanetSystem.PREFS_ACTIVE_PLANET_SYSTEM, shipSystem);
        },
        player =>
        {
            player.ClickWhenReady("MilestoneRewards/TapToContinue");
            player.Choose(difficulty);
            player.Open("Chapter1", $"Mission{position}", "campaign_to_galaxy");
            player.WaitForMap();
            // Leaves the camera time to travel before its position is compared.
            player.Wait(1.5f);

            var marker = MapVisit.Marker(position).Owner;
            // Looking at the marker must not move the ship, whose system stays the active one in
            // both cases.
            Assert.Equal(shipSystem, MapVisit.Map.ActivePlanetSystem.idStar);
            if (shipSystem == 111)
            {
                // The middle of the screen is projected onto the ground and compared with the
                // marker in X and Z alone, so height plays no part. Three units of distance are
                // allowed.
                var middle = Camera.Main!.ScreenToGround(Display.Size / 2)!.Value;
                Assert.InRange(Vector2.Distance(new(middle.X, middle.Z), new(marker.Position.X, marker.Position.Z)), 0, 3);
            }
            else
            {
                // The marker lies in system 111, so for a ship in 113 the galaxy view has to open
                // with 111 chosen and a button to fly there.
                Assert.Equal(GalaxyMode.GalaxySystem, MapVisit.Map.Mode);
                Assert.True(player.IsShown("SystemInfo/map_fly"));
                var name = MapVisit.Map.GetPlanetarySystemUI().InfoPlanet._nameStar.PlainText;
                Assert.Equal(Translations.Get("system_name111"), name, ignoreCase: true);
            }
        });

    /// <summary>
    /// Each level counts the stars of the one before it: 8 on Normal open Hard, while 7 on Hard
    /// leave Impossible one star short.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false, false)]
    [InlineData(8, 7, true, false)]
    [InlineData(8, 8, true, true)]
    public void EightStarsOpenTheNextDifficulty(int normalStars, int hardStars, bool hard, bool impossible) => Play(
        () =>
        {
            EarnStars(normalStars);
            EarnStars(hardStars, Difficulty.Hard);
        },
        player =>
        {
            player.Open("Chapter1");
            foreach (var (difficulty, isOpen) in new[] { (Difficulty.Hard, hard), (Difficulty.Impossible, impossible) })
            {
                // Read again for each level, because a choice that succeeded has already changed
                // the row's text.
                var before = player.Read("Mission1");
                player.Open("Difficulty");
                // Clicks the entry's place on the screen instead of going through Choose, as a
                // locked entry has to be tried too.
                player.ClickAt(player.Find(EntryOf(difficulty)).Rect().ScreenPosition);
                Assert.Equal(isOpen, player.Read("Mission1") != before);
                player.ClickAt(Display.Size / 2);
            }

            // Each refused choice leaves its own line in the transcript, and a level that opened
            // must leave none.
            Assert.Equal((!hard, !impossible), (Transcript.Lines.Contains("Here"), Transcript.Lines.Contains("Here2")));
        });

    /// <summary>Every Hard mission has its stars, so the listing presses none and only the level's lock decides the look.</summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(9, true)]
    public void AListingOfALockedLevelLeavesTheLooksOfItsMissionsAsTheyWere(int normalStars, bool hardIsOpen) => Play(
        () =>
        {
            EarnStars(normalStars);
            EarnStars(21, Difficulty.Hard);
        },
        player =>
        {
            player.Open("Chapter1");
            var screen = (MissionSelectScreenUI)LobbyUI.Instance()!.CurrentScreen!;
            var lastMission = screen.missionSelectButtons[6];
            // On Normal the stars end at mission 2 or 3, so the seventh row starts out locked in
            // both cases.
            Assert.True(lastMission.missionLockedLabel.IsActive);

            // Called on the screen itself, so that a level is listed even when the selector would
            // refuse it.
            screen.SetDifficulty(DifficultySelector.PositionOf(Difficulty.Hard));
            // The row's state follows its Hard stars in both cases. Its look changes only if the
            // level is open: with 9 Normal stars the label gives way to the stars, with 6 the
            // label stays.
            Assert.False(lastMission.isLocked);
            Assert.Equal((hardIsOpen, !hardIsOpen),
                (lastMission.missionEarnedStars.Owner.IsActive, lastMission.missionLockedLabel.IsActive));
        });

    /// <summary>
    /// With a star on every mission of both levels, a listing presses no row: each row shows as available, without the selected
    /// frame, and the one picked before keeps its colour.
    /// </summary>
    [Fact]
    public void AListingWithAStarOnEveryMissionKeepsThePickedRowsColour() => Play(
        () =>
        {
            EarnStars(21);
            EarnStars(21, Difficulty.Hard);
        },
        player =>
        {
            player.ClickWhenReady("MilestoneRewards/TapToContinue");
            player.Open("Chapter1", "Mission3");
            var rows = ((MissionSelectScreenUI)LobbyUI.Instance()!.CurrentScreen!).missionSelectButtons;
            player.Choose(Difficulty.Hard);
            Assert.DoesNotContain(rows, row => row.missionOn.IsActive || row.missionUnavailableOn.IsActive);
            // The third row was picked on Normal and keeps the selected colour after the switch,
            // although the check above finds no selected frame.
            Assert.Equal([false, false, true, false, false, false, false],
                rows.ConvertAll(row => row.missionEnemiesPower.Color == row.selectedTextColor));
        });

    [Fact]
    public void TheSquadChangesItsPowerAndSurvivesARestart()
    {
        using var install = new Install();
        // Declared outside both runs, so that the power shown after the restart can be compared
        // with the one before it.
        var power = "";
        Play(install, () => EarnStars(1), player =>
        {
            player.FieldSquad(3, 11, 1, 13);
            player.Open("Chapter1", "Mission1", "campaign_begin");
            var whole = int.Parse(player.Read("SquadPower"));
            // The first click on Slot1 takes one hero out before the screen is left, and the
            // reopened screen must show the two who remain. The last hero is still in Slot2 after
            // Slot1 has been emptied, so both slots are clicked to reach a power of 0.
            player.Open("Slot1", "SquadSelect/Back", "Mission1", "campaign_begin", "Slot1", "Slot2");
            Assert.Equal("0", player.Read("SquadPower"));

            var fuel = FuelManager.GetFuel();
            // Fight is pressed with an empty squad and must start nothing: the heroes can still be
            // picked on the same screen, and the fuel is checked below.
            player.Open("Fight", "FreeHeroes/Dagna", "FreeHeroes/Rook");
            power = player.Read("SquadPower");
            // Two of the three heroes are back, so the power lies above zero and below that of the
            // whole squad.
            Assert.InRange(int.Parse(power), 1, whole - 1);
            Assert.Equal(fuel, FuelManager.GetFuel());
        });
        Play(install, null, player =>
        {
            player.Open("Chapter1", "Mission1", "campaign_begin");
            player.CheckLayout();
            Assert.Equal(power, player.Read("SquadPower"));
            Assert.All(["Slot1/Dagna", "Slot2/Rook", "FreeHeroes/Brannoch"], hero => Assert.True(player.IsShown(hero)));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShortOfFuelItIsSoldOrTheShopOpensAndBeginThenPaysOnce(bool onMap)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() => MapVisit.Win(5));
            if (onMap)
            {
                player.Open("lobby_galaxy");
                player.WaitForMap();
            }

            // With neither fuel nor gold, Buy cannot sell fuel and has to lead to the shop's gold
            // tab.
            FuelManager.SubFuel(FuelManager.GetFuel());
            PlayerData.SetGold(0);
            OpenPaidMission();
            player.Open("campaign_begin", "Buy");
            Assert.True(player.CanClick("shop_tab_gold"));
            player.Press(Key.Back);
            // From the lobby, Back out of the shop does not return to the mission, so it is opened
            // again. On the map the mission is still there.
            if (!onMap)
            {
                OpenPaidMission();
            }

            PlayerData.SetGold(1000);
            player.Open("campaign_begin", "Buy");
            Assert.Equal(NameOf(Paid), player.Read("MissionName"));
            // Fuel is there now, so Begin goes on to the squad screen, where more can be bought.
            player.Open("campaign_begin", "SquadSelect/Fuel", "Buy");

            // Taken after the purchases, so that the differences below come from the fight alone.
            // The button's place is noted because the second click may find it already gone.
            var (fuel, attempts, fight) = (FuelManager.GetFuel(), ScenarioManager.GetAttempts(Paid), player.PointOf("Fight"));
            player.ClickAt(fight);
            player.ClickAt(fight);
            player.WaitForScene(GameScenes.Missions);
            // Two clicks in a row must cost the fuel and the attempt of one fight.
            Assert.Equal((fuel - MissionRow.Of(Paid).Fuel, attempts - 1), (FuelManager.GetFuel(), ScenarioManager.GetAttempts(Paid)));

            // The way to the mission depends on where the player stands: by its marker on the map,
            // or through the chapter list from the lobby.
            void OpenPaidMission()
            {
                if (onMap)
                {
                    player.OpenMission(Paid);
                }
                else
                {
                    player.Open("lobby_battle", "mode_campaign", "Chapter1", $"Mission{Paid}");
                }
            }
        });
    }

    [Fact]
    public void WithoutAttemptsACountdownRunsAcrossARestartAndGivesBeginBack()
    {
        using var install = new Install();
        var left = TimeSpan.Zero;
        Play(install, () => EarnStars(1), player =>
        {
            // Takes as many attempts as the mission's row grants, which brings the countdown up in
            // place of Begin.
            ScenarioManager.RemoveAttempts(1, MissionRow.Of(1).Attempts);
            player.Open("Chapter1", "Mission1");
            Assert.False(player.IsShown("campaign_begin"));
            left = Countdown(player);
        });

        // Moves the clock between runs to 15 seconds before the countdown ends. Both copies are
        // taken at that moment, so the three continuations share one starting point.
        install.Clock.Advance(left - TimeSpan.FromSeconds(15));
        using var onLocked = install.Copy();
        using var muchLater = install.Copy();
        Play(install, null, player =>
        {
            player.Open("Chapter1", "Mission1");
            Assert.InRange(Countdown(player).TotalSeconds, 1, 15);
            // One second more than the longest time left, so Begin must come back while the screen
            // stays open.
            player.WaitFor("campaign_begin", seconds: 16);
        });
        Play(onLocked, null, player =>
        {
            player.Open("Chapter1", "Mission7");
            // Mission 1 gets its attempts back while mission 7 is on show, and that must not bring
            // Begin to a locked mission.
            player.WaitUntil(() => ScenarioManager.CheckIfGotAttempts(1), seconds: 16);
            Assert.True(player.Sees("campaign_mission_locked") && !player.IsShown("campaign_begin"));
        });

        // After a whole day the countdown is long over, so Begin has to be there as soon as the
        // mission opens.
        muchLater.Clock.Advance(TimeSpan.FromDays(1));
        Play(muchLater, null, player =>
        {
            player.Open("Chapter1", "Mission1");
            Assert.True(player.CanClick("campaign_begin"));
        });

        // Removes the label's words and reads the rest as a time span; TimeSpan.Parse throws if
        // other text is left, which fails the test.
        static TimeSpan Countdown(Player player) => TimeSpan.Parse(player.Read("NewAttempts").Replace("NEW ATTEMPTS IN ", ""));
    }

    /// <summary>The runs go up to what the fuel pays for, whatever the attempts; runs beyond the attempts left are not begun.</summary>
    [Theory]
    [InlineData(3, 10)]
    [InlineData(10, 3)]
    public void AutoVictoryCountsRunsUpToTheFuelAndBeginsNoMoreThanTheAttemptsLeft(int fuelRuns, int attemptsLeft) => Play(
        () => MapVisit.Win(Paid),
        player =>
        {
            var cost = MissionRow.Of(Paid).Fuel;
            // Leaves fuel for exactly fuelRuns runs, and the next line leaves exactly attemptsLeft
            // attempts.
            FuelManager.SubFuel(FuelManager.GetFuel() - (fuelRuns * cost));
            ScenarioManager.RemoveAttempts(Paid, ScenarioManager.GetAttempts(Paid) - attemptsLeft);
            // Plus after the maximum tries to go one run further, and the first pass of the loop
            // shows that the count did not move.
            player.Open("Chapter1", $"Mission{Paid}", "campaign_auto_victory", "campaign_max", "Plus");
            for (var runs = fuelRuns; runs >= 1; runs--)
            {
                Assert.Equal($"Begin {runs * cost}", player.Read("BeginRuns"));
                // With fuel for 10 runs and 3 attempts, the button is blocked from 10 down to 4
                // and free from 3. With 3 runs and 10 attempts it is never blocked.
                var isTooMany = runs > attemptsLeft;
                Assert.Equal(isTooMany, player.Find("BeginRuns").Require<ButtonAnimation>().blocked);
                player.Click("Minus");
            }

            player.Press(Key.Back);
            Assert.True(player.CanClick("campaign_begin"));
        });

    /// <summary>Each run is paid as a won battle of a mission won before, and the window shows the three payouts together once.</summary>
    [Fact]
    public void AutoVictoryWinsTheChosenRunsAtOnceAndShowsTheirRewardsOnce() => Play(
        () =>
        {
            // Twelve stars give each of the first four missions three, so the paid mission counts
            // as won before.
            EarnStars(3 * Paid);
            ChallengeManager.SetChallenge(ChallengeManager.ChallengeId.ACTIVATE_DAILY_REWARDS);
        },
        player =>
        {
            var mission = MissionRow.Of(Paid);
            var (fuel, attempts, credits) = (FuelManager.GetFuel(), ScenarioManager.GetAttempts(Paid), PlayerData.GetCredits());
            var reward = PlayerData.GetMissionReward(Paid, MissionRewardType.RegularVictory);
            var creditsPerWin = reward.Where(each => each.type == Reward.Type.credits).Sum(each => each.count);
            // Clears the event file first, so that the lines counted below come from these runs
            // alone.
            DataFolder.Delete(LocalEventFile.FileName);

            // The count starts at one, so two clicks on Plus make three runs.
            player.Open("Chapter1", $"Mission{Paid}", "campaign_auto_victory", "Plus", "Plus", "BeginRuns");
            Assert.False(player.IsShown("AutoVictory"));
            // Single fails if there is no active window or more than one, which is how three
            // payouts are held to one window.
            var window = World.FindAll<RewardCollectPopUp>().Single(popUp => popUp.Owner.IsActive);
            Assert.Equal(3 * creditsPerWin, window.rewards.Where(each => each.type == Reward.Type.credits).Sum(each => each.count));
            Assert.Equal(
                (fuel - (3 * mission.Fuel), attempts - 3, credits + (3 * creditsPerWin)),
                (FuelManager.GetFuel(), ScenarioManager.GetAttempts(Paid), PlayerData.GetCredits()));
            Assert.True(player.Sees($"{attempts - 3} / {mission.Attempts}"));
            var wins = LocalEventFile.ReadLines()
                .Count(line => line.Contains("\"end_mission\"") && line.Contains("\"victory_mission\":true"));
            Assert.Equal(3, wins);
            // Among the active daily tasks, the one for five won battles must have counted each
            // run and so stand at 3.
            var fiveWins = DailyRewardsManager.GetActiveTasks()!.Select(DailyRewardsManager.GetTask)
                .Single(task => task!._condition == DailyTask.Condition.win_pve && task._targetCounter == 5);
            Assert.Equal(3, fiveWins!._counter);

            player.ClickWhenReady("TapToContinue");
            player.Settle();
            Assert.DoesNotContain(World.FindAll<RewardCollectPopUp>(), popUp => popUp.Owner.IsActive);
            // The list fetched before the runs must still hold one win's credits, so adding up
            // three payouts has not changed it.
            Assert.Equal(creditsPerWin, reward.Where(each => each.type == Reward.Type.credits).Sum(each => each.count));
        });

    [Fact]
    public void AGoalOfOneFactionShowsItsCrestAsTheHeroesCardsDo() => Play(
        () =>
        {
            // Eighteen stars cover missions 1 to 6, so both missions opened below can begin from
            // the list.
            EarnStars(18);
            PlayerData.AddUnit(5, 1);
            PlayerData.AddUnit(13, 1);
            StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
        },
        player =>
        {
            player.Open("TapToContinue", "Chapter1", "Mission6", "campaign_begin");
            var wardens = Visuals.Fractions.GetSpriteById(1);
            Assert.Equal(wardens, player.Find("ConditionCrest").Require<Image>().Sprite);
            var tiles = player.Find("SquadPicker").GetAllInChildren<HeroTile>();
            Assert.Equal(4, tiles.Count);
            foreach (var tile in tiles)
            {
                var crest = tile.Owner.GetAllInChildren<Image>().Single(image => image.Owner.Name == "Faction");
                Assert.True(crest.Owner.IsActive);
                // The crest must match in both directions: heroes of faction 1 carry the goal's
                // sprite and the others do not.
                Assert.Equal(UnitsDB.Get(tile.UnitId)!.FractionId == 1, crest.Sprite == wardens);
            }

            // Mission 5 follows on the same screen, so a crest left over from mission 6 would
            // show.
            player.Open("SquadSelect/Back", "Mission5", "campaign_begin");
            Assert.False(player.IsShown("ConditionCrest"));
        });

    /// <summary>The free heroes stand in roster order at every change: the list closes up behind a hero who joins the squad, and one
    /// who leaves it takes its own place again.</summary>
    [Fact]
    public void TheFreeHeroesStandInRosterOrderAsHeroesJoinAndLeave() => Play(
        () => EarnStars(1),
        player =>
        {
            player.FieldSquad(3, 11, 1, 13);
            // Leaves hero 11 alone in the squad, so that 1 and 13 begin in the free list.
            PlayerData.GetAccountUnitsList().selectedUnits = [11];
            player.Open("Chapter1", "Mission1", "campaign_begin");
            Assert.Equal([1, 13], FreeHeroes(player));
            var first = BoxOf(player, "FreeHeroes/Brannoch");
            player.Click("FreeHeroes/Brannoch");
            Assert.Equal([13], FreeHeroes(player));
            // Dagna must stand exactly where Brannoch stood, which shows that the list closed the
            // gap.
            Assert.Equal(first, BoxOf(player, "FreeHeroes/Dagna"));

            player.Click("SquadSelect/Slot1");
            Assert.Equal([1], PlayerData.GetAccountUnitsList().selectedUnits);
            // Hero 11 left the squad last and still stands before 13, so the order is not that of
            // leaving.
            Assert.Equal([11, 13], FreeHeroes(player));
        });

    [Fact]
    public void AHeroCardTakesAClickOnItsPictureAsOnItsName() => Play(
        () => EarnStars(1),
        player =>
        {
            player.FieldSquad(3, 11, 1, 13);
            player.Open("Chapter1", "Mission1", "campaign_begin");
            player.ClickAt(PictureOf(player.Find("Slot1")));
            Assert.Equal([1, 13], PlayerData.GetAccountUnitsList().selectedUnits);

            // Hero 11, just removed, is the free one whose picture is clicked. It joins again at
            // the end, not in its old slot.
            player.ClickAt(PictureOf(player.Find("FreeHeroes")));
            Assert.Equal([1, 13, 11], PlayerData.GetAccountUnitsList().selectedUnits);
        });

    /// <summary>
    /// Given a list and not a single card, this takes the first portrait in it. First throws when
    /// there is none.
    /// </summary>
    private static Vector2 PictureOf(SceneObject card) =>
        card.GetAllInChildren<UiRect>().First(part => part.Owner.Name == "Portrait").ScreenRect.Centre;

    private static Rect BoxOf(Player player, string hero) => player.Find(hero).Rect().ScreenRect;

    /// <summary>The ids of the heroes in the list, in its order; 0 for a place without a hero.</summary>
    private static List<int> FreeHeroes(Player player) =>
        [.. player.Find("FreeHeroes").Children.Select(entry => entry.Get<HeroTile>()?.UnitId ?? 0)];
}
