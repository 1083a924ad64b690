namespace Varnholt;

/// <summary>Messages that wait for a screen to open, and then give one level to a player who is below a mark.</summary>
public sealed class ShowMessageTutorialEvent : ShowMessageTutorial
{
    public int LevelPlayerInt;
    public required SceneObject screenStart;

    private bool tutorEventInited;

    public override void Show() => _currentIndexMessage = 0;

    protected override void OnProcess()
    {
        if (tutorEventInited || !screenStart.IsActive)
        {
            return;
        }

        if (tutorialMessages.Length > 0)
        {
            base.Show();
            tutorEventInited = true;
        }
        else
        {
            End();
        }

        if (ExpManager.GetCurrentLevel() < LevelPlayerInt)
        {
            ExpManager.AddExp(ExpManager.GetExpToNext());
        }
    }
}
