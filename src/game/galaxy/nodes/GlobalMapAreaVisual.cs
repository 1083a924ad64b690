namespace Varnholt;

/// <summary>The outline of a selected area of the node graph.</summary>
public sealed class GlobalMapAreaVisual : Component
{
    public int areaId;
    public required SceneObject selectorLocked;
    public required SceneObject selectorUnlocked;

    public void SetSelection(bool locked)
    {
        selectorLocked.SetActive(locked);
        selectorUnlocked.SetActive(!locked);
    }
}
