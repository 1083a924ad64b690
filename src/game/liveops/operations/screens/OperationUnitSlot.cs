namespace Varnholt;

/// <summary>One place for a hero on an operation's plate.</summary>
public sealed class OperationUnitSlot : Component
{
    public required Image unitClass;

    /// <summary>Marks a place that the operation does not use.</summary>
    public required SceneObject unavailable;
    public required SceneObject unitPortraitContainer;
}
