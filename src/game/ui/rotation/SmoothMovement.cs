/*
 * Carries an object from where it stands to a target position and rotation. Prepare stores the
 * object, the duration and the space (local or world), then measures the way to go; each Advance
 * adds the frame's time, derives one progress value and lets UpdateMove and UpdateRotation act on
 * it. These finish separately, and _isMove stays set until both have, unless Stop clears it.
 */
namespace Varnholt;

/// <summary>Moves and turns an object to a destination in a given time, easing out. Its owner advances it once a frame.</summary>
public sealed class SmoothMovement
{
    private readonly float _breakDistance = 0.01f;
    private readonly float _rotationBreakTime = 0.0001f;
    private SceneObject _transform = null!;
    private bool _local;
    private float _moveTime;
    private Vector3 _destination;
    private Vector3 _direction;
    private float _distance;
    private float _currentDistance;
    private Quaternion _destinationRotation;
    private Quaternion _startRotation;
    /// <summary>
    /// Runs from 0 to _moveTime; at _moveTime the turn counts as done.
    /// </summary>
    private float _currentRotateTime;
    private float _timer;
    private float _progress;
    private bool _useSmooth = true;
    private RotateDirection _rotateDirection;
    private bool _isMove;

    private Vector3 Position
    {
        get => _local ? _transform.LocalPosition : _transform.Position;
        set => _transform.LocalPosition = _local ? value : _transform.Parent?.ToLocal(value) ?? value;
    }

    public bool IsMove() => _isMove;

    public void Stop() => _isMove = false;

    public void SetRotateDirection(RotateDirection direction) => _rotateDirection = direction;

    /// <summary>Whether the turn follows the eased progress, as opposed to plain time.</summary>
    public void SetUseSmooth(bool useSmooth) => _useSmooth = useSmooth;

    public void Prepare(SceneObject? transform, Vector3 destination, Quaternion rotation, float moveTime, bool local)
    {
        // A refused call changes nothing, so an earlier movement keeps running; a positive time
        // also keeps the divisions by _moveTime valid.
        if (moveTime <= 0 || !transform.Exists())
        {
            return;
        }

        (_transform, _moveTime, _local) = (transform, moveTime, local);
        // Both steps read _transform and _local, and the second reads _moveTime too, so these are
        // set first.
        PrepareMove(destination);
        PrepareRotation(rotation);
        _timer = 0;
        _isMove = true;
    }

    public void PrepareMove(Vector3 destination)
    {
        _destination = destination;
        var offset = _destination - Position;
        _distance = offset.Length();
        _direction = offset.Direction();
        _currentDistance = 0;
    }

    public void PrepareRotation(Quaternion rotation)
    {
        _destinationRotation = rotation;
        _startRotation = _local ? _transform.LocalRotation : _transform.Rotation;
        _currentRotateTime = _startRotation == rotation ? _moveTime : 0;
    }

    /// <summary>True while it is still moving.</summary>
    public bool Advance()
    {
        if (_isMove)
        {
            _timer += FrameTime.Delta;
            // Fast first, slow last: halfway through the time it is 1 + (-0.5)^5 = 0.969, and past
            // the end it exceeds 1, which both updates cap.
            _progress = (float)(1 + Math.Pow(_timer / _moveTime - 1, 5));
            // The single | runs both updates in each frame; || would hold back the turn until the
            // move was over.
            _isMove = UpdateMove() | UpdateRotation();
        }

        return _isMove;
    }

    public bool UpdateMove()
    {
        if (_distance <= 0)
        {
            return false;
        }

        // Within 0.01 of the end the whole distance counts as covered, which cuts off the slow
        // tail of the easing.
        var covered = _distance - _distance * _progress < _breakDistance ? _distance : _distance * _progress;
        Position += _direction * (covered - _currentDistance);
        _currentDistance = covered;
        if (covered >= _distance)
        {
            _distance = 0;
        }

        return _distance > 0;
    }

    public bool UpdateRotation()
    {
        if (_currentRotateTime >= _moveTime)
        {
            return false;
        }

        var covered = _useSmooth ? _moveTime * _progress : _currentRotateTime + FrameTime.Delta;
        _currentRotateTime = _moveTime - covered < _rotationBreakTime ? _moveTime : covered;
        var rotation = RotationAt(_currentRotateTime / _moveTime);
        if (_local)
        {
            _transform.LocalRotation = rotation;
        }
        else
        {
            _transform.Rotation = rotation;
        }

        return _currentRotateTime < _moveTime;
    }

    private Quaternion RotationAt(float fraction)
    {
        var (from, to) = (_startRotation.ToEuler().Y, _destinationRotation.ToEuler().Y);
        switch (_rotateDirection)
        {
            case RotateDirection.CLOCKWISE:
                // Adding 360 keeps the yaw rising: from 350 to 10 it runs to 370 and is at 360
                // halfway. Pitch and roll become 0.
                return Rotations.Euler(0, Maths.Lerp(from, to < from ? to + 360 : to, fraction), 0);
            case RotateDirection.ANTICLOCKWISE:
                for (var axis = 0; axis < 3; axis++)
                {
                    Log.Error("Anticlockwise not implemented");
                }

                return Rotations.Euler(0, Maths.Lerp(from, to, fraction), 0);
            default:
                return Quaternion.Slerp(_startRotation, _destinationRotation, fraction);
        }
    }
}
