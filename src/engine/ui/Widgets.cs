namespace Engine;

/// <summary>Ways from any component of a widget to its rectangle and group, which are added on first use.</summary>
public static class Widgets
{
    public static UiRect Rect(this SceneObject widget) => widget.GetOrAdd<UiRect>();

    public static UiRect Rect(this Component widget) => widget.Owner.Rect();

    public static UiGroup Group(this SceneObject widget) => widget.GetOrAdd<UiGroup>();

    public static UiGroup Group(this Component widget) => widget.Owner.Group();
}
