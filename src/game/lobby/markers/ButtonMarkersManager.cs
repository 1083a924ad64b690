/*
 * Answers, for one mark type at a time, whether its button should show an attention mark.
 * ButtonMarker calls IsVisible at its start and again about every two seconds, and IsVisible
 * passes the question to the matching check. The checks keep no state here: they ask the task,
 * reward and mode managers afresh, and some have a manager update itself first.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Decides which attention marks show.</summary>
public static class ButtonMarkersManager
{
    public enum Type
    {
        None,
        Progress,
        Story,
        StoryChain,
        Daily,
        Reputation,
        Shop,
        Battle,
        Campaign,
        Operation,
        Tournament,
        Heroes,
        Day30,
        Day7,
    }

    /// <summary>
    /// Types without an arm, such as Shop, Heroes or Operation, give false, so their marks stay
    /// hidden. Only StoryChain and Day7 use param.
    /// </summary>
    public static bool IsVisible(Type type, string param = "") => type switch
    {
        Type.Progress => CheckProgress(),
        Type.Story => CheckStory(),
        Type.StoryChain => CheckStoryChain(param),
        Type.Daily => CheckDaily(),
        Type.Battle => CheckBattle(),
        Type.Campaign => CheckCampaign(),
        Type.Day30 => CheckDay30(),
        Type.Day7 => CheckDay7(param),
        _ => false,
    };

    /// <summary>
    /// Lights up for a claimable task in the current chain, or for a score that reaches some
    /// milestone.
    /// </summary>
    public static bool CheckProgress()
    {
        var chains = TaskChains.GetChainNames();
        var score = GetCurrentScore(chains);
        // Chain ids start at 1: with no milestone reached, FindIndex gives -1 and -1 + 2 = 1; a
        // match at index 0 gives chain 2. An id without a chain yields null, and then only the
        // milestones decide.
        var chain = chains.GetValueOrDefault(GetCurrentChain(score));
        return (chain != null && TaskController.GetTaskChain(chain).Exists(task => task.IsClaimable))
            || GetScoresList().Exists(needed => score >= needed);
    }

    // Counts tasks without a state, not claimed ones: those would keep the mark lit for good.
    public static int GetCurrentScore(Dictionary<int, string> chains) =>
        chains.Values.SelectMany(TaskController.GetTaskChain).Count(task => task.taskState == TaskState.None);

    public static List<int> GetScoresList() => TaskChains.ProgressMilestones().ConvertAll(milestone => milestone.Score);

    /// <summary>The chain after the first milestone that the score reaches, or else the first chain.</summary>
    public static int GetCurrentChain(int currentScore) => GetScoresList().FindIndex(needed => currentScore >= needed) + 2;

    /// <summary>
    /// A task that is ready to activate counts here as well, whereas CheckStoryChain looks only for
    /// claimable ones.
    /// </summary>
    public static bool CheckStory() => TaskChains.Stories().Select(story => story.Storyline).Where(IsStoryOpen)
        .SelectMany(TaskController.GetTaskChain)
        .Any(task => task.IsClaimable || task.taskState == TaskState.ReadyToActivate);

    public static bool CheckStoryChain(string chainName) =>
        IsStoryOpen(chainName) && TaskController.GetTaskChain(chainName).Exists(task => task.IsClaimable);

    /// <summary>
    /// The Count pattern is also false for a null list, in which case the milestones decide: one
    /// must be reached with its reward not yet taken.
    /// </summary>
    public static bool CheckDaily() => DailyRewardsManager.IsActive()
        && (DailyRewardsManager.GetDoneTasks() is { Count: > 0 }
            || DailyRewardsManager.GetMilestoneIds()
                .Exists(id => DailyRewardsManager.IsMilestoneReached(id) && !DailyRewardsManager.IsMilestoneRewardTaken(id)));

    public static bool CheckDay30()
    {
        if (!LongDailyRewardsManager.IsActive())
        {
            return false;
        }

        var prize = LongDailyRewardsManager.GetDisplayablePrize();
        return LongDailyRewardsManager.IsPrizeReady(prize) && !LongDailyRewardsManager.IsPrizeTaken(prize);
    }

    /// <summary>
    /// The id must be the event's number as text, since int.Parse throws on anything else. It is
    /// parsed only while the manager is active.
    /// </summary>
    public static bool CheckDay7(string distributionId)
    {
        if (!ShortDailyRewardsManager.IsActive())
        {
            return false;
        }

        ShortDailyRewardsManager.Update();
        return ShortDailyRewardsManager.HasRewardsToTakeInDistribution(int.Parse(distributionId, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Evaluation stops at the first true check, so TournamentManager.Update runs from here only
    /// when campaign and operations have nothing to show.
    /// </summary>
    public static bool CheckBattle() => CheckCampaign() || CheckOperations() || CheckTournaments();

    public static bool CheckCampaign() => ScenarioManager.HasRewardToClaim((int)Difficulty.Normal);

    public static bool CheckOperations() =>
        OperationsManager.IsActive() && (OperationsManager.GetDoneOperations().Count > 0 || OperationsManager.CheckRenew());

    public static bool CheckTournaments()
    {
        if (!TournamentManager.IsActive())
        {
            return false;
        }

        TournamentManager.Update();
        return TournamentManager.GetTouchedTournaments()
            .Exists(id => TournamentManager.GetTournament(id)?._state == Tournament.State.PrizeWait);
    }

    /// <summary>
    /// A storyline without an activation task counts as closed, because null does not match the
    /// pattern.
    /// </summary>
    private static bool IsStoryOpen(string storyline) => TaskChains.ActivationOf(storyline) is { taskState: TaskState.Done };
}
