/*
 * Checks that the campaign's tables agree with each other, with the screens that show them and
 * with the star map. Rows of missions, chapters and milestones are tested through ContentCheck,
 * which gathers problems and reports them at the end, while a plain Assert stops its test at once.
 * The last test grants the rewards of Normal difficulty in a fresh game and looks at what the
 * player then has.
 */
namespace Varnholt.Tests;

public class CampaignContentTests
{
    [Fact]
    public void MissionsLeadToRewardsEnemiesAndTexts() => ContentCheck.Run(content =>
    {
        foreach (var row in content.Rows("missions"))
        {
            var mission = MissionsDB.Get(row.Int("id"))!;
            Array.ForEach(["reward_first", "reward_regular", "reward_defeat"], column => row.RewardGroup(column));
            Array.ForEach(["reward_stars2", "reward_stars3"], column => row.RewardGroup(column, optional: true));
            Array.ForEach(["enemy_1_icon", "enemy_2_icon", "enemy_3_icon"], column => row.Unit(column));
            row.RefersTo("chapter_id", "mission_chapters");
            if (mission.unlockCondition == "challenge")
            {
                row.Challenge("unlock_condition_param_0");
            }

            // The order of this array is part of the id rule: mission 7 must use 1070, 1071, 1072
            // and 1073. Empty cells are dropped only after numbering, so a mission without a
            // two-star reward still has its three-star reward at index 3.
            string[] groups = ["reward_first", "reward_regular", "reward_stars2", "reward_stars3"];
            foreach (var (index, column) in groups.Index().Where(group => row[group.Item].Length > 0))
            {
                row.Require(row.Int(column) == 1000 + (10 * mission.id) + index, $"{column} is not group 1000 + 10 × id + {index}");
            }

            row.Translated(MissionRow.Of(mission.id).NameKey);
            row.Translated(ThirdStarCondition.TranslationKey(mission));
            row.Require(mission.scenarioCondition3 != "have_max_dead", "gives its third star with the second, which already loses no hero");
            row.Require(ScenarioManager.IsScenarioMission(mission.id), "is not in scenarios");

            // The position counts from 0, so the third mission of chapter 4 has position 2 and its
            // rooms must end in _4_3.
            var place = $"_{row["chapter_id"]}_{ScenarioManager.GetMissionPosInChapter(mission.id) + 1}";
            row.Require(mission.roomsSequence.EndsWith(place), $"rooms_sequence does not end in {place}");

            Transcript.Clear();
            // The answer for an empty squad does not matter. The call is made for the errors it
            // logs when the condition's name or parameters cannot be read, which is why the log is
            // cleared first.
            ThirdStarCondition.IsMet(mission, []);
            row.Require(Transcript.Errors.Count == 0, "its third-star condition cannot be read");
        }
    });

    [Fact]
    public void NoRollOfAMissionHasMorePreviewsThanTheScreenHasSlots() => ContentCheck.Run(content =>
    {
        string[] columns = ["reward_first", "reward_regular", "reward_stars2", "reward_stars3"];
        foreach (var row in content.Rows("missions"))
        {
            // The columns are added up as if one win paid them all. If their largest results were
            // 3, 2, 1 and 1 previews, the screen would need 7 slots.
            var previews = columns.Where(column => row[column].Length > 0).Sum(column => MostPreviews(row[column]));
            row.Require(previews <= MissionDetails.PreviewCount, $"needs {previews} preview slots");
        }

        // Creates the group six times and keeps the largest count, as its rewards may differ from
        // one roll to the next.
        static int MostPreviews(string group) =>
            Enumerable.Range(0, 6).Max(_ => RewardPreview.SortRewards(RewardsManager.Create(group)).Count);
    });

