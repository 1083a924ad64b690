/*
 * Shows a hint and its dialog once, and is complete when the hint's object is found hidden,
 * normally after HideHint, which also advances the dialog.
 */
namespace Varnholt;

/// <summary>One hint, explained by a dialog of one phrase.</summary>
public sealed class HintDialogTutorial : TutorialLobbyAbstract
{
    public required SceneObject hint;
    public required string dialogId;
    public required UiRect dialogPos;

    private bool isInited;

    public override void Show()
    {
        if (!isInited)
        {
            hint.SetActive(true);
            HintDialog.Show(dialogId, dialogPos);
            isInited = true;
        }
    }

    public void HideHint()
    {
        hint.SetActive(false);
        HintDialog.Advance(dialogId);
    }

    protected override void OnProcess()
    {
        Show();
        // Whatever hides the hint completes the step, not HideHint alone.
        _isComplete = !hint.IsActiveSelf;
    }
}
