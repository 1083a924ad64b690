namespace Varnholt;

/// <summary>A tab, list row or card with a lit look.</summary>
public sealed class Selectable : Component
{
    public required Panel Plate;
    public required SceneObject Mark;

    public bool IsSelected
    {
        get => Mark.IsActiveSelf;
        set => Mark.SetActive(value);
    }
}
