namespace Varnholt;

/// <summary>
/// Keeps clicks and the back key from the scene for as long as the tutorial has a step in it, so that only hints can be used.
/// It stands aside, and holds the driver, while a window is open that the player has to close.
/// </summary>
public sealed class TutorialGuard : Component
{
    public required TutorialDriver Driver;

    /// <summary>The group of the blocker and all hints.</summary>
    public required UiGroup Hints;

    public required SceneObject Blocker;
    public required SceneObject?[] Windows;

    /// <summary>Holds the driver without letting the player act.</summary>
    public Func<bool>? IsSceneBusy;

    protected override void OnUpdate()
    {
        var isWindowOpen = Array.Exists(Windows, static window => window is { IsActive: true });
        Driver.Enabled = !isWindowOpen && IsSceneBusy?.Invoke() != true;
        (Hints.Alpha, Hints.TakesPointer) = (isWindowOpen ? 0 : 1, !isWindowOpen);
        Block(!isWindowOpen && Driver.CurrentStep is not null);
    }

    protected override void OnDisabled() => Block(false);

    private void Block(bool isBlocking)
    {
        if (Blocker.IsActiveSelf != isBlocking)
        {
            Blocker.SetActive(isBlocking);
            HardwareButtonController.Instance()?.isTutorial = isBlocking;
        }
    }
}
