namespace Varnholt;

/// <summary>A story dialog that the player clicks through. Its object must start hidden, because enabling it shows the dialog.</summary>
public sealed class ShowDialogMessageTutorial : TutorialLobbyAbstract
{
    /// <summary>The first one's key names the dialog.</summary>
    public required TutorialMessage[] tutorialMessages;

    /// <summary>The number of the dialog's phrases.</summary>
    public required int lenghtDialog;

    /// <summary>Nothing is shown unless this mission is won.</summary>
    public int completeMissionId = TutorialProgress.None;

    private int _currentIndexMessage;
    private bool isInited;

    public override void Show()
    {
        if (!TutorialProgress.IsWon(completeMissionId))
        {
            return;
        }

        // This may run the whole method from within, which leaves the step initialised.
        UIUtils.SetActive(Owner, true);
        if (!isInited && tutorialMessages is [var message, ..] && TalkDialog.GetButton() is { } button)
        {
            _currentIndexMessage = 0;
            TalkDialog.Show(message.TextKey, pauseGame: false, closeCallback: null);
            button.Clicked.Add(OnClickHint);
            isInited = true;
        }
    }

    public void OnClickHint()
    {
        if (++_currentIndexMessage >= lenghtDialog)
        {
            TalkDialog.GetButton()?.Clicked.RemoveAll();
            End();
            UIUtils.SetActive(Owner, false);
        }
    }

    protected override void OnEnabled() => Show();

    protected override void OnProcess()
    {
    }
}
