namespace Varnholt;

public static class TaskKillHandler
{
    /// <summary>Does not save: it runs for every death in a battle, and the battle's end saves.</summary>
    public static void SetKillInTasks(List<VarnholtTask> taskList, int enemyId)
    {
        foreach (var condition in TaskHooks.Counting<IKillCondition>(taskList).Where(condition => condition.enemyId == enemyId))
        {
            condition.killCount = PlayerData.Plus(condition.killCount, 1);
        }
    }
}
