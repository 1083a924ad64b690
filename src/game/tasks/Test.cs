/*
 * Polls the typed text on each update and maps four keys to log dumps or to a task check on the
 * static TaskController. It keeps no state of its own. A dumps the tasks before it checks them, so
 * the log shows how they stood before that check.
 */
namespace Varnholt;

/// <summary>A debugging aid for the task engine: put it in a scene and press A, D, S or R.</summary>
public class Test : Component
{
    private const string WatchedTask = "task_3_4";

    protected override void OnUpdate()
    {
        switch (Input.TypedText.ToUpperInvariant())
        {
            case "A":
                TaskController.allTasksList.ForEach(task => Log.Info(Describe(task)));
                TaskController.CheckTasksDone();
                break;
            case "D":
                PlayerData.GetUnlockedUnits().ForEach(unit => Log.Info($"{unit.unitDataId}"));
                break;
            case "S":
                TaskController.CheckTasksDone();
                break;
            case "R":
                // If the list holds no task of that name, the null-conditional makes this log an
                // empty line.
                Log.Info($"{TaskController.allTasksList.Find(task => task.tech_name == WatchedTask)?.doneCondition1.progress}");
                break;
        }
    }

    /// <summary>
    /// Describing a task also runs its tests, which refresh progress and, for a DamageCondition,
    /// save the task list.
    /// </summary>
    private static string Describe(VarnholtTask task)
    {
        var spent = task.doneCondition1 is ICurrencyCondition currency ? $", spent {currency.currencySpended}" : "";
        return $"Task {task.Id} {task.taskState} {task.tech_name}: key {task.key_task}, dialogs '{task.chat_begin}' '{task.chat_end}', "
            + $"reward {task.reward_id}, pending {task.pending_ticker}, "
            + $"conditions {task.doneCondition1.CheckIfIsDone()} {task.doneCondition2.CheckIfIsDone()}{spent}";
    }
}
