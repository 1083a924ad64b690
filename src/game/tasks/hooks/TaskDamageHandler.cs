namespace Varnholt;

public static class TaskDamageHandler
{
    public static void SetDamageInTasks(List<VarnholtTask> taskList, UnitClass uClass, int unitID, int value)
    {
        TaskHooks.CountAndSave<IDamageCondition>(taskList, condition =>
        {
            condition.damageDealtByAny += value;
            condition.damageDealtByClass += condition.unitClass == uClass ? value : 0;
            condition.damageDealtByUnitId += condition.unitId == unitID ? value : 0;
        });
    }
}
