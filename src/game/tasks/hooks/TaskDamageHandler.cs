/*
 * Adds dealt damage to the task conditions that ask for it, then saves the tasks.
 */
namespace Varnholt;

public static class TaskDamageHandler
{
    public static void SetDamageInTasks(List<VarnholtTask> taskList, UnitClass uClass, int unitID, int value)
    {
        // The total for any unit always takes the value; those for class and unit take 0 when
        // theirs does not match.
        TaskHooks.CountAndSave<IDamageCondition>(taskList, condition =>
        {
            condition.damageDealtByAny = PlayerData.Plus(condition.damageDealtByAny, value);
            condition.damageDealtByClass = PlayerData.Plus(condition.damageDealtByClass, condition.unitClass == uClass ? value : 0);
            condition.damageDealtByUnitId = PlayerData.Plus(condition.damageDealtByUnitId, condition.unitId == unitID ? value : 0);
        });
    }
}
