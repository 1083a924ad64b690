namespace Engine;

/// <summary>
/// Walks round walls with its object's <see cref="PathRequester"/> and round other walkers with its <see cref="Avoidance"/>.
/// Others may move the object too; when they leave it in a wall it steps out.
/// </summary>
public sealed class PathFollower : Follower, ICopiesSettings<PathFollower>
{
    private const float CornerReach = 0.4f;
    private const float ReplanDistance = 1;

    /// <summary>Near the goal the speed is at most the distance left times this.</summary>
    private const float Braking = 9;

    private PathRequester? _requester;
    private Avoidance? _avoidance;
    private Vector3 _plannedGoal;
    private float _untilReplan;
    private Vector3 _stride;

    public float Height { get; set; } = 2;

    /// <summary>The walker's nominal size, for those who ask. Keeping apart goes by <see cref="Avoidance.Radius"/>.</summary>
    public float Radius { get; set; } = 0.5f;

    public float Acceleration { get; set; } = 30;

    public float ReplanSeconds { get; set; } = 0.5f;

    protected override Vector3 Goal => Cells?.OutOfWalls(Destination) ?? Destination;

    private static CellGrid? Cells => NavigationGrid.Current?.Cells;

    private PathRequester Requester => _requester ??= Owner.GetOrAdd<PathRequester>();

    public void CopySettings(PathFollower other)
    {
        CopyFollowerSettings(other);
        (Height, Radius, Acceleration, ReplanSeconds) = (other.Height, other.Radius, other.Acceleration, other.ReplanSeconds);
    }

    public override void SearchPath()
    {
        _plannedGoal = Goal;
        _untilReplan = ReplanSeconds;
        Requester.Request(_plannedGoal);
    }

    public override void ClearPath()
    {
        base.ClearPath();
        _requester?.Clear();
        _untilReplan = 0;
        _stride = default;
    }

    protected override void OnStart() => _avoidance = Owner.Get<Avoidance>();

    protected override void OnUpdate()
    {
        if (!CanMove)
        {
            Velocity = default;
            return;
        }

        var position = Owner.Position;
        var moved = Cells?.OutOfWalls(position) ?? position;
        float delta = LocalDelta;
        if (delta > 0)
        {
            moved = Advance(moved, delta);
        }

        if (moved != position)
        {
            Owner.Position = moved;
        }
    }

    private Vector3 Advance(Vector3 from, float delta)
    {
        var goal = IsUnderWay ? Goal : from;
        float left = (goal - from).Flat().Length();
        var wanted = left > ArrivalDistance / 4 ? WantedVelocity(from, goal, left, delta) : default;
        _stride = wanted == default ? default : Maths.Approach(_stride, wanted, Acceleration * delta);

        var velocity = _stride.Direction() * MathF.Min(_stride.Length(), left / delta);
        if (_avoidance is { IsRunning: true })
        {
            velocity = _avoidance.Adjust(from, velocity, goal, delta);
        }

        var to = velocity == default ? from : Cells?.Slide(from, velocity * delta) ?? from + velocity * delta;
        Velocity = (to - from) / delta;
        return to;
    }

    private Vector3 WantedVelocity(Vector3 from, Vector3 goal, float left, float delta)
    {
        _untilReplan -= delta;
        if (_untilReplan <= 0 || Vector3.DistanceSquared(goal, _plannedGoal) > ReplanDistance * ReplanDistance)
        {
            SearchPath();
        }

        var way = (NextWaypoint(from, goal, MaxSpeed * delta) - from).Flat();
        return way.Direction() * MathF.Min(MaxSpeed, left * Braking);
    }

    /// <summary>A corner is cut only when the way beyond it is free, so that no walker catches on the wall it goes round.</summary>
    private Vector3 NextWaypoint(Vector3 from, Vector3 goal, float step)
    {
        var corners = Requester.Corners;
        while (corners.Count > 0)
        {
            float distance = (corners[0] - from).Flat().Length();
            bool passed = distance <= step
                || (distance <= CornerReach && Cells?.IsLineClear(from, corners.Count > 1 ? corners[1] : goal, Ground.Occupied) != false);
            if (!passed)
            {
                return corners[0];
            }

            Requester.PassCorner();
        }

        return goal;
    }
}
