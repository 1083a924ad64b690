/*
 * Runs the kinds of task condition against one shared stretch of play and compares whether they
 * are met and the progress text they show. Cases become one task each, PlayAWhile raises the game
 * events, and the finished list is compared in a single assertion. The other tests cover two
 * conditions on one task, counters at the limit of int, and currency measured from a starting
 * point. Starting the game and looking up tasks is left to TaskGame.
 */
using static Varnholt.Tests.TaskGame;

namespace Varnholt.Tests;

public class TaskConditionTests
{
    /// <summary>
    /// The expected texts follow from the numbers in PlayAWhile, so changing an event there means
    /// working through this list again. An example: credits rise by 300 and then fall by 250, so
    /// the goal of earning 500 stands at 300, while the goal of spending 200 is met and capped at
    /// 200. The skill_levelup rows are not capped ("2 / 1"). A word the game does not know counts
    /// as met and shows an empty text.
    /// </summary>
    private static readonly (string Condition, bool IsMet, string Text)[] Cases =
    [
        ("damage;-4;100", true, "100 / 100"),
        ("damage;13;100", false, "30 / 100"),
        ("damage;-7;130", true, "130 / 130"),
        ("absorb;-3;10", false, "7 / 10"),
        ("kill;7;3", false, "2 / 3"),
        ("credits;500;TRUE", false, "300 / 500"),
        ("credits;-200;TRUE", true, "200 / 200"),
        ("gold;-1;TRUE", false, "0 / 1"),
        ("parts;-41;TRUE", false, "40 / 41"),
        ("operation;2;-1", true, "2 / 2"),
        ("operation;2;5", false, "1 / 2"),
        ("equipment_count;3;2", false, "1 / 2"),
        ("equipment_count;-1;-1", true, "1 / 1"),
        ("equipment_upgrades;0;1", false, "0 / 1"),
        ("equipment_upgrades;3;1", true, "1 / 1"),
        ("skill_levelup;1;-1", true, "2 / 1"),
        ("skill_levelup;2;11", false, "1 / 2"),
        ("skill_levelup;0;999", false, "0 / 0"),
        ("space_activity;encounter;2", false, "1 / 2"),
        ("space_activity;mining;2", true, "0 / 0"),
        ("squad_member;1;2", true, "2 / 2"),
        ("squad_member;11;1", true, "1 / 1"),
        ("squad_member;1;1", false, "0 / 1"),
        ("squad_size;3;", false, "2 / 3"),
        ("player_experience;100;", false, "60 / 100"),
        ("player_experience;60;", true, "60 / 60"),
        ("player_level;2;", false, "1 / 2"),
        ("pve_mission;1;", true, "1 / 1"),
        ("chars_level;2;3010", false, "1 / 2"),
        ("character;13;10", true, "1"),
        ("character;2;0", false, "0"),
        ("char_equip_type;11;1", true, "1 / 1"),
        ("char_equip_type;999;1", false, "0 / 1"),
        ("equiped_set;2;2", false, "1 / 2"),
        ("challenge;9;", false, "0 / 1"),
        ("no_such_word;x;y", true, ""),
    ];

    [Fact]
    public void EachConditionCountsOnlyWhatItAsksFor()
    {
        // Key task -1 makes the tasks start active, so the events reach them without another task
        // being completed first.
        var tasks = Cases.Select((example, i) => $"{i + 1};t{i};-1;enabled;{example.Condition}").ToArray();
        Run(tasks, () =>
        {
            PlayAWhile();
            // Zip pairs tasks and cases by position, which relies on the loaded list keeping the
            // order of the table.
            var seen = All.Zip(Cases, (task, example) =>
                (example.Condition, task.taskState == TaskState.Done, task.doneCondition1.GetProgress()));
            Assert.Equal(Cases, seen);
        });
    }

    /// <summary>
    /// Armor counts for the second condition (type 3) and a helmet for the first (type 0). Meeting
    /// one of them must leave the task active.
    /// </summary>
    [Fact]
    public void BothConditionsCountIndependentlyAndBothMustBeMet() => Run(["1;a;-1;;equipment_count;0;1;equipment_count;3;1"], () =>
    {
        PlayerData.AddItem(new Item { type = Item.Type.armor });
        Assert.Equal(("Active", "1 / 1"), (States(), Task("a").doneCondition2.GetProgress()));

        PlayerData.AddItem(new Item { type = Item.Type.helmet });
        Assert.Equal("Done", States());
    });

