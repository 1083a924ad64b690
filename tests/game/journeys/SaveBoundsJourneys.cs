/*
 * Starts the game on saves that hold impossible values, one case at a time, and checks that the
 * bad value is dropped or held in range while its neighbours survive. The shared PlayedProfile is
 * built once, and a case damages its own copy of it. A case names a file, a change to its JSON and
 * a check; the text comes from Planted where that has the file, otherwise from the profile. The
 * check runs in the lobby, after which the log must hold a warning for the file and no error, and
 * the file's backups must be unchanged.
 */
using System.Text.Json.Nodes;
using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>Values that no play could have written, each in the file that holds it: logged, left out or held, the rest kept.</summary>
public class SaveBoundsJourneys(PlayedProfile profile) : IClassFixture<PlayedProfile>
{
    /// <summary>
    /// Stands in the planted saves of running, cooling and escort quests, as the chain that the
    /// game does know.
    /// </summary>
    private const string Chain = "quest_toll_takers";

    /// <summary>A chain whose quest has ten minutes to run.</summary>
    private const string TimedChain = "quest_cold_medicine";
    /// <summary>
    /// This name and the next also decide in the test whether promotions stay on, so cases on these
    /// two files must use the constants' values.
    /// </summary>
    private const string PrizeEvents = "short_daily_rewards.json";
    private const string Offers = "offers.json";
    private const string PurchaseTimes = "current_time_when_item_purchased_tmp.json";

    /// <summary>Saves that this profile has not written, each holding a good entry beside one the game does not know.</summary>
    private static readonly Dictionary<string, string> Planted = new()
    {
        // The lobby would otherwise offer the container of no known type first.
        ["container.json"] = """
            [{ "type": 13, "text": "no_such_box", "text2": "4001", "count": 1 },
             { "type": 13, "text": "supply_capsule", "text2": "4001", "count": 2 }]
            """,
        ["quests_time_cd.json"] = $$"""
            { "no_such_chain": { "EndTime": "2027-03-02T08:00:00Z", "Completed": true },
              "{{Chain}}": { "EndTime": "2027-03-02T08:00:00Z", "Completed": true } }
            """,
        ["quests_active.json"] = $$"""{ "{{Chain}}": [{ "QuestId": "no_such_quest", "ParentQuestId": "{{Chain}}" }] }""",
        ["attempts_left_for_today.json"] = """{ "1": 2147483647, "987654": 3, "2": 1 }""",
        ["reputation_points.json"] = """{ "1": { "points": -50, "takenRewards": 255 }, "2": { "points": 70, "takenRewards": 1 } }""",
        ["activities_saves.json"] = """
            [{ "system": 111, "cellIndex": 0, "techId": -5, "id_activity": 987654, "dateTime": 0, "activity": 0, "active": true },
             { "system": 111, "cellIndex": 1, "techId": -6, "id_activity": 0, "dateTime": 0, "activity": 9, "active": true },
             { "system": 111, "cellIndex": 2, "techId": -7, "id_activity": 1, "dateTime": 0, "activity": 0, "active": true }]
            """,
        ["reward_mayday_saves.json"] = """{ "-5_1": [{ "type": 0, "count": -999999 }, { "type": 1, "count": 10 }] }""",
        ["scenario_taken_rewards.json"] = "[[0, 12, -1, 0], [], [1]]",
        ["npc_ships_saves.json"] = """
            [{ "indexShip": 1, "ID_PlanetarySystem": 111, "NumberRoute": 0, "IDAccount": 1 },
             { "indexShip": 0, "ID_PlanetarySystem": 111, "NumberRoute": 1, "IDAccount": 1 },
             { "indexShip": 1, "ID_PlanetarySystem": 111, "NumberRoute": 1, "IDAccount": 2 },
             { "indexShip": 2, "ID_PlanetarySystem": 987654, "NumberRoute": 1, "IDAccount": 1 },
             { "indexShip": 3, "ID_PlanetarySystem": 111, "NumberRoute": -1, "IDAccount": 1 },
             { "indexShip": 4, "ID_PlanetarySystem": 111, "NumberRoute": 1, "IDAccount": 987654 }]
            """,
        // A spawn time below nothing failed the start, as no date has it.
        ["res_collectors_saves.json"] = """
            { "1": [{ "idResourcesCollector": 1, "dateSpawn": -5, "idSystem": 111, "enable": true },
                    { "idResourcesCollector": 1, "dateSpawn": -5, "idSystem": 987654, "enable": true },
                    { "idResourcesCollector": 2, "dateSpawn": -5, "idSystem": 112, "enable": true }],
              "987654": [{ "idResourcesCollector": 987654, "dateSpawn": -5, "idSystem": 111, "enable": true }] }
            """,
        ["progress_milestones.json"] = """["no_such_milestone", "1"]""",
        ["story_main_reward_status.json"] = """{ "no_such_story": true, "story_bex": true }""",
        [PurchaseTimes] = """{ "no_such_row": 5, "gold_gift": 0 }""",
        ["activeOperations.json"] = """
            [{ "operationId": "no_such_operation", "operationState": 1 }, { "operationId": "drift_survey", "operationState": 99 },
             { "operationId": "ore_convoy", "operationState": 1 }, { "operationId": "ore_convoy", "operationState": 2 }]
            """,
        ["quests_ship_escort.json"] = $$"""{ "{{Chain}}_q1": { "QuestId": "q1", "ParentQuestId": "{{Chain}}", "GalaxyMode": 7 } }""",
    };

