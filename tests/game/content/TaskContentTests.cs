/*
 * Checks that the task tables can be played through: tasks unlock in table order, their conditions
 * can be met, and milestones, stories and daily tasks fit what the screens show. The tests read
 * raw rows from ContentCheck and compare them with the lists that TaskController built from the
 * loaded data. CheckCondition judges a condition by its type, and CheckStory follows a story from
 * its opening task to its closing talk, using ChallengesIn to find what the main reward grants.
 */
namespace Varnholt.Tests;

public class TaskContentTests
{
    private const int MostRewardsShown = 3;
    private const int StoryPlates = 4;
    /// <summary>
    /// Unlike the two limits above, this is an exact count: fewer progress chains fail as well as
    /// more.
    /// </summary>
    private const int MilestonesShown = 4;

    /// <summary>
    /// GetValue(null) reads static fields; one that is not a string becomes a null entry, which
    /// matches no cell.
    /// </summary>
    private static readonly List<string?> ScreenIds =
        [.. typeof(TaskScreenIds).GetFields().Select(field => field.GetValue(null) as string)];

    [Fact]
    public void EveryTaskCanBeReachedAndFinished() => ContentCheck.Run(content =>
    {
        // Starts with the id that stands for no key, so that a first task can pass.
        var reached = new HashSet<int> { VarnholtTask.NoKeyTask };
        var names = new HashSet<string>();
        foreach (var row in content.Rows("tasks"))
        {
            row.Require(row.Int("id") >= 1 && names.Add(row["tech_name"]), "needs an id from 1 and a name of its own");
            row.Require(reached.Contains(row.Int("key_task")), "is keyed to no task above it");
            // Added only after the row's own key was checked, so a task cannot be keyed to itself
            // or to a later row, and no ring of keys can form. Row 2 keyed to 1 passes below row
            // 1, but fails above it.
            reached.Add(row.Int("id"));
            CheckCondition(content, row, "condition_1");
            CheckCondition(content, row, "condition_2");
        }
    });

    [Fact]
    public void TasksHaveTheirTextsAndRewards() => ContentCheck.Run(content =>
    {
        // Zip pairs by position, so this relies on the list keeping the order of the table's rows.
        foreach (var (row, task) in content.Rows("tasks").Zip(TaskController.allTasksList))
        {
            row.RewardGroup("reward_id", optional: task.IsScreen());
            foreach (var dialog in new[] { task.chat_begin, task.chat_end }.Where(dialog => dialog != ""))
            {
                row.Translated(dialog);
                // Speaker ids stand between pairs of ##, so the odd pieces are ids:
                // "##a##Hi##b##Yo" splits into "", "a", "Hi", "b", "Yo" and gives talker_a and
                // talker_b.
                content.Translated(Translations.Get(dialog).Split("##").Where((_, i) => i % 2 == 1).Select(id => "talker_" + id));
            }

            if (!task.IsScreen())
            {
                row.Translated(task.tech_name + "_header");
                row.Translated(task.tech_name + "_description");
                // A null reward list fails too, since a null count matches neither bound.
                row.Require(task.rewards?.Count is > 0 and <= MostRewardsShown, $"must pay 1 to {MostRewardsShown} rewards");
            }
        }
    });

    [Fact]
    public void MilestonesMatchTheProgressChainsAndTheStories() => ContentCheck.Run(content =>
    {
        // Distinct keeps the order of first appearance, and the comparison with the milestone rows
        // below depends on that order.
        var chains = TaskController.allTasksList.Select(task => task.chain_name).Distinct().ToList();
        var progressChains = chains.FindAll(chain => chain.Contains("progress_"));
        // The chain that opens a story also has "story_" in its name; it is left out because it
        // has no milestone row of its own.
        var stories = chains.FindAll(chain => chain.Contains("story_") && !chain.Contains("_activate"));
        var rows = content.Rows("progress_tasks_milestones");
        // Order counts here: progress chains come first, then stories, each in the order their
        // tasks first appear.
        Assert.Equal(progressChains.Concat(stories), rows.Select(row => row["storyline"]));

        Assert.Equal(MilestonesShown, progressChains.Count);

        var total = 0;
        foreach (var row in rows)
        {
            row.RewardGroup("reward");
            row.Translated(row["storyline"] + "_header");
            if (stories.Contains(row["storyline"]))
            {
                CheckStory(content, row, row["storyline"]);
            }
            else
            {
                // The score is a running total over the progress rows, so chains of 3 and 5 tasks
                // need scores 3 and 8. Story rows add nothing to it.
                total += TaskController.GetTaskChain(row["storyline"]).Count;
                row.Require(row.Int("score") == total, $"the score must be {total}, the number of tasks so far");
            }
        }
    });

