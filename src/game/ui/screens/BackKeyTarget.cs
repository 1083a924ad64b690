namespace Varnholt;

/// <summary>Marks a button as the one that the back key presses, as long as a click could reach it.</summary>
public sealed class BackKeyTarget : Component
{
    public static void PressTopmost()
    {
        var targets = UiSystem.ShownWidgets().Select(widget => widget.Owner.Get<BackKeyTarget>());
        targets.LastOrDefault(target => target is not null && target.IsReachable())?.Press();
    }

    // The controller that watches the key comes into being on first use.
    protected override void OnStart() => HardwareButtonController.Instance();

    // A cover over the whole screen is reached beside what lies on it, so it is tried in a corner.
    private bool IsReachable() => Owner.Get<Canvas>() is null ? UiSystem.CanReach(Owner) : UiSystem.HitTest(Vector2.One) == Owner;

    private void Press()
    {
        if (Owner.Get<ButtonAnimation>() is { blocked: false, IsRunning: true } animated)
        {
            animated.Play();
            animated.buttonAction.Raise();
        }
        else if (Owner.Get<Button>() is { Interactable: true, IsRunning: true } plain)
        {
            plain.Clicked.Raise();
        }
    }
}
