namespace Varnholt;

/// <summary>Tunes the camera's sensitivity to its lens and height, so that the ground stays under a dragging pointer at every
/// zoom.</summary>
public sealed class GroundGrip : Component
{
    public required Camera Camera;
    public required ControlCamera Control;

    protected override void OnAfterUpdate()
    {
        var height = Owner.Position.Y;
        Control._touchSensitivity = Camera.Lens.Slope * height / (height + ControlCamera.HeightAllowance);
    }
}
