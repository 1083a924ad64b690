namespace Varnholt;

/// <summary>The parts of one place on a squad screen.</summary>
public sealed class SquadSelectUnitSlotView : Component
{
    public required SceneObject lockedLabel;
    public required Image classImage;
    public required SceneObject unitButtonRoot;
    public required Button squadSlotButtons;
}
