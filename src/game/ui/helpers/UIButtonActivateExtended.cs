namespace Varnholt;

/// <summary>Shows or hides a target on a click.</summary>
public sealed class UIButtonActivateExtended : Component, IPointerClickHandler
{
    public SceneObject? target;
    public bool state = true;

    public void OnPointerClick(PointerEvent pointer) => UIUtils.SetActive(target, state);
}
