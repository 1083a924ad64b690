/*
 * Tracks player experience for tasks, both as the amount gained while counting and as a starting
 * value.
 */
namespace Varnholt;

public static class TaskPlayerExperienceHandler
{
    public static void SetPlayerExperienceChange(List<VarnholtTask> taskList, int value)
    {
        TaskHooks.CountAndSave<IPlayerExperienceCondition>(taskList,
            condition => condition.experienceAdded = PlayerData.Plus(condition.experienceAdded, value));
    }

    public static void SetStartExperience(List<VarnholtTask> taskList, bool needSave)
    {
        // The start is the current number of glory points. With needSave false, saving is left to
        // the caller.
        TaskHooks.TakeBaselines<IPlayerExperienceCondition>(
            taskList, needSave, condition => condition.startExperience = GloryManager.GetGloryPoints());
    }
}
