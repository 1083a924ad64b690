/*
 * Covers how tasks move between Waiting, ReadyToActivate, Active and Done, and when their rewards
 * are paid. Tasks completed by play wait to be claimed, while on-screen tasks are completed and
 * paid inside CheckTasksDoneForScreen, which may activate and complete follow-ups in the same
 * call. RecordingPopUp stands in the place of the reward window and notes the totals it was given.
 * The tests compare the states in table order through TaskGame.States.
 */
using static Varnholt.Tests.TaskGame;

namespace Varnholt.Tests;

public class TaskEngineTests
{
    /// <summary>
    /// The third column names the task that has to be completed first, so b and c follow a, and d
    /// follows b.
    /// </summary>
    [Fact]
    public void ACompletedTaskWaitsForItsClaimAndReadiesOnlyItsOwnFollowUps() => Run(
        ["1;a;-1;;kill;7;2;;;;pay", "2;b;1;;kill;7;1", "3;c;1;enabled;kill;7;2", "4;d;2"],
        () =>
        {
            var credits = PlayerData.GetCredits();
            Kill(7, 1);
            Kill(8, 1);
            TaskController.CheckTasksDone();
            Assert.Equal("Active Waiting Waiting Waiting", States());

            Kill(7, 1);
            TaskController.CheckTasksDone();
            // Completing a readies its direct followers b and c; d stays Waiting because b is not
            // done.
            Assert.Equal("Done ReadyToActivate ReadyToActivate Waiting", States());
            Assert.Equal((credits, false, true), (PlayerData.GetCredits(), Task("a").reward_taken, Task("a").isDoneFirstShow));

            // Task 2 is not done itself, so activating its followers must change nothing.
            TaskController.ActivateTasks(2, true);
            Assert.Equal("Done ReadyToActivate ReadyToActivate Waiting", States());

            TaskController.ActivateTasks(1, true);
            TaskController.CheckTasksDone();
            // Both kills of enemy 7 came before b and c were active. Task c has its pending_ticker
            // enabled and had counted them, so it is done at once, whereas b starts from zero.
            Assert.Equal("Done Active Done Waiting", States());
            Assert.True(Task("b").isNew);
        });

    [Fact]
    public void OnScreenTasksChainInOneCheckAndPayOnceThroughThePopUp() => Run(
        ["1;a;-1;;on_screen;scr_shop;;;;;pay", "2;b;1;;on_screen;scr_shop;4;;;;pay", "3;c;1;;on_screen;scr_shop;5;;;;unlock"],
        () =>
        {
            var popUp = new RecordingPopUp();
            var credits = PlayerData.GetCredits();
            TaskController.CheckTasksDone();
            // Neither a check without a screen nor a visit to another screen completes an
            // on-screen task.
            TaskController.CheckTasksDoneForScreen("scr_lobby", popUp, -1);
            Assert.Equal("Active Waiting Waiting", States());

            // Task a asks for no screen parameter and is completed first, which activates b; b
            // wants 4 and is completed in the same call. Task c wants 5 and stays active.
            TaskController.CheckTasksDoneForScreen("scr_shop", popUp, 4);
            Assert.Equal("Done Done Active", States());

            TaskController.CheckTasksDoneForScreen("scr_shop", popUp, 5);
            Assert.True(ChallengeManager.HasChallenge(9));
            // The two payments of 100 are shown together in one pop-up. The challenge that c
            // unlocks is granted without opening another.
            Assert.Equal([200], popUp.Totals);
            Assert.Equal(credits + 200, PlayerData.GetCredits());
            // The screen and the pop-up are held in static fields during the check and have to be
            // cleared afterwards, or a later check would still see them.
            Assert.Equal(("", -1), (TaskController.currentScreenName, TaskController.currentScreenParam));
            Assert.Null(TaskController.rewardPopUp);
        });

    [Fact]
    public void ARepeatingTaskFiresAfterWholeHoursButPaysOnlyOnce()
    {
        using var install = new Install();
        string[] tasks = ["1;a;-1;;on_screen;scr_shop;;;;;pay;24", "2;b;1;;challenge;9"];
        // Restarts the game after the given time. Task b serves as a marker: it is saved as Done,
        // so finding it Active on the next visit means that task a has fired again.
        void Visit(TimeSpan later, TaskState followUp)
        {
            install.Clock.Advance(later);
            Run(install, tasks, () =>
            {
                TaskController.CheckTasksDoneForScreen("scr_shop", null, -1);
                Assert.Equal($"Active {followUp}", States());
                // The total stays at one payment of 100 over the three visits, even when the task
                // fires again.
                Assert.Equal(GameParameters.startCredits + 100, PlayerData.GetCredits());
                Task("b").taskState = TaskState.Done;
                TasksLoadHandler.SaveTasksStatus(All);
            });
        }

        Visit(TimeSpan.Zero, TaskState.Active);
        Visit(new TimeSpan(23, 59, 0), TaskState.Done);
        // 23:59 plus one minute makes the full 24 hours.
        Visit(TimeSpan.FromMinutes(1), TaskState.Active);
    }

    [Fact]
    public void DialogsWaitInOrderAndHoldBackThePopUpButNotThePay() => Run(
        ["1;a;-1;;on_screen;scr_shop;;;;;pay;;a_end", "2;b;1;;challenge;9;;;;;;;;b_begin"],
        () =>
        {
            var popUp = new RecordingPopUp();
            TaskController.CheckTasksDoneForScreen("scr_shop", popUp, -1);
            // The closing dialog of a comes before the opening dialog of b, which a's completion
            // has just activated.
            Assert.Equal(["a_end", "b_begin"], TaskController.dialogueSequenceId);
            Assert.Empty(popUp.Totals);
            Assert.Equal(GameParameters.startCredits + 100, PlayerData.GetCredits());
        });

    private sealed class RecordingPopUp : IRewardPopUp
    {
        public List<int> Totals { get; } = [];

        /// <summary>
        /// Stores the sum without calling tapAction, so nothing that depends on the player tapping
        /// the window takes place.
        /// </summary>
        public void Init(List<Reward> rewards, Action tapAction, bool background) => Totals.Add(rewards.Sum(reward => reward.count));
    }
}
