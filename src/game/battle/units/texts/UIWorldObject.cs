namespace Varnholt;

/// <summary>Keeps a widget over a point of the world. The widget must be pinned to the bottom-left corner of the screen.</summary>
public sealed class UIWorldObject : BaseTimelineBehaviour
{
    private Vector3 _worldPosition;

    public void SetWorldPosition(Vector3 worldPosition)
    {
        _worldPosition = worldPosition;
        Place();
    }

    protected override void OnAfterUpdate() => Place();

    private void Place()
    {
        if (Camera.Main?.WorldToScreen(_worldPosition) is { } point)
        {
            Owner.LocalPosition = new Vector3(point.X / UiSystem.Scale, point.Y / UiSystem.Scale, point.Z);
        }
    }
}
