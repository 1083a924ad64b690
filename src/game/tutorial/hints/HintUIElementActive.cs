namespace Varnholt;

/// <summary>Shows other objects for as long as the hint is shown.</summary>
public sealed class HintUIElementActive : Component
{
    public required SceneObject[] elements;

    protected override void OnEnabled() => Array.ForEach(elements, element => UIUtils.SetActive(element, true));

    protected override void OnDisabled() => Array.ForEach(elements, element => UIUtils.SetActive(element, false));
}