    /// <summary>
    /// Keyed by the name that the test run shows. Change edits the parsed save in place, and does
    /// nothing where the planted text is already bad; Check reads the game's state once the lobby
    /// is up.
    /// </summary>
    private static readonly Dictionary<string, (string File, Action<JsonNode> Change, Action Check)> Cases = new()
    {
        ["a hero at the top of the integers"] = ("account_units.json", json => Unit(json, 0)["level"] = int.MaxValue, () =>
        {
            Assert.Equal(HeroLevels.TopLevel, Hero(11).level);
            // A sum that overflowed could wrap round to a negative number, so the power is also
            // required to be at least 1.
            Assert.InRange(PlayerData.CalcPartyPower([Hero(11)]), 1, int.MaxValue);
        }
        ),
        ["a hero of no known type"] = ("account_units.json", json => Unit(json, 1)["data_id"] = 99991, () =>
        {
            // The unknown hero is left out altogether, while the two beside it keep their level of
            // 8.
            Assert.Null(Roster.GetUnitById(99991));
            Assert.Equal(8, Hero(11).level);
            Assert.Equal(8, Hero(13).level);
        }
        ),
        ["a hero twice"] = ("account_units.json", json => Unit(json, 1)["data_id"] = 11, () =>
            Assert.Single(Roster.GetAll(), unit => unit.unitDataId == 11)),
        ["a hero in no state, with an item the inventory lacks"] = ("account_units.json", json =>
        {
            // Two bad values in one hero: the state falls back to Normal, and of the items 1 and
            // 987654 just the first, which the inventory has, remains.
            Unit(json, 0)["state"] = -999999;
            Unit(json, 0)["items"] = new JsonArray(1, 987654);
        }, () =>
        {
            Assert.Equal(AccountUnitData.AccountUnitState.Normal, Hero(11).unitState);
            Assert.Equal([1], Hero(11).Items);
        }
        ),
        ["a squad member of no known type"] = ("account_units.json", json => json["selected_units"]!.AsArray().Insert(0, 99991), () =>
            Assert.Equal([11, 1, 13], Roster.selectedUnits)),
        ["credits below nothing"] = ("settings.json", json => json["integers"]!["CREDITS"] = -999999, () =>
        {
            // The debt is held at zero, and the gold in the same file keeps its 210, so one bad
            // number does not reset the settings.
            Assert.Equal(0, PlayerData.GetCredits());
            Assert.Equal(210, PlayerData.GetGold());
        }
        ),
        ["a current mission of no kind"] = ("settings.json", json => json["integers"]!["CURRENT_MISSION"] = -3, () =>
            Assert.Equal(1, PlayerData.GetCurrentMissionId())),
        ["missions of no kind, and one twice"] = ("completed_missions.json", json =>
        {
            // Two numbers that are no missions and a second 3: the result must be 1 to 7, once
            // each and in order.
            json.AsArray().Add(-4);
            json.AsArray().Add(987654);
            json.AsArray().Add(3);
        }, () => Assert.Equal([1, 2, 3, 4, 5, 6, 7], PlayerData.GetCompletedMissions())),
        ["stars of no mission, and stars no battle gives"] = ("scenario_stars.json", json =>
        {
            // The value 7 is one that mission 1 really has, so here the mission number alone is at
            // fault.
            json["987654"] = 7;
            json["2"] = int.MaxValue;
        }, () =>
        {
            Assert.Equal(0, ScenarioManager.GetMissionValue(987654));
            // Stars out of range are left out and not cut down to the highest score, so the
            // mission reads 0; mission 1 keeps its 7.
            Assert.Equal(0, ScenarioManager.GetMissionValue(2));
            Assert.Equal(7, ScenarioManager.GetMissionValue(1));
        }
        ),
        ["an item of no rarity"] = ("items.json", json => json["2"]!["rarity"] = 99, () =>
        {
            // An item cannot be kept without a known rarity, so it goes as a whole; its neighbour
            // stays.
            Assert.Null(PlayerData.GetItemById(2));
            Assert.NotNull(PlayerData.GetItemById(1));
        }
        ),
        ["levels to gain past the top"] = ("levels_to_gain.json", json => json.AsArray().Add(987654), () =>
            Assert.Equal([2, 3], PlayerData.GetLevelups())),
        ["a container of no known type"] = ("container.json", _ => { }, () =>
        {
            // The planted list has the unknown box first, so finding the capsule with its count of
            // 2 shows that reading went on past the bad entry.
            Assert.Equal("supply_capsule", ContainerManager.GetContainer(5)?.text);
            Assert.Equal(2, ContainerManager.GetContainer(5)?.count);
        }
        ),
        ["a challenge granted no times"] = ("challenges.json", json => json["1000"] = -5, () =>
        {
            // The count is raised to 1 and not dropped, so the challenge still counts as granted.
            Assert.Equal(1, ChallengeManager.GetChallenge(1000));
            Assert.True(ChallengeManager.HasChallenge(ChallengeManager.ChallengeId.ACTIVATE_LONG_DAILY_REWARDS));
        }
        ),
        ["a task in no state"] = ("task_status.json", json => json[0] = 99, () =>
        {
            // It is enough that the state is a defined one. The task at index 11 must still be
            // Done, which shows that later entries were not shifted or reset.
            Assert.True(Enum.IsDefined(TaskController.allTasksList[0].taskState));
            Assert.Equal(TaskState.Done, TaskController.allTasksList[11].taskState);
        }
        ),
        ["a task's reward of a debt"] = ("task_reward_path.json", json => json[1]![0]!["count"] = -999999, () =>
            Assert.Equal([10], TaskController.allTasksList[1].rewards!.Select(reward => reward.count))),
        ["a task fired years past the clock"] = ("task_time.json", json => json[1] = "2047-03-02T08:00:00+01:00", () =>
            Assert.InRange(TaskController.allTasksList[1].prevScreenTaskTime, WallClock.Now.AddMinutes(-1), WallClock.Now)),
        ["a daily counter past its target, and a score below nothing"] = ("daily_rewards.json", json =>
        {
            // The counter comes down to 1, not to zero, so a finished task stays finished; the
            // score of -5 is held at 0.
            json["tasks"]![0]!["_counter"] = int.MaxValue;
            json["score"] = -5;
        }, () =>
        {
            Assert.Equal(1, DailyRewardsManager.GetTaskCounter(1));
            Assert.Equal(0, DailyRewardsManager.GetScore());
        }
        ),
        ["a daily task twice"] = ("daily_rewards.json", json => json["tasks"]![1]!["_id"] = 1, () =>
            Assert.Equal(0, DailyRewardsManager.GetTaskCounter(2))),
        ["a tournament score below nothing"] = ("tournaments.json", json => json["tournaments"]![0]!["_playerScore"] = -999999, () =>
            Assert.Equal(0, TournamentManager.GetPlayerScore(0))),
        ["a tournament of a template the save lacks"] = ("tournaments.json", json =>
            json["tournaments"]![0]!["_backupTemplateId"] = 987654, () => Assert.Null(TournamentManager.GetTournament(0))),
        ["an operation in no state, and one sent with a hero of no known type"] = ("operations.json", json =>
        {
            // The two faults sit in different operations: an unknown state becomes a defined one,
            // and an unknown hero leaves an empty slot in an operation that is otherwise kept.
            json["operations"]![0]!["_state"] = 99;
            json["operations"]![1]!["_units"] = new JsonArray(99991);
        }, () =>
        {
            Assert.True(Enum.IsDefined(OperationsManager.GetState("drift_survey")));
            Assert.Equal(OperationsManager.EmptySlot, OperationsManager.GetUnit("ore_convoy", 0));
        }
        ),
        ["a prize event in no state, and one the table lacks"] = (PrizeEvents, json =>
        {
            var events = json["distribs"]!.AsArray();
            // A JSON node can have just one parent, so the event is cloned before it is added
            // again. The clone is taken before the state is spoilt, which leaves the unknown id as
            // its one fault.
            var unknown = events[0]!.DeepClone();
            unknown["id"] = 987654;
            events.Add(unknown);
            events[0]!["state"] = 99;
        }, () =>
        {
            Assert.Null(ShortDailyRewardsManager.GetDistribution(987654));
            Assert.True(Enum.IsDefined(ShortDailyRewardsManager.GetDistribution(1)!.state));
        }
        ),
        ["an offer the table lacks, and one of no kind"] = (Offers, json =>
        {
            // The second offer's type has no check by name, but reading it must not log an error,
            // or the test fails at its end.
            json["offers"]![0]!["id"] = "no_such_offer";
            json["offers"]![1]!["type"] = 99;
        }, () => Assert.DoesNotContain("no_such_offer", OfferManager.GetActiveOffers())),
        ["a last prize of the track that the table lacks"] = ("long_daily_rewards.json", json => json["lastTakenId"] = -5, () =>
            Assert.False(LongDailyRewardsManager.IsPrizeTaken(0))),
        ["a quest chain that no station offers"] = ("quests_time_cd.json", _ => { }, () =>
        {
            Assert.False(QuestStationManager.CheckQuestCD("no_such_chain", out _, out _));
            // The known chain beside the unknown one must still be found, with its completed mark.
            Assert.True(QuestStationManager.CheckQuestCD(Chain, out _, out bool completed) && completed);
        }
        ),
        ["a quest chain that ended years past the clock"] = ("quests_time_cd.json", json =>
            json[Chain]!["EndTime"] = "2047-03-02T08:00:00Z", () =>
            {
                // An end in 2047 would keep the chain closed for years, so it is moved to the
                // present; the minute allowed covers the time that the start takes.
                Assert.True(QuestStationManager.CheckQuestCD(Chain, out var ended, out _));
                Assert.InRange(ended, WallClock.UtcNow.AddMinutes(-1), WallClock.UtcNow);
            }
        ),
        ["a timed quest accepted and ending years past the clock"] = ("quests_active.json", json =>
            json[TimedChain] = new JsonArray(new JsonObject
            {
                ["QuestId"] = TimedChain,
                ["ParentQuestId"] = TimedChain,
                ["ParentStationId"] = "lantern_dock",
                ["AvailableTime"] = "2047-03-02T08:00:00Z",
                ["StagesQuest"] = (int)StagesQuest.GetReward,
                ["TypeQuest"] = (int)TypeQuest.Deliver,
                ["QuestPurpose"] = new JsonArray("medicine"),
                ["QuestPurposeCount"] = new JsonArray(4),
                ["Progress"] = new JsonArray(4),
                ["EndTime"] = "2047-03-02T08:10:00Z",
            }), () =>
            {
                // Single also covers the planted quest that no table row describes: it has to be
                // gone, which leaves the timed one.
                var quest = Assert.Single(QuestStationManager.ListActiveQuests());
                // Start and end move back together: 08:00 and 08:10 in 2047 become now and ten
                // minutes from now, so the quest keeps its full length.
                Assert.InRange(quest.EndTime, WallClock.UtcNow.AddMinutes(9), WallClock.UtcNow.AddMinutes(10));
                Assert.InRange(quest.AvailableTime, WallClock.UtcNow.AddMinutes(-1), WallClock.UtcNow);
            }
        ),
        ["a running quest that no table row describes"] = ("quests_active.json", _ => { }, () =>
            Assert.Empty(QuestStationManager.ListActiveQuests())),
        ["attempts at no mission, and more than a refill gives"] = ("attempts_left_for_today.json", _ => { }, () =>
        {
            // The largest integer is cut to the attempts in the mission's own row, while the
            // single attempt left at mission 2 is not topped up.
            Assert.Equal(MissionRow.Of(1).Attempts, ScenarioManager.GetAttempts(1));
            Assert.Equal(1, ScenarioManager.GetAttempts(2));
        }
        ),
        ["reputation below nothing, with milestones the node lacks"] = ("reputation_points.json", _ => { }, () =>
        {
            // Points of -50 are held at 0. The number 255 has its eight lowest bits set, but the
            // claim at 2 stays and the one at 3 does not, so bits beyond the node's milestones are
            // cleared.
            Assert.Equal(0, ReputationManager.GetReputationPoints(1));
            Assert.True(ReputationManager.IsRewardTaken(1, 2));
            Assert.False(ReputationManager.IsRewardTaken(1, 3));
            Assert.Equal(70, ReputationManager.GetReputationPoints(2));
        }
        ),
        ["activities of no kind, or showing a row the table lacks"] = ("activities_saves.json", _ => { }, () =>
            Assert.Equal([-7], EncounterDataManager.GetSystemActivitiesAllSave().Select(record => record.techId))),
        ["a mayday reward of a debt"] = ("reward_mayday_saves.json", _ => { }, () =>
            Assert.Equal([10], EncounterDataManager.GetRewardMayday(EncounterDataManager.GetSystemActivitiesByID(1), -5, 1)
                .Select(reward => reward.count))),
        ["claims of milestones that their difficulty lacks, and one twice"] = ("scenario_taken_rewards.json", _ => { }, () =>
        {
            // The outer lists go by difficulty, counted from 1. The empty second list must keep
            // its place, or the claim in the third would be read under another difficulty; from
            // the first, 12 is dropped and 0 stays.
            Assert.True(ScenarioManager.IsRewardTaken(1, 0) && ScenarioManager.IsRewardTaken(3, 1));
            Assert.False(ScenarioManager.IsRewardTaken(1, 12));
        }
        ),
        ["ships by no index or twice, in a system, on a route or of an account that the game lacks"] = ("npc_ships_saves.json", _ => { },
            () => Assert.Equal([(1, 1)], NPCShipManager.GetNPCShipSystemData(NPCShipType.Pvp)
                .Select(ship => (ship.indexShip, ship.IDAccount)))),
        ["fields spawned before all time, of a collector or in a system that the tables lack"] = ("res_collectors_saves.json", _ => { },
            () => Assert.Empty(ResourcesCollectorManager.FieldsOf(987654))),
        ["a paid progress milestone that the table lacks"] = ("progress_milestones.json", _ => { }, () =>
        {
            // The unknown name must not read as paid, while the known milestone after it in the
            // list still does.
            Assert.False(ProgressMilestonesManager.GetTakenReward("no_such_milestone"));
            Assert.True(ProgressMilestonesManager.GetTakenReward("1"));
        }
        ),
        ["a story's main reward that the table lacks"] = ("story_main_reward_status.json", _ => { }, () =>
            Assert.Equal(["story_bex"], StoryTasksScreen.ReadMainRewardStatus().Keys)),
        ["a purchase time of a shop row that the table lacks"] = (PurchaseTimes, _ => { }, () =>
            Assert.Equal(["gold_gift"], PlayerData.LoadTimePassedAfterPurchaseDictionary().Keys)),
        ["operation plates the table lacks, in no state, or twice"] = ("activeOperations.json", _ => { }, () =>
            Assert.Equal(["ore_convoy"], ScreenOperations.ReadPlates().Select(plate => plate.operationId))),
        ["an escorted ship in a view of no kind"] = ("quests_ship_escort.json", _ => { }, () =>
            Assert.Equal(GalaxyMode.PlanetSystem, Assert.Single(NPCQuestShipGenerator.GetPathNPCShip().Values).GalaxyMode)),
    };

