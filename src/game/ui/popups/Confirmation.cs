namespace Varnholt;

/// <summary>Runs a window that asks a yes-or-no question.</summary>
public static class Confirmation
{
    /// <summary>Either button closes the window, and each has only the handler of the latest question.</summary>
    public static void Ask(SceneObject window, ButtonAnimation confirm, ButtonAnimation cancel, Action onConfirm)
    {
        window.SetActive(true);
        confirm.Offer(() =>
        {
            Close();
            onConfirm();
        });
        cancel.buttonAction.Set(Close);

        void Close()
        {
            confirm.buttonAction.RemoveAll();
            cancel.buttonAction.RemoveAll();
            window.SetActive(false);
        }
    }

    /// <summary>Shows the button with this one action, and keeps a light sweeping over it until it is hidden.</summary>
    public static void Offer(this ButtonAnimation button, Action action)
    {
        button.Owner.SetActive(true);
        button.buttonAction.Set(action);
        button.StopRoutines();
        button.StartRoutine(button.ButtonBattleHighlight());
    }
}
