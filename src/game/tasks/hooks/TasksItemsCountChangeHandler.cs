/*
 * Counts items gained and lost for the tasks that ask for them. Both methods hand
 * TaskHooks.CountAndSave a type match and a step that adds one, on separate pairs of condition
 * fields.
 */
namespace Varnholt;

public static class TasksItemsCountChangeHandler
{
    public static void SetItemChangeInTaskListAdd(List<VarnholtTask> taskList, int itemType)
    {
        TaskHooks.CountAndSave<IItemCountCondition>(
            taskList, condition => TaskHooks.MatchesItemType(condition.itemsAddedType, itemType), condition => condition.itemsAdded++);
    }

    public static void SetItemChangeInTaskListRemove(List<VarnholtTask> taskList, int itemType)
    {
        TaskHooks.CountAndSave<IItemCountCondition>(
            taskList, condition => TaskHooks.MatchesItemType(condition.itemsRemovedType, itemType), condition => condition.itemsRemoved++);
    }
}
