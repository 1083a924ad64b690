/*
 * Turns pointer and finger positions into points on the ground, and those into `_setPosition`, the
 * place the camera is to glide to. OnClick is the input step: TrackTouch refreshes the points,
 * then TrackFingers or TrackMouse advances `EditMode` and calls Pan, Pinch or Zoom. Gestures
 * compare an anchor in `StartXY` with the present point in `MoveXY`. The camera itself is moved by
 * OnAnimation, which glides while `_animationPosition` is set.
 */
namespace Varnholt;

// Panning and zooming. A ground point's x and y are the world's x and z.
public sealed partial class ControlCamera
{
    /// <summary>What the mapping from the screen to the ground adds to the camera's height.</summary>
    public const float HeightAllowance = 21;

    private const int MaxTouches = 20;
    private const float WheelAxisPerNotch = 0.1f;
    private const float HeightPerWheelAxis = -50;
    private const float PinchPower = 2.5f;

    /// <summary>How far a pan may go beyond the bounds.</summary>
    public Vector3 _addScope;
    public float _touchSensitivity = 1;

    /// <summary>
    /// Anchors on the ground, indexed by place in the touch list, not by finger id.
    /// </summary>
    private readonly Vector2[] StartXY = new Vector2[MaxTouches];
    private readonly Vector2[] MoveXY = new Vector2[MaxTouches];
    /// <summary>
    /// Half the ground's extent on the screen before sensitivity: a camera at height 79 gives a
    /// height of 100 and, at 16:9, a width of about 178.
    /// </summary>
    private float _width;
    private float _height;

    /// <summary>The camera's height when the pinch began.</summary>
    private float orthographicSize = 2;

    private static float _dW => Display.Width;

    private static float _dH => Display.Height;

    private Vector2 Ground => new(Position.X, Position.Z);

    private bool HasLeftAnchor => Vector2.Distance(StartXY[0], MoveXY[0]) > GetMinEditDistance();

    /// <summary>
    /// Grows with the camera's height, so the dead zone covers a similar stretch of screen at any
    /// zoom: 0.5 ground units at height 100.
    /// </summary>
    public float GetMinEditDistance() => Position.Y / 200;

    /// <summary>False ends any gesture.</summary>
    public void SetBlockScale(bool blockScale)
    {
        if (!blockScale)
        {
            EditMode = EditModeCamera.ResetTouch;
            // Without this, a glide begun by the gesture would leave its old target behind for the
            // next zoom to build on.
            _setPosition = Position;
            _animationPosition = false;
            StartXY[0] = MoveXY[0];
        }
    }

    public void OnClick(bool isPointerOverUIObject)
    {
        var isOverWindow = isPointerOverUIObject && ModePlanetSystem.Current.GetPlanetarySystemUI().isLockedInput;
        if (EditMode != EditModeCamera.Animation && !isTutorial() && !isOverWindow)
        {
            TrackTouch();
        }
    }

    private static bool AreTwoHeld(IReadOnlyList<Touch> touches) =>
        touches is [var first, var second, ..] && IsHeld(first) && IsHeld(second);

    private static bool IsHeld(Touch touch) => touch.Stage is TouchStage.Moved or TouchStage.Still;

    private void TrackTouch()
    {
        var touches = InputHelper.GetTouches();
        for (var i = 0; i < Math.Min(touches.Count, MaxTouches); i++)
        {
            if (touches[i].Stage != TouchStage.Ended)
            {
                MoveXY[i] = ScreenPosition(touches[i].Position);
                StartXY[i] = touches[i].Stage == TouchStage.Began ? MoveXY[i] : StartXY[i];
            }
        }

        if (InputHelper.IsTouchSupported)
        {
            TrackFingers(touches);
        }
        else
        {
            TrackMouse();
        }

        // Comes last, so ScreenPosition works with the extents of the previous tracked frame.
        SetWightHeight();
    }

