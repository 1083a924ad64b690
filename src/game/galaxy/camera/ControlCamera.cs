namespace Varnholt;

/// <summary>The map's camera. The scene's controller gives it its bounds and calls its two steps each frame.</summary>
public sealed partial class ControlCamera : Component
{
    public const float StandardMoveTime = 1;

    private const float SmoothingPeriod = 0.033f;
    private const float RestDistance = 0.5f;

    public EditModeCamera EditMode;

    /// <summary>The share of the way to its target that the camera goes in a thirtieth of a second.</summary>
    public float _smoothness = 0.1f;
    public required SceneObject AudioListener;
    public float _maxX;
    public float _maxY;
    public float _maxZ;
    public float _minX;
    public float _minY;
    public float _minZ;

    /// <summary>Where a closing panel sends the camera back to.</summary>
    public Vector3 _lastPos;

    /// <summary>Runs once, when whichever move ends next.</summary>
    public Action? _action;

    /// <summary>While a panel holds the camera, it does not follow the ship.</summary>
    public bool _blockReplace;

    private Vector3 SetPos;
    private SceneObject? SetTransform;
    private Vector3 _offset;
    private Vector3 _delta;
    private float _timeMove;
    private float _timeMoved;
    private Vector3 _setPosition;
    private bool _animationPosition;

    public static ControlCamera Instance { get; private set; } = null!;

    private Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public static bool isTutorial() => !TutorialProgress.IsComplete;

    public static float Map(float x, float in_min, float in_max, float out_min, float out_max) =>
        ((x - in_min) * (out_max - out_min) / (in_max - in_min)) + out_min;

    public static float AnimParameter(float now, float set, float speed) => Maths.Approach(now, set, speed * FrameTime.Delta);

    public void SetBoundariesScale(float minY, float maxY) => (_minY, _maxY) = (minY, maxY);

    public void SetBoundaries(Vector3 min, Vector3 max) => (_minX, _minZ, _maxX, _maxZ) = (min.X, min.Z, max.X, max.Z);

    public void SetActionEndMove(Action? action) => _action = action;

    /// <summary>Starts a move to a point. An object that is being followed stays the real target.</summary>
    /// <param name="updatePos">Only replaces the target, and keeps the speeds.</param>
    /// <param name="saveNowPos">Remembers the present position for a return.</param>
    public void ToMove(Vector3 pos, float timeMove, bool updatePos = false, bool saveNowPos = false)
    {
        EditMode = EditModeCamera.Animation;
        _lastPos = saveNowPos ? Position : _lastPos;
        SetPos = pos;
        if (!updatePos)
        {
            (_delta, _timeMove, _timeMoved) = (Vector3.Abs(pos - Position), timeMove, 0);
        }
    }

    public void ToMove(float posY) => ToMove(Position with { Y = posY }, StandardMoveTime);

    public void ToMove(SceneObject setTransform, Vector3 offset) => Follow(setTransform, offset, StandardMoveTime);

    /// <summary>As a routine that ends with the move.</summary>
    public IEnumerator<Wait> ToMove(SceneObject setTransform, Vector3 offset, float timeMove)
    {
        Follow(setTransform, offset, timeMove);
        yield return Wait.Until(() => SetTransform is null);
    }

    /// <summary>Starts a move to an object, which may itself be moving.</summary>
    public void Follow(SceneObject setTransform, Vector3 offset, float timeMove)
    {
        (SetTransform, _offset) = (setTransform, offset);
        ToMove(setTransform.Position + offset, timeMove);
    }

    public void CancelCamera(float timeMove) => ToMove(_lastPos, timeMove);

    /// <param name="speed">Seconds.</param>
    public void ToMoveOnOpenUI(SceneObject item, Vector3 offset, float speed)
    {
        ToMove(item.Position + ModePlanetSystem.Current.Ship.cameraOffset + offset, speed, saveNowPos: true);
        _blockReplace = true;
    }

    /// <param name="speed">Seconds.</param>
    public void ToMoveOnClosedUI(Action? action, float speed)
    {
        _action = action;
        _blockReplace = false;
        CancelCamera(speed);
    }

    /// <summary>
    /// For a closing panel's backdrop, which must swallow clicks until then: a change of view would drop the pending action
    /// and leave the map locked. It looks after the camera's move of each frame, so that it goes in the frame that frees the map.
    /// </summary>
    public IEnumerator<Wait> HideAtRest(SceneObject panel)
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (EditMode == EditModeCamera.Animation);

        panel.SetActive(false);
    }

    /// <summary>Jumps to the ship. Unless forced, it keeps its height and gives way to animations, panels and the galaxy view.</summary>
    public void ReplaceCamera(Vector3 pos, Vector3 offset_camera, bool forcibly)
    {
        var place = pos + offset_camera;
        if (forcibly)
        {
            Position = _setPosition = place;
        }
        else if (EditMode != EditModeCamera.Animation && ModePlanetSystem.Current.Mode == GalaxyMode.PlanetSystem && !_blockReplace)
        {
            Position = place with { Y = Position.Y };
            _setPosition = place with { Y = _setPosition.Y };
        }
    }

    public void OnAnimation()
    {
        if (EditMode == EditModeCamera.Animation)
        {
            AnimPosCam();
        }
        else if (_animationPosition)
        {
            Glide();
        }

        var ship = ModePlanetSystem.Current.Ship;
        Owner.Rotation = Rotations.Euler(MathF.Atan(Position.Y * 0.5f) * Maths.ToDegrees, 0, 0);
        AudioListener.Position = (Position - ship.cameraOffset) with { Y = ship.positionOffset.Y + ((Position.Y - 12) / 3) };
    }

    protected override void OnCreated() => Instance = this;

    private void Glide()
    {
        _animationPosition = Vector3.Distance(Position, _setPosition) > RestDistance;
        if (_animationPosition)
        {
            Position = Maths.Lerp(Position, _setPosition, _smoothness * FrameTime.Delta / SmoothingPeriod);
        }
    }

    // The speeds are fixed at the start, so a camera that was displaced meanwhile arrives by the clock instead.
    private void AnimPosCam()
    {
        SetPos = SetTransform.Exists() ? SetTransform.Position + _offset : SetPos;
        _timeMoved += FrameTime.Delta;
        var speed = _delta / _timeMove;
        Position = _timeMoved >= _timeMove
            ? SetPos
            : new Vector3(
                AnimParameter(Position.X, SetPos.X, speed.X),
                AnimParameter(Position.Y, SetPos.Y, speed.Y),
                AnimParameter(Position.Z, SetPos.Z, speed.Z));

        if (Vector3.DistanceSquared(Position, SetPos) < 1e-10f)
        {
            Arrive();
        }
    }

    private void Arrive()
    {
        EditMode = EditModeCamera.None;
        SetTransform = null;
        _setPosition = Position;
        _action?.Invoke();
        _action = null;
    }
}
