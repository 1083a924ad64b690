namespace Varnholt;

/// <summary>What the plates of story and progress tasks share. A plate shows only the first condition.</summary>
public abstract class TaskPlate : Component
{
    public required TaskPlateParts parts;

    /// <summary>A click calls <paramref name="claim"/> only while the reward waits.</summary>
    public virtual void Show(VarnholtTask task, Action claim)
    {
        TaskEmblems.Show(parts.Emblem, task);
        parts.Name.Show(task.HeaderKey);
        parts.Description.Show(task.DescriptionKey);
        parts.Rewards.InitSlotData(task.rewards ?? []);
        parts.Counter.Text = task.doneCondition1.GetProgress();
        parts.Fill.FillAmount = task.doneCondition1.GetProgressFill();
        parts.Progress.SetActive(!task.reward_taken);
        parts.ClaimLabel.SetActive(task.IsClaimable);
        parts.CompleteLabel.SetActive(task.reward_taken);
        parts.Button.Clicked.Set(() =>
        {
            if (task.IsClaimable)
            {
                claim();
            }
        });
    }
}

/// <summary>The widgets of a task plate that its layout builds.</summary>
/// <param name="Progress">The counter and its bar.</param>
public sealed record TaskPlateParts(
    Button Button,
    Image Emblem,
    RewardSetUI Rewards,
    SceneObject Progress,
    SceneObject ClaimLabel,
    SceneObject CompleteLabel,
    UILocalize Name,
    UILocalize Description,
    Label Counter,
    Image Fill);
