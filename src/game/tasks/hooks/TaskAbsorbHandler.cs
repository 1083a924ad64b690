/*
 * Adds absorbed damage to the task conditions that ask for it, then saves the tasks.
 */
namespace Varnholt;

public static class TaskAbsorbHandler
{
    public static void SetAbsorbInTasks(List<VarnholtTask> taskList, UnitClass uClass, int unitID, int value)
    {
        // One hit feeds three totals. For 50 points from a unit of the wanted class but with
        // another id, they grow by 50, 50 and 0.
        TaskHooks.CountAndSave<IAbsorbCondition>(taskList, condition =>
        {
            condition.damageAbsorbedByAny = PlayerData.Plus(condition.damageAbsorbedByAny, value);
            condition.damageAbsorbedByClass = PlayerData.Plus(condition.damageAbsorbedByClass, condition.unitClass == uClass ? value : 0);
            condition.damageAbsorbedByUnitId = PlayerData.Plus(condition.damageAbsorbedByUnitId, condition.unitId == unitID ? value : 0);
        });
    }
}
