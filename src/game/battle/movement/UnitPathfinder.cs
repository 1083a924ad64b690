/*
 * Puts a path-planning follower and a straight-line follower behind one interface. Setters write
 * to both, while getters and SearchPath use the active one, so a switch keeps the speed and
 * destination. Init must run before anything else, because it fetches the components and makes the
 * planning follower the active one.
 */
namespace Varnholt;

/// <summary>Steers a unit's two followers as one: both get every order, and one of them is switched on.</summary>
public class UnitPathfinder : Component
{
    private PathFollower _path = null!;
    private StraightFollower _straight = null!;
    private Avoidance _avoidance = null!;
    private Follower _active = null!;
    private bool _isStopped;
    private float maxSpeed;

    public float MaxSpeed
    {
        get => _active.MaxSpeed;
        set
        {
            // Compares with the last value set here, not with the followers' own, so repeating an
            // order writes nothing.
            if (value != maxSpeed)
            {
                maxSpeed = _path.MaxSpeed = _straight.MaxSpeed = value;
            }
        }
    }

    public bool IsStopped
    {
        get => _active.IsStopped;
        set
        {
            if (value != _isStopped)
            {
                _isStopped = _path.IsStopped = _straight.IsStopped = value;
            }
        }
    }

    public bool CanMove
    {
        get => _active.CanMove;
        set => _path.CanMove = _straight.CanMove = value;
    }

    public Vector3 Destination
    {
        get => _active.Destination;
        set => _path.Destination = _straight.Destination = value;
    }

    public Vector3 Velocity => _active.Velocity;

    public bool ReachedDestination => _active.ReachedDestination;

    public void Init()
    {
        _active = _path = Owner.GetOrAdd<PathFollower>();
        _straight = Owner.GetOrAdd<StraightFollower>();
        _avoidance = Owner.GetOrAdd<Avoidance>();
    }

    /// <summary>
    /// Disables both followers and the avoidance; SwitchToLerp enables one of the followers again.
    /// </summary>
    public void Off() => _path.Enabled = _straight.Enabled = _avoidance.Enabled = false;

    /// <summary>
    /// Chooses the straight-line follower (true) or the planning one. Either way the unit is stopped and keeps its destination.
    /// </summary>
    public void SwitchToLerp(bool value)
    {
        // Stops both followers and drops their paths before the exchange, so no old path is
        // resumed later. The caller must set IsStopped to false to get the unit moving again.
        Stop();
        _path.Enabled = _avoidance.Enabled = !value;
        _straight.Enabled = value;
        _active = value ? _straight : _path;
    }

    public void GoSmart() => SwitchToLerp(false);

    public void GoStupid() => SwitchToLerp(true);

    public void Stop()
    {
        IsStopped = true;
        _path.ClearPath();
        _straight.ClearPath();
    }

    public void SearchPath() => _active.SearchPath();
}
