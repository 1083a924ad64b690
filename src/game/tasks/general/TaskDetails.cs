/*
 * Fills the details panel for one general task. ScreenTasksUI calls FillDetails on each selection
 * and passes the action that claims that task. The same widgets serve all tasks, so each call sets
 * every part again, including what must be hidden.
 */
namespace Varnholt;

/// <summary>What the selected general task asks for, how far it has come and what it pays.</summary>
public sealed class TaskDetails : Component
{
    public required Image emblem;
    public required UILocalize header;
    public required UILocalize description;
    public required Label progress1;
    public required Image progressFill1;
    public required SceneObject progressObject2;
    public required Label progress2;
    public required Image progressFill2;
    public required List<PossibleRewardButtonView> possibleRewardButtons;
    public required ButtonAnimation claimReward;
    public required SceneObject claimButtonObject;
    public required SceneObject claimNotActive;

    public void FillDetails(VarnholtTask task, Action claim)
    {
        TaskEmblems.Show(emblem, task);
        header.Show(task.HeaderKey);
        description.Show(task.DescriptionKey);
        ShowProgress(task.doneCondition1, progress1, progressFill1);
        // A task without a second objective holds a NullCondition, not null, so this call can
        // still run; the next line hides the block.
        ShowProgress(task.doneCondition2, progress2, progressFill2);
        progressObject2.SetActive(task.doneCondition2 is not NullCondition);

        // Exactly one of the two is visible: the claim button or the sign that takes its place
        // while the task cannot be claimed.
        claimButtonObject.SetActive(task.IsClaimable);
        claimNotActive.SetActive(!task.IsClaimable);
        claimReward.UnblockButton();
        // The button has to act for the task now shown, so the action is set with every selection.
        claimReward.buttonAction.Set(claim);
        SetPossibleRewardsButtons(task);
    }

    private static void ShowProgress(ICondition condition, Label text, Image fill)
    {
        text.Text = condition.GetProgress();
        fill.FillAmount = condition.GetProgressFill();
    }

    private void SetPossibleRewardsButtons(VarnholtTask task)
    {
        // Hides all views first, or a task with one reward would keep the second and third of the
        // task shown before it.
        possibleRewardButtons.ForEach(view => view.Owner.SetActive(false));
        // Zip stops at the shorter side: five rewards and three views show three, and one reward
        // fills one view. This limits only the preview, not what is paid.
        foreach (var (reward, view) in (task.rewards ?? []).Zip(possibleRewardButtons))
        {
            Log.Info($"reward type: {reward.type}");
            view.Owner.SetActive(true);
            view.SetMarker(null);
            view.SetPossibleRewardsButtons(reward, task.reward_id);
        }
    }
}
