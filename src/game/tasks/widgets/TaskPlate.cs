namespace Varnholt;

/// <summary>What the plates of story and progress tasks share. A plate shows only the first condition.</summary>
public abstract class TaskPlate : Component
{
    public required Button button;
    public required Image emblem;
    public required RewardSetUI rewardSet;

    /// <summary>The counter and its bar.</summary>
    public required SceneObject progressMilestones;
    public required SceneObject claimLabel;
    public required SceneObject completeLabel;
    public required UILocalize missionName;
    public required UILocalize description;
    public required Label progressCounter;
    public required Image progressFill;

    /// <summary>A click calls <paramref name="claim"/> only while the reward waits.</summary>
    public virtual void Show(VarnholtTask task, Action claim)
    {
        TaskEmblems.Show(emblem, task);
        missionName.Show(task.HeaderKey);
        description.Show(task.DescriptionKey);
        rewardSet.InitSlotData(task.rewards ?? []);
        progressCounter.Text = task.doneCondition1.GetProgress();
        progressFill.FillAmount = task.doneCondition1.GetProgressFill();
        progressMilestones.SetActive(!task.reward_taken);
        claimLabel.SetActive(task.IsClaimable);
        completeLabel.SetActive(task.reward_taken);
        button.Clicked.Set(() =>
        {
            if (task.IsClaimable)
            {
                claim();
            }
        });
    }
}
