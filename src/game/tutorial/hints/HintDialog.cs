namespace Varnholt;

/// <summary>The dialog that goes with a hint: the player cannot click it away. An empty key means that there is none.</summary>
internal static class HintDialog
{
    public static void Show(string dialogId, UiRect? place)
    {
        if (dialogId.Length == 0 || TalkDialog.Instance() is null)
        {
            return;
        }

        TalkDialog.Show(dialogId, pauseGame: false, closeCallback: null);
        TalkDialog.SetClickable(false);
        if (place is not null)
        {
            TalkDialog.SetFreeDialogPos(place);
        }
    }

    public static void Advance(string dialogId)
    {
        if (dialogId.Length > 0)
        {
            TalkDialog.SetClickable(true);
            TalkDialog.OnClick();
        }
    }
}
