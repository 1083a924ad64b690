/*
 * Counts progress on the daily tasks, pays finished tasks and milestones, and answers what the
 * daily screen asks. The event hooks go through Count, which turns Active tasks into Done ones and
 * adds their points to the score; TakeTaskReward later moves a Done task on to InStock or Stopped.
 * Milestones are measured against that same score. All of it lives in _service.Data, and every
 * change made here ends in SaveToJson. Hooks and task reads ask IsActive first and give an empty
 * answer when it is false, while the milestone methods read the data directly.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>The daily tasks: small goals that come back every day and add up to a score with its own milestone rewards.</summary>
public static partial class DailyRewardsManager
{
    public static bool OnWinPve() => OnSimpleConditionCheck(DailyTask.Condition.win_pve);

    public static bool OnWinPvp() => OnSimpleConditionCheck(DailyTask.Condition.win_pvp);

    public static bool OnLevelupUnit() => OnSimpleConditionCheck(DailyTask.Condition.levelup_unit);

    public static bool OnLevelupSkill() => OnSimpleConditionCheck(DailyTask.Condition.levelup_skill);

    public static bool OnUpgradeItem() => OnSimpleConditionCheck(DailyTask.Condition.upgrade_item);

    public static bool OnSellItem() => OnSimpleConditionCheck(DailyTask.Condition.sell_item);

    public static bool OnSpaceActivity() => OnSimpleConditionCheck(DailyTask.Condition.space_activity);

    /// <summary>Counts one event for every active task of that kind; true when it finished one.</summary>
    public static bool OnSimpleConditionCheck(DailyTask.Condition condition)
    {
        // The test for equality relies on an Active task being below its target: with a target of
        // 3 the counter goes 1, 2, 3, the third event finishes the task, and as Done it is no
        // longer counted.
        return Count(task => task._condition == condition, task => ++task._counter == task._targetCounter);
    }

    public static bool OnSpendInShop(Reward.Type currency, int count)
    {
        // Only tasks whose _param names the same currency count, so spending one currency leaves
        // the tasks for another untouched.
        return Count(task => task._condition == DailyTask.Condition.spend_in_shop && task._param == (int)currency, task =>
        {
            // A purchase can jump past the target, so the sum is capped to make the equality below
            // hold: 80 of 100 plus 50 becomes 100, not 130, and the task is done.
            task._counter = Math.Min(task._counter + count, task._targetCounter);
            return task._counter == task._targetCounter;
        });
    }

    public static DailyTask? GetTask(int id) => IsActive() ? _service.Data.tasks.Find(task => task._id == id) : null;

    public static List<int>? GetTasksWithState(DailyTask.State state)
    {
        // Null means that the daily tasks are not active; an empty list means that they are, but
        // none is in this state.
        return IsActive() ? [.. _service.Data.tasks.Where(task => task._state == state).Select(task => task._id)] : null;
    }

    public static List<int>? GetDoneTasks() => GetTasksWithState(DailyTask.State.Done);

    public static List<int>? GetActiveTasks() => GetTasksWithState(DailyTask.State.Active);

    public static List<int>? GetInStockTasks() => GetTasksWithState(DailyTask.State.InStock);

    public static List<int>? GetStoppedTasks() => GetTasksWithState(DailyTask.State.Stopped);

    public static int GetTaskTargetCounter(int id) => GetTask(id)?._targetCounter ?? 0;

    public static int GetTaskCounter(int id) => GetTask(id)?._counter ?? 0;

    /// <summary>A roll for display only; the claim rolls again.</summary>
    public static List<Reward>? GetTaskReward(int id) => GetTask(id) is { } task ? RewardsManager.Create(task._rewardId) : null;

    /// <summary>Grants the reward of a done task and returns it; null for any other task.</summary>
    public static List<Reward>? TakeTaskReward(int id)
    {
        // This check also makes a second claim harmless, since the first one has already moved the
        // task out of Done.
        if (GetTask(id) is not { _state: DailyTask.State.Done } task)
        {
            return null;
        }

        var rewards = RewardsManager.Grant(task._rewardId);
        // A repeatable task goes back in stock, a one-time task stops; neither state counts events
        // or can be claimed.
        task._state = task._repeatable ? DailyTask.State.InStock : DailyTask.State.Stopped;
        SaveToJson();
        return rewards;
    }

    public static string GetTaskLocalizedDescription(int id)
    {
        if (GetTask(id) is not { } task)
        {
            return "";
        }

        // The key ends in the name of the condition, as in "daily_task_win_pve". The text for
        // spend_in_shop gets the currency as a second argument; the others get only the target.
        var format = Translations.Get("daily_task_" + task._condition);
        return task._condition == DailyTask.Condition.spend_in_shop
            ? string.Format(CultureInfo.InvariantCulture, format, task._targetCounter, (Reward.Type)task._param)
            : string.Format(CultureInfo.InvariantCulture, format, task._targetCounter);
    }

    public static int GetScore() => IsActive() ? _service.Data.score : 0;

    public static List<int> GetMilestoneIds() => _service.Data.milestones.ConvertAll(milestone => milestone.id);

    public static Milestone? GetMilestone(int milestoneId) => _service.Data.milestones.Find(milestone => milestone.id == milestoneId);

    public static int GetMilestoneScore(int milestoneId) => ListedMilestone(milestoneId).score;

    /// <summary>A roll for display only; the claim rolls again.</summary>
    public static List<Reward> GetMilestoneReward(int milestoneId) => RewardsManager.Create(ListedMilestone(milestoneId).rewardId);

    /// <summary>
    /// Reaching the exact score is enough: a milestone at 40 is reached with 40 points.
    /// </summary>
    public static bool IsMilestoneReached(int milestoneId) => _service.Data.score >= GetMilestoneScore(milestoneId);

    public static bool IsMilestoneRewardTaken(int milestoneId) => ListedMilestone(milestoneId).isTaken;

    /// <summary>Grants without asking: the caller offers the claim only for a reached milestone that is not taken.</summary>
    public static List<Reward> TakeMilestoneReward(int milestoneId)
    {
        var milestone = ListedMilestone(milestoneId);
        var rewards = RewardsManager.Grant(milestone.rewardId);
        // Set only after the grant and before the save, so the saved milestone is marked as taken.
        milestone.isTaken = true;
        SaveToJson();
        return rewards;
    }

    /// <summary>
    /// For callers that cannot go on without the milestone: an unknown id throws here, where
    /// GetMilestone returns null.
    /// </summary>
    private static Milestone ListedMilestone(int milestoneId)
    {
        return GetMilestone(milestoneId) ?? throw new ArgumentException($"No daily milestone has the id {milestoneId}.");
    }

    /// <summary>
    /// The second predicate does two jobs: it moves the counter of the task it is given and tells
    /// whether that finished it. It must therefore run exactly once for each matching task.
    /// </summary>
    private static bool Count(Predicate<DailyTask> matches, Predicate<DailyTask> advanceAndTest)
    {
        var counting = IsActive() ? _service.Data.tasks.FindAll(task => task._state == DailyTask.State.Active && matches(task)) : [];
        var finishedAny = false;
        foreach (var task in counting)
        {
            if (advanceAndTest(task))
            {
                task._state = DailyTask.State.Done;
                // Points are earned on finishing the task, not on claiming its reward.
                _service.Data.score = PlayerData.Plus(_service.Data.score, task._progressScore);
                finishedAny = true;
            }
        }

        // One save covers the whole event, and an event that no active task counts writes nothing.
        if (counting.Count > 0)
        {
            SaveToJson();
        }

        return finishedAny;
    }
}
