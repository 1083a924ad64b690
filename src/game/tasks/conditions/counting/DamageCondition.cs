/*
 * Gives the sums of BattleTallyCondition their damage names and adds a save to the inherited test.
 */
namespace Varnholt;

public class DamageCondition(int selector, int damage) : BattleTallyCondition(selector, damage), IDamageCondition
{
    public int damageNeeded => Target;
    public int damageDealtByUnitId { get => ByUnitId; set => ByUnitId = value; }
    public int damageDealtByClass { get => ByClass; set => ByClass = value; }
    public int damageDealtByAny { get => ByAny; set => ByAny = value; }

    public override bool CheckIfIsDone()
    {
        var isMet = base.CheckIfIsDone();
        // Runs after the base test has refreshed progress, and whether or not the target was
        // reached.
        TasksLoadHandler.SaveTasksStatus(TaskController.allTasksList);
        return isMet;
    }
}
