namespace Varnholt;

/// <summary>Hides other objects when the hint appears, and leaves them hidden.</summary>
public sealed class HintUIElementHide : Component
{
    public required SceneObject[] elements;

    protected override void OnEnabled() => Array.ForEach(elements, element => UIUtils.SetActive(element, false));
}
