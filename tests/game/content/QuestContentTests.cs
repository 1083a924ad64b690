/*
 * Checks quests in two ways. The first fact reads the quest tables for texts, rewards, times and
 * attackers. The theory plays each chapter from a save prepared just far enough to open it, and
 * follows the quest chains offered at that chapter's stations. Table problems are collected by
 * ContentCheck, whereas CheckChain asserts, and builds each later quest from the one before it.
 */
using System.Globalization;
using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

public class QuestContentTests
{
    private const int RewardsOnACard = 3;

    [Fact]
    public void EveryQuestIsWordedAndPaidAndItsTimesFitTheLabels() => ContentCheck.Run(content =>
    {
        content.Translated("Accept", "Completed", "GetReward");
        foreach (var offer in content.Rows("table_quest_station"))
        {
            offer.RefersTo("Quest_ID", "table_quest");
            offer.RewardGroup("Quest_reward");
            offer.Translated($"station_{offer["Station_id"]}");
            offer.Require(offer.Int("Quest_CD") < 60, "has a cooldown of an hour or more");
            offer.Require(RewardsManager.Create(offer["Quest_reward"], "", -1, true).Count <= RewardsOnACard,
                "has more rewards than fit its card");
        }

        foreach (var ship in content.Rows("table_quest_ship"))
        {
            ship.RewardGroup("Reward_ship");
            ship.Translated(ship.Key);
        }

        Assert.All(content.Rows("table_quest"), CheckQuest);
    });

    /// <summary>The chapters of the shipped table.</summary>
    public static TheoryData<int> Chapters =>
        [.. File.ReadLines(Path.Combine(Assets.Folder, "Data", "mission_chapters.csv")).Skip(1)
            .Where(line => line.Length > 0 && !line.StartsWith(CSVTable.COMMENT, StringComparison.Ordinal))
            .Select(line => int.Parse(line.Split(CSVTable.DELIMITER)[0], CultureInfo.InvariantCulture))];

    /// <summary>
    /// Each chapter is a case of its own with a fresh Install. Chapters reads the table straight
    /// from disk, since xUnit evaluates it outside the test body where the Install is made.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryQuestCanBeAcceptedAsSoonAsItsChapterOpens(int chapter)
    {
        using var install = new Install();
        install.Play(player =>
        {
            // The count covers the Normal missions ahead of the chapter's first one: if two
            // earlier chapters have 10 each, chapter 3 starts with 20 won.
            player.SkipToMap(() => new PreparedSave(NormalMissionsBefore(chapter), 1).Prepare());
            Assert.True(ChapterRow.Of(chapter).IsOpen, $"chapter {chapter} is still locked once the Normal missions before it are won");
            ContentCheck.Within(EveryStationStandsInASystem);
            foreach (var system in Map.PlanetSystems.Where(system => GlobalMapManager.GetChapter(system.idStar) == chapter))
            {
                Map.SetActivePlanetSystems(system.idStar);
                // A system may lack a station. The opposite, a station without a system, is what
                // EveryStationStandsInASystem reports.
                if (QuestStation.In(system) is { } station)
                {
                    Assert.All(QuestStationManager.GetQuests(station.StationId)!, quest => CheckChain(station.StationId, quest));
                }
            }
        });
    }

    /// <summary>In play order, as <see cref="PreparedSave"/> wins them.</summary>
    private static int NormalMissionsBefore(int chapter) => MissionRow.All()
        .Where(row => row.Difficulty == (int)Difficulty.Normal)
        .TakeWhile(row => row.Chapter != chapter)
        .Count();

    /// <summary>A station that no system holds would offer its quests nowhere.</summary>
    private static void EveryStationStandsInASystem(ContentCheck content)
    {
        var placed = Map.PlanetSystems.Select(QuestStation.In).OfType<QuestStation>().Select(station => station.StationId).ToHashSet();
        // A station may have several offers; DistinctBy reports it once, at its first row.
        foreach (var offer in content.Rows("table_quest_station").Where(offer => !placed.Contains(offer["Station_id"]))
            .DistinctBy(offer => offer["Station_id"]))
        {
            offer.Require(false, $"offers its quest at the station \"{offer["Station_id"]}\", which stands in no system: give it "
                + "an entry in QuestStationLayout (src/game/activities/quests/layout/QuestStationLayout.cs)");
        }
    }

    private static void CheckChain(string station, Quest? quest)
    {
        Assert.True(quest?.ActiveQuest() == true, $"{quest?.QuestId ?? "a quest"} of the station {station} cannot be accepted");
        Assert.All(quest!.QuestSystem, id => Assert.NotNull(Map.GetPlanetSystem(id)));
        // An empty id means no successor, so Except drops it and that branch ends. A quest with
        // several next ids is followed along each of them.
        Assert.All(QuestStationManager.GetQuestData(quest.QuestId)!.QuestNext.Except([""]),
            id => CheckChain(station, quest.InitNextQuest(id)));
    }

    private static void CheckQuest(ContentRow row)
    {
        var quest = QuestStationManager.GetQuestData(row.Key)!;
        row.Translated(row.Key + "_name");
        row.Translated(row.Key + "_disc");
        // The detail table depends on the type: a quest of type Escort must have a row in
        // table_quest_escort.
        row.RefersTo("Quest_ID", $"table_quest_{quest.QuestType.ToLowerInvariant()}");
        row.Require(quest.QuestTimer < 60, "has a timer of an hour or more");

        // Without a detail row a blank one stands in, so the checks below can report the quest
        // instead of failing on null.
        var kindRow = QuestStationManager.GetQuestDataType(row.Key) ?? new(row.Key);
        // In a Kill quest the targets are the attackers; other kinds name theirs in the detail
        // row. An empty list passes.
        var attackers = quest.Kind == TypeQuest.Kill ? quest.QuestObject : kindRow.AttackShipName;
        row.Require(attackers.TrueForAll(name => QuestStationManager.GetQuestNPCShip(name) is not null), "names an unlisted ship");
        row.Require(quest.Kind == TypeQuest.Check || kindRow is { CDAttack: > 0, MaxNumber: > 0 }, "brings no attackers");
        if (quest.Kind == TypeQuest.Escort)
        {
            // The first QuestObject is itself a translation key, so an Escort quest needs at least
            // one.
            row.Translated(quest.QuestObject[0]);
        }
    }
}
