/*
 * Adds a lock cover to the shared plate, shown while the task is unpaid and neither Active nor
 * Done.
 */
namespace Varnholt;

/// <summary>The plate of one progress task.</summary>
public sealed class ProgressTaskMissionDescription : TaskPlate
{
    public required SceneObject locked;

    public override void Show(VarnholtTask task, Action claim)
    {
        base.Show(task, claim);
        locked.SetActive(!task.reward_taken && task.taskState is not (TaskState.Active or TaskState.Done));
    }
}