    [Fact]
    public void ACounterNearTheTopOfItsRangeStaysThereInsteadOfWrapping() => Run(["1;a;-1;;credits;500;TRUE", "2;b;-1;;kill;7;3"], () =>
    {
        // As a hand-edited save can leave them.
        var (earned, kills) = ((CurrencyCondition)Task("a").doneCondition1, (KillCondition)Task("b").doneCondition1);
        (earned.currencyAdded, kills.killCount) = (int.MaxValue - 1, int.MaxValue);

        PlayerData.SetCredits(PlayerData.GetCredits() + 500);
        Kill(7, 2);
        // Adding 500 to int.MaxValue - 1 would wrap to a negative number in plain int arithmetic,
        // and progress would be lost.
        Assert.Equal((int.MaxValue, int.MaxValue), (earned.currencyAdded, kills.killCount));
    });

    /// <summary>
    /// Without TRUE in its last parameter the condition compares against a baseline, which moves
    /// whenever a task is completed.
    /// </summary>
    [Fact]
    public void ARelativeCurrencyConditionMeasuresFromTheLastCompletion() => Run(["1;a;-1;;credits;-500", "2;b;-1;;challenge;9"], () =>
    {
        PlayerData.SetCredits(PlayerData.GetCredits() - 300);
        ChallengeManager.SetChallenge(9);
        PlayerData.SetCredits(PlayerData.GetCredits() - 499);
        // The 300 spent before task b was completed no longer count. Otherwise 300 + 499 would
        // have passed 500 here.
        Assert.Equal("Active Done", States());

        PlayerData.SetCredits(PlayerData.GetCredits() - 1);
        // One more credit makes exactly 500 since the new baseline.
        Assert.Equal("Done Done", States());
    });

    /// <summary>
    /// The order matters for the currency cases: the gain of 300 and the loss of 250 are separate
    /// changes, so earning and spending are counted apart rather than as a net 50.
    /// </summary>
    private static void PlayAWhile()
    {
        GloryManager.AddGloryPoints(60);
        // Damage and absorption are reported for two heroes of different classes, so a condition
        // on a class, a hero id or either can be told apart: 100, 30 or 130 for damage.
        TaskDamageHandler.SetDamageInTasks(All, UnitClass.Shooter, 11, 100);
        TaskDamageHandler.SetDamageInTasks(All, UnitClass.Heavy, 13, 30);
        TaskAbsorbHandler.SetAbsorbInTasks(All, UnitClass.Heavy, 13, 7);
        TaskAbsorbHandler.SetAbsorbInTasks(All, UnitClass.Shooter, 11, 50);
        Kill(7, 2);
        new List<int> { 5, 2, -1 }.ForEach(type => TaskOperationsHandler.SetOperationDoneInTasks(All, type));
        TasksItemsUpgradeCountHandler.SetItemUpgradeCountInTaskList(All, 3);
        TaskSpaceActivityCountHandler.SpaceActivityCountInTaskList(All, 1);
        for (var i = 0; i < 2; i++)
        {
            TaskSkillLevelUpHandler.SetSkillUpgradeCountInTaskList(All);
            TaskSquadMemberTakingHandler.SetSquadMemberTake(All, PlayerData.GetAccountUnitsList().GetSquad());
        }

        PlayerData.SetDetails(PlayerData.GetDetails() - 40);
        PlayerData.SetCredits(PlayerData.GetCredits() + 300);
        PlayerData.SetCredits(PlayerData.GetCredits() - 250);
        PlayerData.AddUnit(13, 10);
        PlayerData.SetMissionComplete(1);
        DressTheSquad();
        // The armor is removed again at once, yet equipment_count for type 3 stays at 1, because
        // it counts items received rather than items owned.
        PlayerData.RemoveItem(PlayerData.AddItem(new Item { type = Item.Type.armor }));
    }

    /// <summary>Hero 11 gets a full set; hero 1 gets five pieces and an id that names no item.</summary>
    private static void DressTheSquad()
    {
        // Eleven pieces are six for hero 11 and five for hero 1. The condition equiped_set;2;2
        // therefore sees one complete set out of two.
        var pieces = Enumerable.Range(0, 11).Select(_ => PlayerData.AddItem(new Item { setId = 2 })).ToArray();
        PlayerData.GetAccountUnitsList().GetUnitById(11)!.Items = pieces[..6];
        PlayerData.GetAccountUnitsList().GetUnitById(1)!.Items = [.. pieces[6..], 999];
    }
}
