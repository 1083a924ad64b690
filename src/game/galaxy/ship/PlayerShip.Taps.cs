namespace Varnholt;

// Choosing a target with the pointer.
public sealed partial class PlayerShip
{
    private static readonly TimeSpan LongestTap = TimeSpan.FromMilliseconds(200);
    private static readonly Vector2 NoTap = new(-10000);

    /// <summary>The longest gap between the two taps, in game seconds.</summary>
    public float timeDoubleTap = 0.4f;

    private DateTime timeTouchStart;
    private float lastTimeClick;
    private Vector2 touchBegin;
    private Vector2 lastPosition = NoTap;

    /// <summary>How many pixels a tap may stray.</summary>
    private static float minDistance => Display.Height * 0.04f;

    public void OnClick(IReadOnlyList<Touch> touches)
    {
        if (!isInited)
        {
            Log.Info("DBG: click cancelled, !Ship.isInited");
            return;
        }

        if (ControlCamera.Instance.EditMode is not (EditModeCamera.None or EditModeCamera.EditPosition))
        {
            return;
        }

        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Stage == TouchStage.Began)
            {
                UpdateDataDoubleTap(touches[i]);
            }
            else if (touches[i].Stage == TouchStage.Ended && CheckDoubleTap(touches[i]))
            {
                ClickToMove();
            }
        }
    }

    public void UpdateDataDoubleTap(Touch touch) => (touchBegin, timeTouchStart) = (touch.Position, WallClock.Now);

    public void ClickToMove() => MoveShipToPosition();

    /// <summary>Flies to the point under the pointer and returns it, or else returns the ship's own position.</summary>
    public Vector3 MoveShipToPosition()
    {
        if (!AimAtPointer())
        {
            return Owner.Position;
        }

        SceneSound.Play(Sounds.Waypoint);
        StartFlight(boosterCoof: 1);
        return targetPosition;
    }

    /// <summary>One frame of steering the ship by a held pointer.</summary>
    public void DragAndMove()
    {
        if (!UiSystem.IsPointerOverUi && AimAtPointer())
        {
            MoveDrag(targetPosition);
        }
    }

    private bool CheckDoubleTap(Touch touch)
    {
        if (WallClock.Now - timeTouchStart >= LongestTap)
        {
            return false;
        }

        var isDouble = FrameTime.Now - lastTimeClick < timeDoubleTap
            && Vector2.Distance(touch.Position, touchBegin) < minDistance
            && Vector2.Distance(touch.Position, lastPosition) < minDistance;
        (lastPosition, lastTimeClick) = isDouble ? (NoTap, 0) : (touch.Position, FrameTime.Now);
        return isDouble;
    }

    /// <summary>Makes the point under the pointer the target. True when there is one, and it is far enough away to fly to.</summary>
    private bool AimAtPointer()
    {
        if (Camera.Main is not { } camera || Physics.Cast(camera.RayThrough(Input.PointerPosition)) is not { } hit)
        {
            return false;
        }

        targetPosition = hit.Point with { Y = positionOffset.Y };
        SetDestination(targetPosition);
        return !IsAtTarget;
    }
}
