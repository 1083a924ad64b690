/*
 * Carries out one walking order at a time. SetTarget stores the order and starts a delay; OnUpdate
 * counts it down and then steers towards the target's current position each frame until the unit
 * arrives. An order with a callback ends by calling it once. One without a callback ends on
 * arrival too, unless the unit belongs to a fixed detachment, where KeepsFollowing starts it
 * again.
 */
namespace Varnholt;

/// <summary>Walks its unit to an object: once, or for good when the unit marches with the squad.</summary>
public class vAIFollowTarget : BaseTimelineBehaviour
{
    private vControlAI? _owner;
    private float _startMoveDelay = 0.25f;
    private float _startMoveTimer;
    private Action<vControlAI>? _onFinishCallback;
    private SceneObject? _target;
    private bool _isMoving;
    private vAIMovementSpeed _movementSpeed;
    private bool _fixedDetachment;

    /// <summary>Someone waits for this unit to arrive, so its state machine must not lead it elsewhere.</summary>
    public bool IsAwaited => IsRunning && _onFinishCallback is not null && HasOrder;

    /// <summary>
    /// A timer of 0 or more means the delay is still running, and -1 means none is pending.
    /// </summary>
    private bool HasOrder => _isMoving || _startMoveTimer >= 0;

    public void SetTarget(SceneObject target, vAIMovementSpeed movementSpeed, Action<vControlAI>? onFinishCallback, float delay)
    {
        _owner ??= Owner.Get<vControlAI>();
        // A dead unit, or an object without a vControlAI, ignores the order and leaves earlier
        // fields as they were.
        if (_owner is null || _owner.isDead)
        {
            return;
        }

        _isMoving = false;
        _onFinishCallback = onFinishCallback;
        _target = target;
        _owner.SetSpeed(vAIMovementSpeed.Idle);
        _owner.FollowOrder = this;
        _movementSpeed = movementSpeed;
        _startMoveDelay = delay;
        // The delay must not be negative, since OnUpdate counts down only from 0 or more.
        _startMoveTimer = _startMoveDelay;
        _fixedDetachment = PrototypeGameController.HasFixedDetachment && Owner.Tag == BattleTags.Player;
    }

    /// <summary>Ends the order without its callback.</summary>
    public void Stop()
    {
        _owner?.Stop();
        _isMoving = false;
        _startMoveTimer = -1;
    }

    protected override void OnUpdate()
    {
        if (_owner is null || !_target.Exists() || (_onFinishCallback is null && !KeepsFollowing(_owner)))
        {
            return;
        }

        if (!_isMoving && _startMoveTimer >= 0)
        {
            // With a delay of 0.25 and frames of 0.1, the timer goes 0.15, 0.05, -0.05 and the
            // walk starts in the third frame. A delay of 0 starts it in the first.
            _startMoveTimer -= ClockTime.Delta;
            _isMoving = _startMoveTimer <= 0;
            _startMoveTimer = _isMoving ? -1 : _startMoveTimer;
        }

        if (_isMoving)
        {
            Move(_owner, _target.Position);
        }
    }

    private bool KeepsFollowing(vControlAI owner)
    {
        if (owner.isDead || (_fixedDetachment && owner.IsStopped))
        {
            return false;
        }

        // Resetting to 0 each frame restarts the march right after an arrival, and also skips any
        // delay for a detachment member.
        _startMoveTimer = _fixedDetachment ? 0 : _startMoveTimer;
        return true;
    }

    private void Move(vControlAI owner, Vector3 destination)
    {
        if (_fixedDetachment)
        {
            owner.MoveToFixedDetachment(destination);
        }
        else
        {
            owner.SetSpeed(_movementSpeed);
            owner.MoveTo(destination);
        }

        if (owner.isInDestination)
        {
            // The order is cleared before the call, so a callback may give a new one through
            // SetTarget without having it wiped afterwards.
            var callback = _onFinishCallback;
            _isMoving = false;
            _onFinishCallback = null;
            callback?.Invoke(owner);
        }
    }
}