    /// <summary>
    /// Hands over just the names, which the runner can list one by one; the delegates that belong
    /// to them are looked up in the test.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// Asked for at each use, so a check sees the roster of the running start and not one held from
    /// before it.
    /// </summary>
    private static AccountUnitsList Roster => PlayerData.GetAccountUnitsList();

    [Theory]
    [MemberData(nameof(Names))]
    public void AValueNoPlayWritesIsLoggedAndHeldAndTheRestIsKept(string name)
    {
        var (file, change, check) = Cases[name];
        using var install = profile.Played.Copy();
        string path = PathOf(install, file);
        // Planted text comes first, and the file is read only where there is none, since the
        // profile need not have written that save.
        var json = JsonNode.Parse(Planted.GetValueOrDefault(file) ?? File.ReadAllText(path))!;
        change(json);
        File.WriteAllText(path, json.ToJsonString());
        // Taken after the damage and before the start, so that a change found later can only come
        // from the start itself.
        var copies = Copies(install, file);

        install.Play(player =>
        {
            // Leaving out the promotions empties the tables of offers and prize events, which their saves are read against.
            if (file is not (PrizeEvents or Offers))
            {
                Player.LeaveOutPromotions();
            }

            // The lobby is waited for first, as the check reads what the game has loaded by then.
            player.WaitForScene(GameScenes.Lobby);
            check();
            // Silent mending is not enough: a warning has to name the file, and that the value was
            // expected to be bad does not excuse an error in the log.
            Assert.Contains(Transcript.Warnings, line => line.Contains($"{file} holds", StringComparison.Ordinal));
            Assert.Empty(Transcript.Errors);
        });

        // A start that had to mend the file keeps no copy of it, so the copies of the good starts stay.
        AssertSame(copies, Copies(install, file), name);
    }

    /// <summary>
    /// The index is the place in the saved list and not the hero's id; in the checks heroes are
    /// found by id.
    /// </summary>
    private static JsonNode Unit(JsonNode roster, int index) => roster["units"]![index]!;

    /// <summary>
    /// Throws with the id, so a hero that was wrongly dropped is named in the failure.
    /// </summary>
    private static AccountUnitData Hero(int id) => Roster.GetUnitById(id) ?? throw new InvalidOperationException($"No hero {id}");

    /// <summary>
    /// The star also takes the older copies, which have their age after the name, as in
    /// offers.json.2. Keys are bare file names and the values whole contents, so a copy that is
    /// added, lost or rewritten shows up as a difference.
    /// </summary>
    private static Dictionary<string, byte[]> Copies(Install install, string file) =>
        Directory.GetFiles(Path.Combine(install.Folder, "backups"), file + "*")
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
