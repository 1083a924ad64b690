namespace Varnholt;

/// <summary>Holds a hint's button back for a while, so that it cannot be pressed too early.</summary>
public sealed class ShowDelayTutorial : Component
{
    public required float delay;
    public required SceneObject buttonHint;

    protected override void OnEnabled() => StartRoutine(ShowLate());

    private IEnumerator<Wait> ShowLate()
    {
        UIUtils.SetActive(buttonHint, false);
        yield return Wait.Seconds(delay);
        UIUtils.SetActive(buttonHint, true);
    }
}
