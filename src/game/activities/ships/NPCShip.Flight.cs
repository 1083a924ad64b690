/*
 * Flies the ship along its route and, at the end, off it. Move covers one leg and hands over to
 * FlyOnFrom, which draws the next link and starts a new routine, so the chain runs until a link is
 * missing or the routines are stopped. LeaveRoute breaks the chain and starts Hide in its place.
 */
namespace Varnholt;

public sealed partial class NPCShip
{
    public const string GateTag = "JumpGate";

    private const float DepartureSpeed = 20;

    public Ease easing = Ease.InQuad;

    /// <summary>The seconds that the turn before each leg takes.</summary>
    public float speed_rotation = 0.3f;
    /// <summary>
    /// Holds or frees a leg in flight. The turn, the wait at a point and Hide take no notice of it.
    /// </summary>
    public ShipState state;

    /// <summary>The ship is leaving, and can no longer be selected.</summary>
    public bool DestroyShip;

    public enum ShipState
    {
        Start,
        Pause,
        Resume,
    }

    /// <summary>
    /// Collected on first use and then kept, so routeObject must be set before. Children without a
    /// PointRouteSystem are left out.
    /// </summary>
    public List<PointRouteSystem> listPoints
        => field ??= [.. routeObject.Children.Select(child => child.Get<PointRouteSystem>()).OfType<PointRouteSystem>()];

    /// <summary>One leg of the route and the rest after it; it then starts the next. Without a link the ship stays where it is.</summary>
    public IEnumerator<Wait> Move(DirectionPoints? point)
    {
        if (point?.cell?.Get<PointRouteSystem>() is not { } target)
        {
            yield break;
        }

        var (start, end) = (Owner.LocalPosition, target.positionPoint);
        var duration = Vector3.Distance(start, end) / point.Speed;
        yield return Wait.For(Turn(end - start));
        for (var time = 0f; time < duration;)
        {
            // Read before the wait, so that a paused pass adds no time. Resume lasts for one such
            // pass, and the leg then goes on from the time it had reached.
            var isFlying = state == ShipState.Start;
            if (isFlying)
            {
                Owner.LocalPosition = Vector3.Lerp(start, end, Eased(time / duration));
            }
            else if (state == ShipState.Resume)
            {
                state = ShipState.Start;
            }

            yield return Wait.NextFrame;
            time += isFlying ? FrameTime.Delta : 0;
        }

        // The loop ends before progress 1 is drawn, so the end is set outright.
        Owner.LocalPosition = end;
        yield return Wait.NextFrame;
        yield return Wait.Seconds(target.sleepTime);
        FlyOnFrom(target);
    }

    /// <summary>Flies off the route to a place in the world, selected or not.</summary>
    public IEnumerator<Wait> Hide(Vector3 endPoint, float _speed, Action? action)
    {
        var (start, end) = (Owner.Position, endPoint with { Y = PointRouteSystem.FlightHeight });
        var duration = Vector3.Distance(start, end) / _speed;
        yield return Wait.For(Turn(end - start));
        for (var time = 0f; time < duration; time += FrameTime.Delta)
        {
            Owner.Position = Vector3.Lerp(start, end, Eased(time / duration));
            yield return Wait.NextFrame;
        }

        Owner.Position = end;
        yield return Wait.NextFrame;
        action?.Invoke();
    }

    /// <summary>The far point of the nearest gate.</summary>
    public SceneObject? FindClosestGate() => World.FindTagged(GateTag)
        .Where(gate => gate.Children.Count > 0)
        .Select(gate => gate.Children[0])
        .MinBy(farPoint => Vector3.DistanceSquared(farPoint.Position, Owner.Position));

    private Dice Dice => SystemChance.Ships(generateCollidersMap.idStar);

    private void FlyOnFrom(PointRouteSystem point) => StartRoutine(Move(point.GetNextPoint(Dice)));

    private void LeaveRoute(Vector3 target, float speed, Action arrived)
    {
        // If the ship is disabled on its way out, the arrival action is lost with the routine.
        // This flag then makes BreakOffEncounter set timeEnd to the past, so that the ship still
        // expires.
        DestroyShip = true;
        StopRoutines();
        StartRoutine(Hide(target, speed, arrived));
    }

    /// <summary>Without a gate the ship is removed where it is.</summary>
    private void LeaveByGate(Action? afterwards = null)
    {
        // OnDisabled stops the routines, so an inactive ship could not make the flight and is
        // removed at once.
        if (Owner.IsActive && FindClosestGate() is { } gate)
        {
            LeaveRoute(gate.Position, DepartureSpeed, Vanish);
        }
        else
        {
            Vanish();
        }

        // Both branches end here, so the hit that OnAttackNPCShip passes in is dealt with or
        // without a gate.
        void Vanish()
        {
            NeedDestroy();
            afterwards?.Invoke();
        }
    }

    private IEnumerator<Wait> Turn(Vector3 direction)
    {
        var (from, to) = (Owner.Rotation, Rotations.Facing(direction));
        for (var time = 0f; time < speed_rotation; time += FrameTime.Delta)
        {
            Owner.Rotation = Quaternion.Lerp(from, to, Eased(time / speed_rotation));
            yield return Wait.NextFrame;
        }

        Owner.Rotation = to;
    }

    /// <summary>
    /// With InQuad, half the time gives a quarter of the way. The clamp keeps a curve that
    /// overshoots from carrying the ship past its goal.
    /// </summary>
    private float Eased(float progress) => Maths.Clamp01(easing.At(progress));
}
