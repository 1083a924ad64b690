namespace Varnholt;

/// <summary>The widgets of a <see cref="GlobalMapItem"/>'s label.</summary>
public sealed class NodeLabel : Component
{
    public required Label Name;
    public required SceneObject LockIcon;
    public required SceneObject Selector;

    /// <summary>Its children are the icons of the four activity types, in their order.</summary>
    public required UiRect Activities;
}
