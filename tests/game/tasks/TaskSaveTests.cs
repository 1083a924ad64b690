/*
 * Checks that task progress survives a restart, also when the table has changed or one of the
 * saves is gone. Most tests run the game on one Install, make progress with PlayHalfWay, run it
 * again and check with AssertHalfWay that the numbers are unchanged. The same three rows serve
 * throughout, reordered, shortened or edited to play a changed table.
 */
using static Varnholt.Tests.TaskGame;

namespace Varnholt.Tests;

public class TaskSaveTests
{
    /// <summary>
    /// The first task has a rolled reward. The second waits for the first but counts meanwhile
    /// because its pending_ticker is enabled, so it gathers progress in the Waiting state.
    /// </summary>
    private static readonly string[] Tasks =
    [
        "1;first;-1;;challenge;9;;kill;7;5;random",
        "2;waiting;1;enabled;kill;7;5;credits;-500;TRUE",
        "3;done;-1",
    ];

    [Fact]
    public void UntestedCountersAndRolledRewardsSurviveARestartWithAChangedTable()
    {
        using var install = new Install();
        var rolled = 0;
        Run(install, Tasks, () =>
        {
            rolled = Task("first").rewards![0].count;
            PlayHalfWay();
        });

        // The new table adds a row, drops "done" and reverses the other two, so progress has to be
        // matched by task and not by position.
        Run(install, ["9;added;-1;;kill;7;5", Tasks[1], Tasks[0]], () =>
        {
            Assert.Equal("Active Waiting Active", States());
            Assert.Equal("0 / 5", Task("added").doneCondition1.GetProgress());
            // The amount was rolled in the first run from a million possibilities; an equal amount
            // means that it was loaded, not rolled again.
            Assert.Equal((rolled, 3), (Task("first").rewards![0].count, PlayerData.GetTaskCount()));
            AssertHalfWay();
        });
    }

    [Fact]
    public void WhatATableLacksForAStartComesBackWithTheTable()
    {
        using var install = new Install();
        Run(install, Tasks, PlayHalfWay);
        // The task "waiting" is missing from this run, so the 100 credits spent here must not be
        // added to its 200. Its progress still has to be kept for the next run.
        Run(install, [Tasks[2], Tasks[0]], () => PlayerData.SetCredits(PlayerData.GetCredits() - 100));
        Run(install, Tasks, () =>
        {
            AssertHalfWay();
            Assert.Equal(TaskState.Waiting, Task("waiting").taskState);
        });
    }

    [Fact]
    public void AWaitingTaskThatATableNoLongerUnlocksByAnotherStarts()
    {
        using var install = new Install();
        Run(install, Tasks, () => Assert.Equal("Active Waiting Active", States()));
        // The task was saved as Waiting, but its row no longer names a task to wait for. Nothing
        // would ever release it, so it has to start on loading.
        Run(install, [Tasks[0], "2;waiting;-1;enabled;kill;7;5;credits;-500;TRUE", Tasks[2]], () =>
            Assert.Equal("Active Active Active", States()));
    }

    /// <summary>
    /// One part of the saved data goes missing per case: the number of tasks is set to 0, or one of
    /// the named saves is deleted while the number stays at 3.
    /// </summary>
    [Theory]
    [InlineData("count")]
    [InlineData("task_id")]
    [InlineData("task_time")]
    [InlineData("task_reward_path")]
    public void ProgressSurvivesTheLossOfTheCountOrOfAnotherSave(string lost)
    {
        using var install = new Install();
        Run(install, Tasks, () =>
        {
            PlayHalfWay();
            PlayerData.SetTaskCount(lost == "count" ? 0 : 3);
            DataFolder.Delete(SaveUtils.GetJsonSavePath(lost));
        });

        Run(install, Tasks[..2], () =>
        {
            Assert.Equal("Active Waiting", States());
            // Asks for exactly one reward without comparing its amount, since one of the cases
            // removes a save that concerns rewards.
            Assert.Single(Task("first").rewards!);
            AssertHalfWay();
        });
    }

    [Fact]
    public void CallsBeforeTheEngineHasStartedLeaveTheSavesAlone()
    {
        using var install = new Install();
        Run(install, Tasks, PlayHalfWay);
        // Starts the install without going through TaskGame.Run, so no task table is supplied. The
        // calls in the body must not write an empty state over the saved progress.
        install.Run(() =>
        {
            TaskDamageHandler.SetDamageInTasks(All, UnitClass.Heavy, 13, 5);
            TaskController.CheckTasksDone();
        });
        Run(install, Tasks, AssertHalfWay);
    }

    [Fact]
    public void PaidMilestonesAreKeptInsideTheDataFolder()
    {
        using var install = new Install();
        install.Run(() => ProgressMilestonesManager.SetTakenReward("1"));
        install.Run(() =>
        {
            Assert.Equal((true, false), (ProgressMilestonesManager.GetTakenReward("1"), ProgressMilestonesManager.GetTakenReward("2")));
            // Deleting the data folder is enough to forget the milestone, which the next run
            // confirms.
            DataFolder.DeleteAll();
        });
        install.Run(() => Assert.False(ProgressMilestonesManager.GetTakenReward("1")));
    }

    /// <summary>
    /// Leaves both tasks short of completion: 3 of 5 kills and 200 of 500 credits. The kills count
    /// for both tasks, as both ask for enemy 7.
    /// </summary>
    private static void PlayHalfWay()
    {
        Kill(7, 3);
        PlayerData.SetCredits(PlayerData.GetCredits() - 200);
    }

    private static void AssertHalfWay()
    {
        Assert.Equal("3 / 5", Task("first").doneCondition2.GetProgress());
        Assert.Equal("3 / 5", Task("waiting").doneCondition1.GetProgress());
        Assert.Equal("200 / 500", Task("waiting").doneCondition2.GetProgress());
        // The bar is the same progress as a fraction: 200 / 500 = 0.4.
        Assert.Equal(0.4f, Task("waiting").doneCondition2.GetProgressFill());
    }
}
