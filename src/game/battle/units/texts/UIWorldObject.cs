namespace Varnholt;

/// <summary>Keeps a widget over a point of the world. The widget must be pinned to the bottom-left corner of the screen.</summary>
public sealed class UIWorldObject : BaseTimelineBehaviour
{
    private Vector3 _worldPosition;

    /// <summary>From the point to the widget, in the interface's units.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Where the point is on the screen, in the interface's units.</summary>
    public Vector2 Spot { get; private set; }

    public void SetWorldPosition(Vector3 worldPosition)
    {
        _worldPosition = worldPosition;
        Place();
    }

    protected override void OnAfterUpdate() => Place();

    /// <summary>Puts the widget over its point as the camera sees it now, which it does by itself after every frame.</summary>
    public void Place()
    {
        if (Camera.Main?.WorldToScreen(_worldPosition) is { } point)
        {
            Spot = new Vector2(point.X, point.Y) / UiSystem.Scale;
            Owner.LocalPosition = new Vector3(Spot + Shift, point.Z);
        }
    }
}
