namespace Varnholt;

/// <summary>Shows a button's attention mark while something behind the button can be collected.</summary>
public class ButtonMarker : Component
{
    public const float updateDelay = 2;

    public required SceneObject icon;
    public required ButtonMarkersManager.Type type;

    /// <summary>The chain's name for a story chain, the event's id for a prize event.</summary>
    public string param = "";

    private float timePassed;

    public void Check() => icon.SetActive(ButtonMarkersManager.IsVisible(type, param));

    protected override void OnStart() => Check();

    // Due at once, so that a screen that comes back does not show the mark of what was just collected.
    protected override void OnEnabled() => timePassed = updateDelay;

    protected override void OnUpdate()
    {
        timePassed += FrameTime.Delta;
        if (timePassed > updateDelay)
        {
            timePassed = 0;
            Check();
        }
    }
}
