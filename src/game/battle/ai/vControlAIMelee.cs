namespace Varnholt;

/// <summary>A unit that fights hand to hand. Its reach is measured to the edge of the target's body.</summary>
public class vControlAIMelee : vControlAICombat
{
    /// <summary>From this far outside its reach a unit looks for a gap beside its target.</summary>
    private const float FlankingDistance = 3.5f;

    /// <summary>How far inside its reach it aims to stand.</summary>
    private const float Closeness = 0.6f;

    /// <summary>What a gap needs beyond the unit's own body.</summary>
    private const float Clearance = 0.55f;

    /// <summary>Degrees round the target from the straight approach, in the order they are tried.</summary>
    private static readonly float[] Flanks = [0, 25, -25, 50, -50, 75, -75, 100, -100, 130, -130];

    private static readonly List<Collider> Bystanders = [];

    private MeleeManager? _manager;

    public MeleeManager? Manager => _manager ??= Owner.Get<MeleeManager>();

    public override bool isArmed => Manager is not null;

    public override float targetDistance => base.targetDistance - TargetRadius;

    /// <summary>The nearest gap round the target, so that the unit does not queue behind those who got there first.</summary>
    protected override Vector3 ApproachPoint
    {
        get
        {
            var target = currentTarget!.Position;
            if (targetDistance > attackDistance + FlankingDistance)
            {
                return target;
            }

            var straight = (Owner.Position - target).Flat().Direction() * (TargetRadius + attackDistance - Closeness);
            foreach (float degrees in Flanks)
            {
                if (target + Rotations.Euler(0, degrees, 0).Rotate(straight) is var place && IsFree(place))
                {
                    return place;
                }
            }

            return target;
        }
    }

    private float TargetRadius => (TargetHealth as vAIMotor)?.BodyRadius ?? 0;

    public void SetMeleeHitTags(vTagMask tags) => Manager?.hitTags = tags;

    protected override void Strike(vHealthController target) => Manager?.Hit(this, target);

    private bool IsFree(Vector3 place)
    {
        if (NavigationGrid.Current?.Cells?.IsWall(place) == true)
        {
            return false;
        }

        Physics.OverlapSphere(place, BodyRadius + Clearance, detectLayers, Bystanders);
        foreach (var other in Bystanders)
        {
            if (other.Owner != Owner && other.Owner != currentTarget)
            {
                return false;
            }
        }

        return true;
    }
}
