/*
 * Checks the life of a quest from being taken at a station to its reward, failure or cooldown,
 * including what happens while the game is closed. Tests take quests through QuestVisit's helpers,
 * then report kills and scans to QuestStationManager or move the clock, and compare the running
 * quests, the station's list and the credits. Those that start the game twice on one install check
 * what is restored from the save.
 */
using static Varnholt.Tests.MapVisit;
using static Varnholt.Tests.QuestVisit;

namespace Varnholt.Tests;

public class QuestRuleTests
{
    private const string Works = "anvil_works";

    [Fact]
    public void AForkedChainPaysOnceAtItsLastQuestAndIsNeverOfferedAgain()
    {
        using var install = new Install();
        install.Play(player =>
        {
            // Only the first quest's credits are added to the starting sum, as that is all the
            // whole chain pays.
            var credits = Fork(player) + CreditsOf("quest_sabotage");
            // Neither call counts as the kill: the first fight was lost and the second was against
            // another ship. The lost fight costs one of four pieces of cargo, which leaves 3.
            QuestStationManager.SetKill(false, "ship_matchstick");
            QuestStationManager.SetKill(true, "ship_slag_wolf");
            Assert.Equal([0, 3], Running.SelectMany(quest => quest.Progress));

            QuestStationManager.SetKill(true, "ship_matchstick");
            var saboteur = Listed(Works, "quest_saboteur")!;
            QuestStationManager.EndQuest(saboteur, completed: true);
            // Ending the same quest again must pay nothing more.
            QuestStationManager.EndQuest(saboteur, completed: true);
            // One branch is done, but the chain pays only when the other is finished too.
            Assert.NotEqual(credits, PlayerData.GetCredits());

            QuestStationManager.EndQuest(Listed("cinder_depot", "quest_spare_valves")!, completed: true);
            Assert.Equal(credits, PlayerData.GetCredits());
        });

        install.Play(player =>
        {
            player.SkipToMap();
            // In a new session the finished chain is still missing from the station's list.
            Assert.Equal(["quest_hot_ingots"], QuestStationManager.GetQuests(Works)!.Select(quest => quest.QuestId));
        });
    }

    [Fact]
    public void LosingAllCargoFailsTheWholeChainWhichIsThenOfferedAgain() => Start(player =>
    {
        var credits = Fork(player);
        var saboteur = RunningQuest("quest_saboteur");
        // Each lost fight takes one piece of cargo, so the fourth takes the last and fails the
        // quest that carries it.
        for (var fights = 0; fights < 4; fights++)
        {
            QuestStationManager.SetKill(false, "anyone");
        }

        Assert.Empty(Running);
        // The parallel quest had not failed by itself, but it ends with its chain.
        Assert.True(saboteur.EndQuest);
        Assert.Null(Listed(Works, "quest_saboteur"));
        // The chain starts over from its first quest, after a cooldown.
        Assert.Equal(StagesQuest.CD, Listed(Works, "quest_sabotage")!.StagesQuest);
        Assert.Equal(credits, PlayerData.GetCredits());
    });

    [Fact]
    public void AnEventThatComesTooLateDoesNotStartTheNextQuests() => Start(player =>
    {
        player.SkipToMap(PreparedSave.Late.Prepare, 212);
        // One objective is left and the deadline passed a second ago, so the scan below would
        // finish the quest if it still counted.
        var quest = Take(Works, "quest_sabotage");
        (quest.Progress, quest.EndTime) = ([0, 1, 1], WallClock.UtcNow.AddSeconds(-1));
        QuestStationManager.SetScan(PointOf(quest.QuestPurpose[0]));
        Assert.Empty(Running);
    });

    [Fact]
    public void AQuestThatRanOutWhileTheGameWasClosedCoolsDownFromItsDeadlineAndKeepsItsReward()
    {
        using var install = new Install();
        var (deadline, reward) = (DateTime.MinValue, "");
        install.Play(player =>
        {
            player.SkipToMap();
            deadline = Take("lantern_dock", "quest_cold_medicine").EndTime;
            Take("lantern_dock", "quest_toll_takers");
            // Kept as text, so that the reward can be compared by content with the one loaded
            // later.
            reward = Json.Write(QuestStationManager.GetRewardQuest("quest_cold_medicine"));
            player.AdvanceClock(TimeSpan.FromMinutes(15));
        });

        install.Play(player =>
        {
            player.SkipToMap();
            // The 20 minutes run from the deadline, not from the moment the game was opened again.
            Assert.Equal(deadline.AddMinutes(20), Listed("lantern_dock", "quest_cold_medicine")!.AvailableTime);
            Assert.Equal(reward, Json.Write(QuestStationManager.GetRewardQuest("quest_cold_medicine")));
            // The second quest was still in time and goes on.
            Assert.Equal("Toll Takers 0/2", player.Read("QuestTracker").Trim());
        });
    }

