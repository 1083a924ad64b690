/*
 * Counts completed space encounters for the tasks that want that type, then saves.
 */
namespace Varnholt;

public static class TaskSpaceActivityCountHandler
{
    public static void SpaceActivityCountInTaskList(List<VarnholtTask> taskList, int encounterType)
    {
        // The type must match exactly, and the log line appears once per condition counted.
        TaskHooks.CountAndSave<ISpaceActivityCondition>(taskList, condition => condition.encounterType == encounterType, condition =>
        {
            condition.encountersCompleted = PlayerData.Plus(condition.encountersCompleted, 1);
            Log.Info("Encounter ended");
        });
    }
}
