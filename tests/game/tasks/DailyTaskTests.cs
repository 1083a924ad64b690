/*
 * Follows daily tasks from their unlock through counting and claiming to the renewal at midnight.
 * The private Run starts the game on an Install with the same three tables; several Runs on one
 * Install act as restarts that keep the saves. Between them the Install's clock is moved, and
 * Update then decides whether a new day has begun.
 */
using static Varnholt.DailyRewardsManager;

namespace Varnholt.Tests;

public class DailyTaskTests
{
    /// <summary>
    /// Task 3 is not repeatable, task 4 needs challenge 9, and tasks 5 and 6 are broken: "0" is no
    /// condition, and "Gold" with a capital is no currency.
    /// </summary>
    private const string Tasks = "id;condition;target_counter;param;needed_challenge;repeatable;reward;score"
        + "|1;win_pve;2;;-1;1;pay;30|2;spend_in_shop;100;gold;-1;1;pay;20|3;win_pve;1;;-1;0;pay;5|4;win_pvp;1;;9;1;pay;5"
        + "|5;0;1;;-1;1;pay;5|6;spend_in_shop;1;Gold;-1;1;pay;5";

    [Fact]
    public void NothingCountsBeforeTheUnlockAndBrokenRowsAreLeftOut()
    {
        using var install = new Install();
        Run(install, () =>
        {
            Assert.False(OnWinPve());
            Assert.Null(GetActiveTasks());

            ChallengeManager.SetChallenge(1300);
            Assert.Equal([1, 2, 3], GetActiveTasks());
            Assert.Equal([4], GetInStockTasks());
            Assert.Equal(
                ["Daily rewards table, id: 5, wrong condition: 0", "Daily rewards table, id: 6, wrong currency type: Gold"],
                Transcript.Errors);
            Assert.Equal("Spend 100 gold in the shop", GetTaskLocalizedDescription(2));
        });
    }

    [Fact]
    public void ADayIsCountedClaimedOnceAndRenewedAtMidnight()
    {
        using var install = new Install();
        Run(install, () =>
        {
            ChallengeManager.SetChallenge(1300);
            // The result tells whether a task was completed, not whether something was counted.
            // The first win completes task 3, the second completes task 1, and the third finds
            // nothing left to complete.
            Assert.Equal([true, true, false], new[] { OnWinPve(), OnWinPve(), OnWinPve() });
            Assert.False(OnSpendInShop(Reward.Type.credits, 500));
            // 60 of 100 gold is counted but completes nothing, hence false.
            Assert.False(OnSpendInShop(Reward.Type.gold, 60));
            Assert.Null(TakeTaskReward(2));
            // The score is 30 + 5 = 35 so far, short of the 50 that milestone 0 asks for.
            Assert.False(IsMilestoneReached(0));
        });

        // Stops just short of midnight, so the Update below must keep the day's progress.
        install.Clock.Advance(TimeSpan.FromHours(14.9));
        Run(install, () =>
        {
            Update();
            ChallengeManager.SetChallenge(1300);
            Assert.True(OnSpendInShop(Reward.Type.gold, 90));
            // 60 + 90 is capped at the target of 100, and task 2 lifts the score to 35 + 20 = 55.
            Assert.Equal((100, 55, true), (GetTaskCounter(2), GetScore(), IsMilestoneReached(0)));

            Assert.NotNull(TakeTaskReward(1));
            Assert.Null(TakeTaskReward(1));
            TakeMilestoneReward(0);
            // 100 credits come from task 1 and 100 from the milestone; the second claim of task 1
            // added nothing.
            Assert.Equal((GameParameters.startCredits + 200, true), (PlayerData.GetCredits(), IsMilestoneRewardTaken(0)));
            ChallengeManager.SetChallenge(9);
        });

        // Crosses midnight. The old score is still there after the restart, and it is Update that
        // clears it.
        install.Clock.Advance(TimeSpan.FromHours(0.2));
        Run(install, () =>
        {
            Assert.Equal(55, GetScore());
            Update();
            // Task 4 joins because challenge 9 was set the day before. Task 3 was completed and is
            // not repeatable, so it moves to the stopped tasks.
            Assert.Equal([1, 2, 4], GetActiveTasks());
            Assert.Equal([3], GetStoppedTasks());
            Assert.Equal((0, 0, false), (GetScore(), GetTaskCounter(2), IsMilestoneRewardTaken(0)));
        });
    }

    private static void Run(Install install, Action body) => Economy.Run(
        install,
        body,
        ("daily_rewards", Tasks),
        ("daily_milestones", "id;score;reward|0;50;pay"),
        Economy.Rewards("1;pay;credits;100;100;;;-1"));
}
