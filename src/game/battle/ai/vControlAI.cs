namespace Varnholt;

/// <summary>A unit's senses and orders: whom it is after, and where it goes and looks.</summary>
public class vControlAI : vAIMotor
{
    private const float SearchSeconds = 0.4f;
    private const float PathUpdateSeconds = 0.15f;

    /// <summary>Another enemy must be this much nearer than the current target, so that a unit does not dither between two.</summary>
    private const float Loyalty = 0.7f;

    private static readonly List<Collider> Sensed = [];

    public vTagMask detectTags = [];
    public int detectLayers = BattleLayers.UnitsMask;

    /// <summary>Must cover a whole room, or a distant enemy would hold the battle up.</summary>
    public float detectionDistance = 60;

    /// <summary>Off while the unit is taunted. A target that is gone is replaced all the same.</summary>
    public bool canFindOtherTarget = true;

    protected float _updatePathTime;

    private float _findTargetTime;

    public vAIReceivedDamageInfo receivedDamage { get; } = new();

    public SceneObject? currentTarget => TargetHealth?.Owner;

    public vHealthController? TargetHealth { get; private set; }

    public bool HasTarget => CanTarget(TargetHealth);

    public virtual float targetDistance => TargetHealth is null ? float.MaxValue : DistanceTo(TargetHealth.Owner);

    public Vector3 destination => Pathfinder?.Destination ?? Owner.Position;

    public bool isInDestination => Pathfinder?.ReachedDestination ?? false;

    /// <summary>The last order to walk somewhere, if the unit has had one.</summary>
    public vAIFollowTarget? FollowOrder { get; set; }

    /// <summary>Whether the unit has no reason to look for another target.</summary>
    protected virtual bool IsEngaged => false;

    protected virtual Vector3 ChasePoint => currentTarget!.Position;

    /// <summary>The squad mover sets the speed of its own units.</summary>
    private bool IsPacedBySquad => _fixedDetachment && Owner.Tag == BattleTags.Player;

    public static bool CanTarget(vHealthController? unit) => unit.Exists() && unit.Owner.IsActive && unit.Targetable && !unit.isDead;

    public void SetCurrentTarget(SceneObject? target)
    {
        if (target != currentTarget)
        {
            TargetHealth = target?.Get<vHealthController>();
            _updatePathTime = 0;
            OnTargetChanged();
        }
    }

    /// <summary>Puts the next routine search off by that many seconds.</summary>
    public void SetUpdateFindTargetTime(float seconds) => _findTargetTime = ClockTime.Now + seconds;

    /// <summary>Picks the nearest enemy: at once when the target is lost, and otherwise now and then while not engaged.</summary>
    public void FindTarget()
    {
        bool lost = TargetHealth is not null && !HasTarget;
        bool due = ClockTime.Now >= _findTargetTime && (TargetHealth is null || (canFindOtherTarget && !IsEngaged));
        if (lost || due)
        {
            SetCurrentTarget(NearestEnemy());
            SetUpdateFindTargetTime(SearchSeconds);
            OnTargetSearched();
        }
    }

    public void MoveTo(Vector3 point)
    {
        Pathfinder?.Destination = point;
        IsStopped = false;
    }

    /// <summary>Sets the destination alone, and leaves it to the squad mover whether and how fast the unit goes.</summary>
    public void MoveToFixedDetachment(Vector3 point) => Pathfinder?.Destination = point;

    public void ChaseTarget()
    {
        if (!IsPacedBySquad)
        {
            Run();
        }

        IsStopped = false;
        _updatePathTime -= ClockTime.Delta;
        if (_updatePathTime <= 0 && HasTarget)
        {
            _updatePathTime = PathUpdateSeconds;
            MoveTo(ChasePoint);
        }
    }

    /// <summary>Stops, and stays put even when the squad mover clears the stop flag.</summary>
    public void Halt()
    {
        Stop();
        MoveToFixedDetachment(Owner.Position);
        _updatePathTime = 0;
    }

    public void LookToTarget(SceneObject target, float stayTime, float heightOffset) =>
        Face(target.Position + Vector3.UnitY * heightOffset, stayTime);

    /// <summary>Turns to a direction without walking. A zero direction ends any turn in progress.</summary>
    public void TurnOnSpot(Vector3 direction) => Face(Owner.Position + direction.Direction() * 10, direction == default ? 0 : 0.5f);

    public float DistanceTo(SceneObject other) => Vector3.Distance(Owner.Position, other.Position);

    public override void Clone(Component other)
    {
        base.Clone(other);
        if (other is vControlAI source)
        {
            detectTags = new vTagMask([.. source.detectTags]);
            detectLayers = source.detectLayers;
            detectionDistance = source.detectionDistance;
        }
    }

    protected override void OnUpdate()
    {
        receivedDamage.Update();
        base.OnUpdate();
    }

    protected virtual void OnTargetChanged()
    {
    }

    protected virtual void OnTargetSearched()
    {
    }

    /// <summary>The colliders of enemies within the distance. The list is shared and valid until the next call.</summary>
    protected List<Collider> SenseEnemies(float distance)
    {
        Physics.OverlapSphere(Owner.Position, distance, detectLayers, Sensed);
        int kept = 0;
        for (int i = 0; i < Sensed.Count; i++)
        {
            if (Sensed[i].Owner != Owner && detectTags.Contains(Sensed[i].Owner.Tag))
            {
                Sensed[kept++] = Sensed[i];
            }
        }

        Sensed.RemoveRange(kept, Sensed.Count - kept);
        return Sensed;
    }

    private SceneObject? NearestEnemy()
    {
        (SceneObject? Unit, float Distance) nearest = (null, float.MaxValue);
        foreach (var collider in SenseEnemies(detectionDistance))
        {
            float distance = DistanceTo(collider.Owner) - collider.Radius - (collider.Owner == currentTarget ? Loyalty : 0);
            if (distance < nearest.Distance && CanTarget(collider.Owner.Get<vHealthController>()))
            {
                nearest = (collider.Owner, distance);
            }
        }

        return nearest.Unit;
    }
}