    private void TrackFingers(IReadOnlyList<Touch> touches)
    {
        switch (EditMode)
        {
            case var _ when touches.Count == 0:
                EditMode = EditModeCamera.None;
                break;
            case EditModeCamera.None when touches.Count == 1 && HasLeftAnchor:
                Anchor(EditModeCamera.EditPosition);
                break;
            // A finger left over from a pinch cannot pan, but a second one held beside it starts a
            // new pinch.
            case EditModeCamera.None or EditModeCamera.ResetEdit when AreTwoHeld(touches):
            case EditModeCamera.EditPosition when touches.Count > 1:
                SetEditScale(touches);
                break;
            case EditModeCamera.EditPosition:
                Pan();
                break;
            case EditModeCamera.EditScale when AreTwoHeld(touches):
                Pinch();
                break;
            case EditModeCamera.EditScale:
                EditMode = EditModeCamera.ResetEdit;
                break;
        }
    }

    private void TrackMouse()
    {
        if (EditMode == EditModeCamera.None && Input.PointerHeld && HasLeftAnchor)
        {
            Anchor(EditModeCamera.EditPosition);
        }
        else if (EditMode != EditModeCamera.None && !(EditMode == EditModeCamera.EditPosition && Input.PointerHeld))
        {
            Anchor(EditModeCamera.None);
        }

        // Adds to the target height, not the present one, so quick wheel steps add up during a
        // glide: a wheel value of 1 lowers the target by 5.
        Zoom(_setPosition.Y + (Input.Wheel * WheelAxisPerNotch * HeightPerWheelAxis));
        if (EditMode == EditModeCamera.EditPosition)
        {
            Pan();
        }
    }

    /// <summary>
    /// Re-anchoring at the present point keeps the distance already dragged through the dead zone
    /// from becoming a jump.
    /// </summary>
    private void Anchor(EditModeCamera mode) => (EditMode, StartXY[0]) = (mode, MoveXY[0]);

    private void SetEditScale(IReadOnlyList<Touch> touches)
    {
        EditMode = EditModeCamera.EditScale;
        orthographicSize = Position.Y;
        (StartXY[0], StartXY[1]) = (ScreenPosition(touches[0].Position), ScreenPosition(touches[1].Position));
    }

    private void Pan()
    {
        StartXY[0] = ClampVector3(StartXY[0], MoveXY[0]);
        // `MoveXY` already contains Ground, so the camera's own motion cancels out and the target
        // depends only on anchor and pointer.
        var target = StartXY[0] - MoveXY[0] + Ground;
        _setPosition = new Vector3(target.X, Position.Y, target.Y);
        _animationPosition = true;
    }

    private void Pinch()
    {
        (StartXY[0], StartXY[1]) = (ClampVector3(StartXY[0], MoveXY[0]), ClampVector3(StartXY[1], MoveXY[1]));
        // Spreading the fingers from 10 to 20 ground units gives 0.5 to the power 2.5, about 0.18,
        // so the camera descends.
        var factor = MathF.Pow(Vector2.Distance(StartXY[0], StartXY[1]) / Vector2.Distance(MoveXY[0], MoveXY[1]), PinchPower);
        // NaN arises from 0 / 0, when both distances are zero; the height then stays as it is.
        Zoom(float.IsNaN(factor) ? _setPosition.Y : orthographicSize * factor);
    }

    private void Zoom(float height)
    {
        _setPosition.Y = Math.Clamp(height, _minY, _maxY);
        _animationPosition = true;
    }

    private Vector2 ScreenPosition(Vector2 point) =>
        Ground + (_touchSensitivity * new Vector2((2 * _width * point.X / _dW) - _width, (2 * _height * point.Y / _dH) - _height));

    /// <summary>Moves the anchor as far as it takes to keep the pan's target within the bounds.</summary>
    private Vector2 ClampVector3(Vector2 start, Vector2 move)
    {
        // With a limit of 110, Ground at 90 and the pointer at 95, an anchor of 120 is cut to 115,
        // so the pan's target is 110. As callers store the result, dragging back responds at once.
        var min = new Vector2(_minX - _addScope.X, _minZ - _addScope.Z) + move - Ground;
        var max = new Vector2(_maxX + _addScope.X, _maxZ + _addScope.Z) + move - Ground;
        return Vector2.Max(Vector2.Min(start, max), min);
    }

    private void SetWightHeight()
    {
        _height = Position.Y + HeightAllowance;
        _width = _height * _dW / _dH;
    }
}
