namespace Varnholt;

/// <summary>The cell of one day of a prize event.</summary>
public sealed class DistRewardView : Component
{
    public required SlotUI slotUI;
    public required SceneObject readyLabel;
    public required SceneObject collectedObject;
    public required Button collectButton;
}
