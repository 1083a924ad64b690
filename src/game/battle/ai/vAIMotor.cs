namespace Varnholt;

/// <summary>Moves a unit through its path finder and turns it the way it walks, or to what it has been told to face.</summary>
public class vAIMotor : vHealthController
{
    /// <summary>Slower than this, a unit is only being jostled and does not turn.</summary>
    private const float TurningSpeed = 0.8f;

    public UnitPathfinderSettings? pathfinderSettins;
    public MovementSpeed freeSpeed = new();
    public MovementSpeed strafeSpeed = new();
    public vAIMovementSpeed currentSpeed;

    /// <summary>Off for a model that is only shown. Such a unit never moves.</summary>
    public bool loadPathfinder = true;

    /// <summary>A unit thrown off its feet neither attacks nor throws.</summary>
    public bool ragdolled;

    private UnitPathfinder? _pathfinder;
    private Collider? _collider;
    private Vector3 _facingPoint;
    private float _facingUntil;

    /// <summary>Raised for a hit that makes the unit flinch.</summary>
    public Signal<vDamage> onHitReaction { get; } = new();

    public UnitPathfinder? Pathfinder => _pathfinder;

    public float BodyRadius => Body?.Radius ?? 0;

    public bool IsStopped
    {
        get => _pathfinder?.IsStopped ?? true;
        set => _pathfinder?.IsStopped = value;
    }

    /// <summary>A door or a portal, which stays where it was built.</summary>
    public bool IsFixture => freeSpeed.runningSpeed <= 0;

    public Vector3 Velocity => _pathfinder?.Velocity ?? default;

    protected bool IsFacingPoint => ClockTime.Now < _facingUntil;

    private Collider? Body => _collider ??= Owner.Get<Collider>();

    public float GetRunningSpeed() => freeSpeed.runningSpeed;

    public void SetSpeed(vAIMovementSpeed speed)
    {
        currentSpeed = speed;
        _pathfinder?.MaxSpeed = freeSpeed.Of(speed);
    }

    public void Walk() => SetSpeed(vAIMovementSpeed.Walking);

    public void Run() => SetSpeed(vAIMovementSpeed.Running);

    public void Sprint() => SetSpeed(vAIMovementSpeed.Sprinting);

    public void Stop()
    {
        SetSpeed(vAIMovementSpeed.Idle);
        _pathfinder?.Stop();
    }

    public override void TakeDamage(vDamage? damage)
    {
        base.TakeDamage(damage);
        if (damage is { damageValue: >= 1, hitReaction: true } && !isDead)
        {
            onHitReaction.Raise(damage);
        }
    }

    public override void Clone(Component other)
    {
        base.Clone(other);
        if (other is vAIMotor source)
        {
            pathfinderSettins = source.pathfinderSettins;
            freeSpeed = source.freeSpeed;
            strafeSpeed = source.strafeSpeed;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (loadPathfinder && pathfinderSettins is not null)
        {
            _pathfinder = pathfinderSettins.ApplySettings(Owner);
            _pathfinder.GoSmart();
        }
    }

    protected override void OnUpdate()
    {
        if (_pathfinder is null || isDead)
        {
            return;
        }

        var velocity = Velocity;
        if (IsFacingPoint)
        {
            TurnTowards(_facingPoint - Owner.Position);
        }
        else if (velocity.LengthSquared() > TurningSpeed * TurningSpeed)
        {
            TurnTowards(velocity);
        }
    }

    protected override void OnDisabled()
    {
        _pathfinder?.MaxSpeed = 0;
        _pathfinder?.Stop();
    }

    /// <summary>A corpse must not count as an enemy in range, nor stand in anyone's way.</summary>
    protected override void OnLifeChanged(bool alive)
    {
        Body?.Enabled = alive;
        _pathfinder?.CanMove = alive;
        if (alive)
        {
            _pathfinder?.GoSmart();
        }
        else
        {
            Stop();
            _pathfinder?.Off();
        }
    }

    /// <summary>Keeps the unit turning to the point for that long on its own clock.</summary>
    protected void Face(Vector3 point, float seconds) => (_facingPoint, _facingUntil) = (point, ClockTime.Now + seconds);

    private void TurnTowards(Vector3 direction)
    {
        if (direction.Flat().Direction() is var heading && heading != default)
        {
            float share = 1 - MathF.Exp(-freeSpeed.rotationSpeed * ClockTime.Delta);
            Owner.Rotation = Quaternion.Normalize(Quaternion.Lerp(Owner.Rotation, Rotations.Facing(heading), share));
        }
    }
}