    [Fact]
    public void DailyTasksCoverEveryKindAndFillTheBar() => ContentCheck.Run(content =>
    {
        // Daily rewards are activated before the rows are read, so that an error logged by the
        // activation is caught by the next line.
        ChallengeManager.SetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_DAILY_REWARDS);
        Assert.Empty(Transcript.Errors);

        var tasks = content.Rows("daily_rewards");
        // Compared in both directions: a condition without a task fails, and so does a row whose
        // condition the enum lacks. Distinct lets several tasks share one condition.
        Assert.Equal(Enum.GetNames<DailyTask.Condition>().Order(), tasks.Select(row => row["condition"]).Distinct().Order());
        foreach (var row in tasks)
        {
            row.RewardGroup("reward");
            row.Challenge("needed_challenge");
            row.Translated("daily_task_" + row["condition"]);
            row.Require(row.Int("target_counter") >= 1, "can never be finished");
        }

        // Counts only the rows marked repeatable and stops at 100. Repeatable scores of 30 and 40
        // give 70, so a milestone at 80 is out of reach.
        var reachable = Math.Min(100, tasks.Where(row => row.Int("repeatable") == 1).Sum(row => row.Int("score")));
        foreach (var (index, row) in content.Rows("daily_milestones").Index())
        {
            row.RewardGroup("reward");
            row.Require(RewardsManager.Create(row["reward"]).Count == 1, "must pay one reward, as its cell shows no more");
            // Ids count from 0 in row order, so inserting a milestone means renumbering those
            // below it.
            row.Require(row.Int("id") == index && row.Int("score") <= reachable, "is misnumbered or out of reach");
        }
    });

    /// <summary>
    /// Called for milestone rows that belong to a story. It ties together three groups of tasks:
    /// the opening one, the story's own chain, and the closing talks, which share the opening task
    /// as their key but lie in another chain.
    /// </summary>
    private static void CheckStory(ContentCheck content, ContentRow row, string storyline)
    {
        row.Translated(storyline + "_description");
        row.Require(StoryCharacterImageVisual.Shipped.GetChainImage(storyline) is not null, "has no character picture");

        // Single throws when a story has no opening task or several, so the checks below can rely
        // on exactly one.
        var opening = TaskController.allTasksList
            .Single(task => task.chain_name.Contains("_activate") && task.chain_name.Contains(storyline));
        var tasks = TaskController.GetTaskChain(storyline);
        row.Require(opening.key_task != VarnholtTask.NoKeyTask, "would start again after its main reward");
        // Each story task hangs directly on the opening task and not on the one before it, and
        // needs at least one star.
        row.Require(tasks.TrueForAll(task => task.key_task == opening.Id && task.storyStars > 0), "has a starless or miskeyed task");
        row.Require(tasks.Count <= StoryPlates, "has more tasks than the screen has plates");

        // The pattern needs a first reward and looks only at its type, so an empty group fails,
        // while a challenge in second place is allowed.
        row.Require(RewardsManager.Create(row["reward"]) is [{ type: not Reward.Type.challenge }, ..],
            "shows a challenge, which has no picture, in the slot of its main reward");

        // A closing talk that any other progress can start plays while the story is still unfinished. Its challenge is the
        // main reward's own, or is in the chest that the main reward gives and the lobby opens.
        var granted = ChallengesIn(content, row["reward"]);
        var endings = TaskController.allTasksList.Where(task => task.key_task == opening.Id && task.chain_name != storyline).ToList();
        // Needed because TrueForAll below is true for an empty list and would let a story without
        // an ending pass.
        row.Require(endings.Count > 0, "has no closing talk");
        // One of the two conditions has to wait for a granted challenge; the other may be
        // anything. The type pattern also passes over an absent condition.
        row.Require(
            endings.TrueForAll(ending => ending.chat_end != "" && ending.IsScreen()
                && new[] { ending.doneCondition1, ending.doneCondition2 }.Any(condition =>
                    condition is ChallengeCondition { challengeId: var id } && granted.Contains(id))),
            "has a closing talk that its main reward does not start");
    }

    /// <summary>
    /// Decides from the condition's type which parameter to look at and what it is compared with. A
    /// task row has two conditions, told apart by the prefix, so "condition_1" reads
    /// condition_1_type, condition_1_param_1 and condition_1_param_2.
    /// </summary>
    private static void CheckCondition(ContentCheck content, ContentRow row, string prefix)
    {
        var (type, first, second) = (row[prefix + "_type"], prefix + "_param_1", prefix + "_param_2");
        var heroes = content.Rows("player_units");
        // Compares cell text, so the parameter has to be written exactly like the data_id.
        bool IsHero(string column) => heroes.Any(hero => hero["data_id"] == row[column]);

        // An empty type means no condition and passes. A type without an arm ends in false, so a
        // new condition type needs an arm here before a task can use it. For chars_level only the
        // last three digits of the second parameter are the level: 2030 is checked as level 30.
        var canBeMet = type switch
        {
            "" or "operation" or "equipment_upgrades" or "equipment_count" => true,
            "on_screen" => ScreenIds.Contains(row[first]),
            "challenge" => IsGrantedChallenge(content, row[first]),
            "player_level" => row.Int(first) <= 1,
            "credits" or "parts" or "gold" => row[second] == "TRUE" || row.Int(first) < 0,
            "space_activity" => row[first] == "encounter",
            "pve_mission" => row.Int(first) <= content.Rows("missions").Count,
            "kill" => IsMetInTheCampaign(content, row[first]),
            "damage" or "absorb" => row.Int(first) is >= -5 and <= 0 || IsHero(first),
            "squad_member" or "char_equip_type" => IsHero(first),
            "squad_size" => row.Int(first) <= 3,
            "character" => IsHero(first) && row.Int(second) <= GameParameters.unitMaxLevel,
            "chars_level" => row.Int(first) <= heroes.Count && row.Int(second) % 1000 <= GameParameters.unitMaxLevel,
            "skill_levelup" => row.Int(second) == -1 || IsHero(second),
            "equiped_set" => content.Rows("sets").Any(set => set.Key == row[second]),
            "player_experience" => content.Rows("rewards").Any(reward => reward["type"] == "glory_points"),
            _ => false,
        };
        row.Require(canBeMet, $"{prefix} \"{type}\" is unknown or cannot be met");
    }

    /// <summary>
    /// Collects the challenge ids that a reward group grants, directly or through nested groups and
    /// chests. If group A pays group B and B pays challenge 7, the result for A is [7].
    /// </summary>
    private static List<int> ChallengesIn(ContentCheck content, string group)
    {
        // Holds the keys of rows already followed, so groups that name each other end the walk
        // instead of recursing forever.
        var seen = new HashSet<string>();
        var found = new List<int>();
        Walk(group);
        return found;

        bool IsOpenedInTheLobby(string container) =>
            content.Rows("container").Any(row => row.Key == container && row.Int("is_storable") == 0);

        void Walk(string id)
        {
            // The group is compared before seen.Add runs; the other way round, rows of other
            // groups would be marked as seen and later skipped.
            foreach (var reward in content.Rows("rewards").Where(reward => reward["reward"] == id && seen.Add(reward.Key)))
            {
                switch (reward["type"])
                {
                    case "challenge": found.Add(reward.Int("value_base")); break;
                    case "reward": Walk(reward["value_base"]); break;
                    // A container names its own id in value_base and its contents in value_add.
                    // One that is stored is not followed, since it does not open by itself in the
                    // lobby.
                    case "container" when IsOpenedInTheLobby(reward["value_base"]): Walk(reward["value_add"]); break;
                }
            }
        }
    }

    /// <summary>The end of the tutorial grants 1600 from code.</summary>
    private static bool IsGrantedChallenge(ContentCheck content, string id) =>
        id == "1600" || content.Rows("rewards").Any(row => row["type"] == "challenge" && row["value_base"] == id);

    /// <summary>
    /// Looks at the columns enemy_1_icon to enemy_3_icon, so a unit counts as met only when a
    /// mission shows it there.
    /// </summary>
    private static bool IsMetInTheCampaign(ContentCheck content, string unitId) =>
        content.Rows("missions").Any(row => Enumerable.Range(1, 3).Any(place => row[$"enemy_{place}_icon"] == unitId));
}
