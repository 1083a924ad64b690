/*
 * Counts how often wanted units are taken into a squad, and saves.
 */
namespace Varnholt;

public static class TaskSquadMemberTakingHandler
{
    public static void SetSquadMemberTake(List<VarnholtTask> taskList, List<AccountUnitData> squad)
    {
        // Two squad members with the wanted unitDataId add 2; none adds 0.
        TaskHooks.CountAndSave<ISquadMemberTakeCondition>(
            taskList,
            condition => condition.takingCounter =
                PlayerData.Plus(condition.takingCounter, squad.Count(unit => unit.unitDataId == condition.unitId)));
    }
}
