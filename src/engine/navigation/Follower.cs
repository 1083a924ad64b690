namespace Engine;

/// <summary>Moves its object over the ground to a destination, on the object's own time. It never turns the object.</summary>
public abstract class Follower : Component
{
    private Vector3? _destination;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>A stopped follower keeps its destination and may still be jostled.</summary>
    public bool IsStopped { get; set; }

    /// <summary>While this is off nothing moves the object, not even its neighbours.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>The object's own position until a destination is given.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Owner.Position;
        set => _destination = value;
    }

    public Vector3 Velocity { get; protected set; }

    /// <summary>How close counts as arrived.</summary>
    public float ArrivalDistance { get; set; } = 0.1f;

    /// <summary>Always judged against the current destination.</summary>
    public bool ReachedDestination => _destination is not null && (Goal - Owner.Position).Flat().Length() <= ArrivalDistance;

    /// <summary>The place that stands for the destination.</summary>
    protected virtual Vector3 Goal => Destination;

    protected bool IsUnderWay => _destination is not null && CanMove && !IsStopped && MaxSpeed > 0;

    /// <summary>Plans now instead of at the next routine check.</summary>
    public virtual void SearchPath()
    {
    }

    /// <summary>Drops the path. The destination stays, and a new path is planned unasked.</summary>
    public virtual void ClearPath() => Velocity = default;

    protected override void OnDisabled() => ClearPath();

    protected void CopyFollowerSettings(Follower other) =>
        (MaxSpeed, CanMove, ArrivalDistance) = (other.MaxSpeed, other.CanMove, other.ArrivalDistance);
}
