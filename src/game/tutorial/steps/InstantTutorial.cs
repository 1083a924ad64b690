namespace Varnholt;

/// <summary>A step that does one thing, once, and is complete with that.</summary>
public abstract class InstantTutorial : TutorialLobbyAbstract
{
    private bool isInited;

    public override void Show()
    {
        if (!isInited)
        {
            Act();
            isInited = true;
            End();
        }
    }

    protected abstract void Act();

    protected override void OnProcess() => Show();
}
