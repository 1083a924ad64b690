/*
 * Shows message panels under its own object, one at a time, and ends the step when a click finds
 * no further message.
 */
namespace Varnholt;

/// <summary>Message panels, one for each click.</summary>
public class ShowMessageTutorial : TutorialLobbyAbstract
{
    public TutorialMessage[] tutorialMessages = [];

    protected int _currentIndexMessage;

    public override void Show()
    {
        _currentIndexMessage = 0;
        UIUtils.SetActive(Owner, true);
        tutorialMessages.FirstOrDefault()?.Spawn(Owner);
    }

    public void OnClickHint()
    {
        Owner.DestroyChildren();
        // With two messages, the first click shows index 1 and the second ends the step.
        if (++_currentIndexMessage < tutorialMessages.Length)
        {
            tutorialMessages[_currentIndexMessage].Spawn(Owner);
            return;
        }

        End();
        UIUtils.SetActive(Owner, false);
    }

    protected override void OnProcess()
    {
    }
}
