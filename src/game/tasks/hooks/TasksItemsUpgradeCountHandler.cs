/*
 * Hands TaskHooks.CountAndSave a type match on itemsType and a step that adds one to itemsUpgraded
 * per call.
 */
namespace Varnholt;

public static class TasksItemsUpgradeCountHandler
{
    public static void SetItemUpgradeCountInTaskList(List<VarnholtTask> taskList, int itemType)
    {
        TaskHooks.CountAndSave<IItemUpgradeCondition>(
            taskList, condition => TaskHooks.MatchesItemType(condition.itemsType, itemType), condition => condition.itemsUpgraded++);
    }
}