    [Theory]
    [InlineData("Hunt;ship;1;0;same;;same;")]
    [InlineData("Escort;ship,other;1;0;system_112;;destination;")]
    [InlineData("Escort;ship;1;0;same;;destination;")]
    [InlineData("Escort;ship;1;0;system_113;;destination;")]
    [InlineData("Escort;ship;1;0;system_211;;destination;")]
    [InlineData("Kill;ship;1;0;neighbor_2;;same;")]
    [InlineData("Deliver;crates;2;0;;;nowhere;")]
    public void AQuestThatCouldNotBePlayedIsRefused(string row) => Start(player =>
    {
        // The real header keeps the columns in the order that the game reads.
        var header = Assets.Text("Data/table_quest")!.Split('\n')[0];
        Assets.Replace(QuestStationManager.TABLE_QUEST, $"{header}\nquest_toll_takers;{row}\r\n");
        Transcript.Expect("DBG: error");
        player.SkipToMap();
        Take("lantern_dock", "quest_toll_takers");
        Assert.Empty(Running);
        // A refused quest stays on offer, and the refusal is logged just once.
        Assert.Equal(StagesQuest.Accept, Listed("lantern_dock", "quest_toll_takers")!.StagesQuest);
        Assert.Single(Transcript.Errors);
    });

    [Fact]
    public void TargetsComeAsAWaveInTheirOwnSystemAndThenOneByOne() => Start(player =>
    {
        // Quest targets are told from ordinary traffic by having no generator.
        static List<NPCShip> Targets() => World.FindAll<NPCShip>(includeInactive: true).FindAll(ship => ship.npcShipGenerator is null);

        player.SkipToMap(() => Win(1), 112);
        // The quest is bound to 111 while the player is in 112, so no target may appear yet.
        Take("lantern_dock", "quest_toll_takers").QuestSystem = [111];
        player.Wait(2);
        Assert.Empty(Targets());

        player.TravelTo(111);
        player.Wait(1.1f);
        // The first targets arrive together, but a destroyed one is replaced only later: not
        // within 3 seconds, but after 40 more.
        Assert.Equal(2, Targets().Count);
        Targets()[0].NeedDestroy();
        player.Wait(3);
        Assert.Single(Targets());
        player.AdvanceClock(TimeSpan.FromSeconds(40));
        player.Wait(1.1f);
        Assert.Equal(2, Targets().Count);
    });

    // The barge needs 39 seconds to its gate, 7 for the hop and 38 to the station. Each 14 of them inside a system cost it a hit.
    // Starting the game adds about 7 seconds to the time away.
    [Theory]
    [InlineData(25, 100, 112, 60)]
    [InlineData(48, 100, 111, 40)]
    [InlineData(600, 120, null, 20)]
    [InlineData(600, 100, null, null)]
    public void AnEscortCatchesUpWithTheTimeAway(int seconds, int strength, int? system, int? strengthLeft)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToMap(() => Win(1), 112);
            Take("orchard_ring", "quest_harvest_barge").Progress = [strength];
            // Progress was set directly, so it has to be saved by hand before the game closes.
            QuestStationManager.SaveActiveQuest();
        });

        install.Play(player =>
        {
            // With the start added, 25 seconds become 32: two hits, 100 to 60, still in 112. 48
            // become 55, of which 48 lie inside systems: three hits leave 40, in 111. The whole
            // trip has 77 such seconds, so five hits: 120 arrives with 20, and 100 is lost.
            player.AdvanceClock(TimeSpan.FromSeconds(seconds));
            player.SkipToMap();
            Assert.Equal(system, World.Find<NPCShipEscort>()?.GetSystemNow().idStar);
            Assert.Equal(strengthLeft, Running.SingleOrDefault()?.Progress[0]);
            // A barge that has arrived leaves its quest waiting for the reward to be collected.
            Assert.All(Running, quest => Assert.Equal(system is null ? StagesQuest.GetReward : StagesQuest.Progress, quest.StagesQuest));
        });
    }

    [Fact]
    public void AnEscortWhoseShipWasNotSavedFails()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToMap(() => Win(1), 112);
            Take("orchard_ring", "quest_harvest_barge");
        });

        install.Play(player =>
        {
            // The quest itself stays in its own save, so it is loaded without the ship it needs.
            DataFolder.Delete("quests_ship_escort.json");
            player.SkipToMap();
            Assert.Empty(Running);
        });
    }

    /// <summary>
    /// Runs a script in a single session on an install of its own.
    /// </summary>
    private static void Start(Action<Player> script)
    {
        using var install = new Install();
        install.Play(script);
    }

    /// <summary>
    /// The part after the objective's first underscore is the point that SetScan expects.
    /// </summary>
    private static Vector3 PointOf(string objective) => SavedPoint.Read(objective.Split('_')[1]);

    /// <summary>Plays the sabotage chain up to its two parallel quests, and returns the player's credits.</summary>
    private static int Fork(Player player)
    {
        player.SkipToMap(PreparedSave.Late.Prepare, 212);
        var credits = PlayerData.GetCredits();
        // Scanning each objective completes the quest, which starts both follow-up quests without
        // their being taken.
        Take(Works, "quest_sabotage").QuestPurpose.ForEach(objective => QuestStationManager.SetScan(PointOf(objective)));
        Assert.Equal(["quest_saboteur", "quest_spare_valves"], Running.Select(quest => quest.QuestId));
        return credits;
    }
}
