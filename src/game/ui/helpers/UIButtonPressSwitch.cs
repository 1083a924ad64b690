namespace Varnholt;

/// <summary>Holds a target in a state for as long as the widget is pressed.</summary>
public sealed class UIButtonPressSwitch : Component, IPointerDownHandler, IPointerUpHandler
{
    public SceneObject? target;
    public bool state = true;

    public void OnPointerDown(PointerEvent pointer) => UIUtils.SetActive(target, state);

    public void OnPointerUp(PointerEvent pointer) => UIUtils.SetActive(target, !state);
}