    [Fact]
    public void ChaptersCanBeOpenedAndFillTheMissionScreen() => ContentCheck.Run(content =>
    {
        foreach (var row in content.Rows("mission_chapters"))
        {
            row.Challenge("challenge");
            row.RefersTo("reward_set_id", "sets", optional: true);
            content.Translated(
                row["chapter_tech_name"],
                $"chapter_{row.Key}",
                $"chapter_info_{row.Key}",
                $"Chapter{row.Key}_locked_info",
                $"gm_star_name{row.Key}");

            row.Require(GalaxyPlan.Stars.Any(star => star.Chapter == row.Int("id")), "has no star in GalaxyPlan.Stars");
            row.Require(CampaignIconsData.Shipped.GetChapterIcon(row.Int("id")) is not null, "has no card picture in CampaignIconsData");

            // The map keeps a mission's marker locked until the Normal mission with the id one lower is won.
            var normal = MissionRow.InChapter((int)Difficulty.Normal, row.Int("id")).ConvertAll(mission => mission.Id);
            // Compares each id with its neighbour: 4, 5, 7 fails at the pair 5 and 7. A list of
            // one or none has no pairs and passes here, but the count below still applies to it.
            row.Require(
                normal.Zip(normal.Skip(1)).All(pair => pair.Second == pair.First + 1),
                $"its Normal missions {string.Join(", ", normal)} do not follow on by one");
            foreach (var difficulty in Enum.GetValues<Difficulty>().Except([Difficulty.None]))
            {
                var missions = MissionRow.InChapter((int)difficulty, row.Int("id")).Count;
                // The screen has a fixed number of buttons, so a chapter needs exactly that many
                // missions at every difficulty, neither fewer nor more.
                row.Require(missions == MissionScreenLayout.MissionCount, $"has {missions} {difficulty} missions, not one a button");
            }
        }

        content.Require(
            content.Rows("mission_chapters").Count == ChapterScreenLayout.ChapterCount,
            $"Data/mission_chapters.csv: has {content.Rows("mission_chapters").Count} chapters, "
            + $"but the chapter screen has {ChapterScreenLayout.ChapterCount} cards");

        // The chapter card shows its total as a fixed text.
        Assert.Equal(ChapterSelectButtonView.StarsInChapter, MissionScreenLayout.MissionCount * ScenarioManager.StarsPerMission);
    });

    [Fact]
    public void EachDifficultyHasTwelveRisingMilestonesUpToItsLastStar() => ContentCheck.Run(content =>
    {
        foreach (var row in content.Rows("scenario_milestones"))
        {
            row.Require(RewardsManager.Create(row["reward"]).Count > 0, "its reward group rolls nothing");
            // A milestone above the number of stars that the difficulty can give could not be
            // reached.
            row.Require(row.Int("milestone") <= ScenarioManager.GetMaxStarsForDifficulty(row.Int("difficulty")), "is out of reach");
        }

        foreach (var difficulty in Enumerable.Range(1, 3))
        {
            var milestones = ScenarioManager.GetMilestones(difficulty);
            Assert.Equal(12, milestones.Count);
            // Removing repeats and sorting must change nothing, so the milestones rise strictly:
            // 3, 3, 5 fails for its repeat and 5, 3 for its order.
            Assert.Equal(milestones.Distinct().Order(), milestones);

            // Stars past the last milestone would pay nothing.
            var (last, top) = (milestones.LastOrDefault(), ScenarioManager.GetMaxStarsForDifficulty(difficulty));
            content.Require(
                last == top,
                $"Data/scenario_milestones.csv: the milestones of difficulty {difficulty} end at {last} stars, before the last, {top}");
        }
    });

    [Fact]
    public void NormalDifficultyGivesEveryHeroAndEveryFeature() => ContentCheck.Run(_ =>
    {
        // Only the first-win groups are taken from the missions. Star rewards are left out, so a
        // hero or feature found only there would fail the test.
        var firstWins = ScenarioManager.GetMissionsForDifficulty(1).Select(id => MissionsDB.Get(id)!.rewardFirstId);
        foreach (var group in firstWins.Concat(ScenarioManager.GetRewardIds(1)))
        {
            // Granting the groups directly needs no mission to be played.
            RewardsManager.Grant(group);
        }

        Assert.All(PlayerData.GetAccountUnitsList().GetAll(), unit => Assert.True(unit.IsOwned));
        Assert.All([1000, 1100, 1200, 1300, 1400], challenge => Assert.True(ChallengeManager.HasChallenge(challenge)));
    });
}
