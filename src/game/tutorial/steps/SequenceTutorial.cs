namespace Varnholt;

/// <summary>Shows hints one after another. Whatever hides the present one moves the sequence on.</summary>
public abstract class SequenceTutorial : TutorialLobbyAbstract
{
    public SceneObject[] secuence = [];

    protected int indexTutorial;
    protected bool isInited;

    public virtual void HideHint() => UIUtils.SetActive(secuence.ElementAtOrDefault(indexTutorial), false);

    protected override void OnProcess()
    {
        if (indexTutorial == 0 && !isInited)
        {
            Show();
        }
        else if (indexTutorial == secuence.Length)
        {
            End();
        }
        else if (!IsHeldBack() && !secuence[indexTutorial].IsActiveSelf)
        {
            ShowNext();
        }
    }

    /// <summary>Whether the present hint is hidden only because its time has not come.</summary>
    protected virtual bool IsHeldBack() => false;

    protected virtual void OnLastHidden() => End();

    private void ShowNext()
    {
        if (++indexTutorial < secuence.Length)
        {
            UIUtils.SetActive(secuence[indexTutorial], true);
        }
        else
        {
            OnLastHidden();
        }
    }
}
