/*
 * Turns a wanted velocity into one that respects the neighbours. Adjust gathers those nearby from
 * Crowd, bends the course round obstacles, removes motion into bodies already touching, adds a
 * push out of overlaps and then measures what is left of the wanted motion. Too little for too
 * long starts a squeeze, during which the wanted velocity passes unchanged. The Neighbours list is
 * shared by all instances and holds good only within the Adjust call that filled it.
 */
namespace Engine;

/// <summary>
/// Keeps its object apart from the others that have one. Walkers step round what is ahead and give way to those who stand.
/// One that is held up for long squeezes through, so avoidance never prevents an arrival.
/// </summary>
public sealed class Avoidance : Component, ICopiesSettings<Avoidance>
{
    private const float LookAhead = 0.9f;
    private const float Swerve = 2.2f;
    private const float Springiness = 7;
    private const float FastestPush = 2.5f;

    /// <summary>Two that stand put up with this much overlap, so that a crowd comes to rest.</summary>
    private const float Slack = 0.12f;

    private static readonly List<Avoidance> Neighbours = [];

    private Vector3 _velocity;
    private float _heldUp;
    private float _squeezing;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Seconds of being held up before squeezing through.</summary>
    public float Patience { get; set; } = 2.5f;

    internal Vector3 Position { get; set; }

    /// <summary>The place in the crowd's order from low x to high.</summary>
    internal int Rank { get; set; }

    private bool IsWalking => _velocity != default;

    public void CopySettings(Avoidance other) => (Radius, Patience) = (other.Radius, other.Patience);

    /// <summary>The velocity to use in place of the wanted one.</summary>
    internal Vector3 Adjust(Vector3 position, Vector3 wanted, Vector3 goal, float delta)
    {
        // This comes before Position is set, because the frame's first gathering sorts the crowd
        // and overwrites every member's Position from its owner.
        Crowd.Gather(this, LookAhead, Neighbours);
        Position = position.Flat();
        _velocity = wanted;
        // Standing still cancels a squeeze.
        _squeezing = IsWalking ? _squeezing - delta : 0;
        if (_squeezing > 0)
        {
            return wanted;
        }

        var velocity = IsWalking ? WithoutCollisions(Swerved(wanted, goal.Flat())) : default;
        velocity += Push(delta);
        NoteProgress(wanted, velocity, delta);
        return velocity;
    }

    protected override void OnEnabled() => Crowd.Join(this);

    protected override void OnDisabled() => Crowd.Leave(this);

    /// <summary>
    /// Needs a wanted velocity other than zero, as it divides by the speed; the result keeps that
    /// speed and changes only direction.
    /// </summary>
    private Vector3 Swerved(Vector3 wanted, Vector3 goal)
    {
        float speed = wanted.Length();
        var forward = wanted / speed;
        var right = new Vector3(forward.Z, 0, -forward.X);
        float left = Vector3.Distance(goal, Position);
        float swerve = 0;
        foreach (var other in Neighbours)
        {
            var offset = other.Position - Position;
            float reach = Radius + other.Radius;
            float ahead = Vector3.Dot(offset, forward);
            float aside = Vector3.Dot(offset, right);
            // Anyone standing beyond the goal is ignored.
            bool inTheWay = ahead > 0 && ahead < left - other.Radius && MathF.Abs(aside) < reach;
            if (inTheWay && Vector3.Dot(other._velocity, forward) < speed * 0.7f)
            {
                // With radii of 0.5 and a neighbour 1.45 straight ahead, urgency is 1 - 0.45 / 0.9
                // = 0.5, which adds 1.1 sideways to 1 forward.
                float urgency = Maths.Clamp01(1 - (offset.Length() - reach) / LookAhead) * (1 - MathF.Abs(aside) / reach);
                swerve += aside > 0 ? -urgency : urgency;
            }
        }

        return (forward + right * (swerve * Swerve)).Direction() * speed;
    }

    private Vector3 WithoutCollisions(Vector3 velocity)
    {
        foreach (var other in Neighbours)
        {
            var offset = other.Position - Position;
            if (offset.Length() < Radius + other.Radius)
            {
                var towards = offset.Direction();
                float yielded = MathF.Max(0, Vector3.Dot(other._velocity, towards));
                // Only the closing speed goes: walking at 3 towards one who retreats at 1 leaves
                // 1.
                velocity -= towards * MathF.Max(0, Vector3.Dot(velocity, towards) - yielded);
            }
        }

        return velocity;
    }

    private Vector3 Push(float delta)
    {
        Vector3 push = default;
        foreach (var other in Neighbours)
        {
            var offset = Position - other.Position;
            float overlap = Radius + other.Radius - offset.Length() - (IsWalking ? 0 : Slack);
            // Walkers never shove someone who stands; they take the whole separation themselves.
            if (overlap > 0 && (IsWalking || !other.IsWalking))
            {
                // Two on the same spot have no direction between them, so their ranks send them
                // opposite ways along z.
                var away = offset.LengthSquared() > 1e-6f ? offset.Direction() : new Vector3(0, 0, Math.Sign(Rank - other.Rank));
                float share = IsWalking && !other.IsWalking ? 1 : other.Radius / (Radius + other.Radius);
                // The 1 / delta limit keeps a long frame from pushing further than this member's
                // share of the overlap.
                push += away * (overlap * share * MathF.Min(Springiness, 1 / delta));
            }
        }

        // Pushes slower than 0.05 are dropped, so tiny overlaps cause no creeping.
        return push.LengthSquared() < 0.0025f ? default : push.Direction() * MathF.Min(push.Length(), FastestPush);
    }

    private void NoteProgress(Vector3 wanted, Vector3 velocity, float delta)
    {
        // Held up means keeping under a quarter of the wanted speed along the wanted course; with
        // nothing wanted this is false.
        bool isHeldUp = Vector3.Dot(velocity, wanted) < wanted.LengthSquared() * 0.25f;
        _heldUp = isHeldUp ? _heldUp + delta : MathF.Max(0, _heldUp - delta / 3);
        if (_heldUp > Patience)
        {
            // Starting again from half means a walker still stuck waits only half its patience
            // before the next squeeze.
            _heldUp = Patience / 2;
            _squeezing = 0.6f;
        }
    }
}
