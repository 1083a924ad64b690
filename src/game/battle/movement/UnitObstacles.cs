/*
 * Keeps the navigation grid in step with a unit that stands still or moves off. ActiveObstacles
 * switches the obstacle object on or off and queues the affected area for an update, using
 * _prevBounds to remember the footprint last marked. Init builds that object once and may be
 * called repeatedly, from OnStart or from the first change of state. Death switches the obstacle
 * off.
 */
namespace Varnholt;

/// <summary>Marks a standing unit on the grid, so that others plan round it, and holds the slots from which it can be attacked.</summary>
public class UnitObstacles : Component
{
    /// <summary>An object with a capsule collider and one child for each attack slot.</summary>
    public Template? ObjectObstacles;

    public UnitPathPoint[]? PointAttack;

    private SceneObject? _objectObstacles;
    private Collider? _capsule;
    private Bounds _prevBounds;
    private bool _dead;
    private bool _active;

    public static float BoundsVolume(Bounds box) => MathF.Abs(box.Size.X * box.Size.Y * box.Size.Z);

    public void Clone(UnitObstacles other) => ObjectObstacles = other.ObjectObstacles;

    public void Init()
    {
        // Makes repeated calls harmless, and leaves a unit without a template with no obstacle and
        // no attack slots.
        if (_objectObstacles is not null || ObjectObstacles is null)
        {
            return;
        }

        _objectObstacles = ObjectObstacles.Build(Owner);
        PointAttack = [.. _objectObstacles.Children.Select(child => child.GetOrAdd<UnitPathPoint>())];
        _capsule = _objectObstacles.Get<Collider>();
        if (Owner.Get<PathFollower>() is not { } follower)
        {
            Log.Info("No path follower");
        }
        else if (_capsule is not null)
        {
            _capsule.Height = follower.Height + 1;
            _capsule.Centre = new Vector3(0, follower.Height * 0.5f, 0);
            _capsule.Radius = follower.Radius / 10;
        }
    }

    /// <summary>Members of a marching squad never become obstacles.</summary>
    public void ActiveObstacles(bool active)
    {
        // Repeating the current state queues nothing, which spares the grid needless updates. With
        // a fixed detachment, units not tagged as enemies are turned away here.
        if (active == _active || (PrototypeGameController.HasFixedDetachment && Owner.Tag != BattleTags.Enemy))
        {
            return;
        }

        Init();
        if (_objectObstacles is not null && _capsule is not null)
        {
            _objectObstacles.SetActive(active);
            if (!active)
            {
                // Uses the remembered footprint, since that is the area marked when the unit stood
                // still.
                NavigationGrid.Current?.QueueUpdate(_prevBounds);
            }
            else if (!_dead)
            {
                MoveFootprint(_capsule.Bounds);
            }
        }

        _active = active;
    }

    public void onDead(SceneObject unit)
    {
        ActiveObstacles(false);
        _dead = true;
    }

    protected override void OnStart()
    {
        Owner.Get<vHealthController>()?.onDead.Add(onDead);
        Init();
    }

    /// <summary>
    /// Cancels the unit's turning every frame, so the attack slots keep their directions while the
    /// unit looks around.
    /// </summary>
    protected override void OnUpdate() => _objectObstacles?.Rotation = Quaternion.Identity;

    private void MoveFootprint(Bounds current)
    {
        var merged = current.Merge(_prevBounds);
        // One merged box is cheaper when the two lie close. Unit cubes half a side apart merge to
        // 1.5, below their sum of 2, so one update is queued; ten apart they merge to 11, and two
        // small updates avoid covering the empty space between.
        if (BoundsVolume(merged) < BoundsVolume(current) + BoundsVolume(_prevBounds))
        {
            NavigationGrid.Current?.QueueUpdate(merged);
        }
        else
        {
            NavigationGrid.Current?.QueueUpdate(_prevBounds);
            NavigationGrid.Current?.QueueUpdate(current);
        }

        _prevBounds = current;
    }
}
