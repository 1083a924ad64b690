namespace Varnholt;

/// <summary>Turns in fixed steps: a click goes to the next step, and a drag past a small angle snaps in its direction.</summary>
public abstract class SteppedRotation : DragRotation, IDragOverHandler
{
    private const float ClickDirection = 0.9f;

    // A yaw that was set to a step reads back a hair under it, which would make the next step that same one.
    private const int YawDigits = 3;

    public float angleStep = 180;
    public float maxDragAngle = 10;
    public float rotationTime = 0.15f;

    protected float _angleAmount;

    private readonly SmoothMovement _rotator = new();
    private bool _ignoreDrag;

    protected virtual bool TakesDrags => true;

    protected virtual bool SnapsOnRelease => true;

    public void RotateToStart()
    {
        if (Enabled)
        {
            TurnTo(Quaternion.Identity);
        }
    }

    /// <summary>Goes to the next step above the present yaw or, for a negative value, to the one at or below it.</summary>
    public void RotateToNearest(float lastDragValue)
    {
        var yaw = MathF.Round(Target.LocalRotation.ToEuler().Y, YawDigits);
        var below = MathF.Floor(yaw / angleStep) * angleStep;
        TurnTo(Rotations.Euler(0, Utils.ClampAngle(lastDragValue >= 0 ? below + angleStep : below), 0));
        _angleAmount = 0;
    }

    public override void OnPress(bool pressed)
    {
        if (!Enabled || _rotator.IsMove())
        {
            return;
        }

        if (pressed)
        {
            _angleAmount = 0;
        }
        else if (!_ignoreDrag && SnapsOnRelease)
        {
            RotateToNearest(ClickDirection);
        }

        _ignoreDrag = false;
    }

    public void OnDragOver(PointerEvent pointer)
    {
        PointerRouter.Capture(Owner);
        _ignoreDrag = false;
    }

    protected override void OnDragged(float angle)
    {
        if (!Enabled || _ignoreDrag || _rotator.IsMove() || !TakesDrags)
        {
            return;
        }

        ApplyRotation(Vector3.UnitY * angle);
        _angleAmount += angle;
        if (MathF.Abs(_angleAmount) > maxDragAngle)
        {
            RotateToNearest(angle);
        }
    }

    protected override void OnUpdate() => _isUpdating = _isUpdating && _rotator.Advance();

    private void TurnTo(Quaternion rotation)
    {
        _rotator.Prepare(Target, Target.LocalPosition, rotation, rotationTime, local: true);
        _isUpdating = _ignoreDrag = true;
    }
}
