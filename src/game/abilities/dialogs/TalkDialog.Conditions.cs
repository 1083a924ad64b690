/*
 * Picks a dialog from the conditions table and ties the end of a won battle to it.
 * ShowOnMissionWin stores the controller and opens the dialog in the win state, and closing it
 * leads to WinBattle.
 */
namespace Varnholt;

public sealed partial class TalkDialog
{
    public const string TABLE_DIALOG_CONDITIONS = @"Data\dialog_conditions.csv";
    public const string COL_CONDITION = "condition";
    public const string COL_PARAM0 = "param0";
    public const string COL_DIALOG_ID = "dialog_id";

    /// <summary>
    /// As the param, it accepts any row of the condition without looking at param0.
    /// </summary>
    private const int AnyParam = -1;

    public enum Condition
    {
        win,
    }

    public static bool HasDialogFor(Condition condition, int param) => GetConditionKey(condition, param) is not null;

    /// <summary>The battle ends as won when the dialog closes, or at once if it cannot be shown.</summary>
    public static void ShowOnMissionWin(int missionId, PrototypeGameController controller, Action<string>? closeCallback)
    {
        var key = GetConditionKey(Condition.win, missionId);
        var id = key is null ? null : TablesManager.GetString(TABLE_DIALOG_CONDITIONS, key, COL_DIALOG_ID);
        // Stored before the dialog opens, since WinBattle takes the controller from this field.
        gameController = controller;
        if (!ShowInternal(id, pause: true, closeCallback, State.win))
        {
            WinBattle();
            ReportUnshown(id, closeCallback);
        }
    }

    private static void WinBattle()
    {
        (var controller, gameController) = (gameController, null);
        // The field was emptied first, so a second call ends nothing.
        controller?.OnBattleEnd(win: true, pvp: false);
    }

    private static string? GetConditionKey(Condition condition, int param)
    {
        foreach (var key in TablesManager.GetKeys(TABLE_DIALOG_CONDITIONS))
        {
            // A row with an unknown condition is logged and passed over; of several matching rows
            // the first in the table's order wins.
            if (!Enum.TryParse(TablesManager.GetString(TABLE_DIALOG_CONDITIONS, key, COL_CONDITION), out Condition found))
            {
                Log.Error("TalkDialog: wrong dialog condition, key = " + key);
            }
            else if (found == condition && (param == AnyParam || TablesManager.GetInt(TABLE_DIALOG_CONDITIONS, key, COL_PARAM0) == param))
            {
                return key;
            }
        }

        return null;
    }
}
