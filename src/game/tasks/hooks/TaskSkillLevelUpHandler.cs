/*
 * Counts skill upgrades for the tasks that ask for them, one per call, and saves.
 */
namespace Varnholt;

public static class TaskSkillLevelUpHandler
{
    public static void SetSkillUpgradeCountInTaskList(List<VarnholtTask> taskList)
    {
        TaskHooks.CountAndSave<ISkillLvlUpCondition>(taskList, condition => condition.currentLvlUps++);
    }
}
