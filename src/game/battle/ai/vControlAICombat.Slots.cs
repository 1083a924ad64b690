namespace Varnholt;

public partial class vControlAICombat
{
    /// <summary>Distances that differ by less than this count as equal in the choice of a slot.</summary>
    private const float SameDistance = 0.4f;

    private UnitPathPoint? _targetPathPoint;

    /// <summary>False while a melee unit still has some way to its place beside the target.</summary>
    public bool IsAtAttackSlot => !ClaimsSlots || _targetPathPoint is null || DistanceTo(_targetPathPoint.Owner) <= BodyRadius + 0.1f;

    protected override Vector3 ChasePoint =>
        _targetPathPoint?.Owner.Position is { } slot && NavigationGrid.Current?.Cells?.IsWall(slot) != true ? slot : ApproachPoint;

    /// <summary>Where a unit without a slot heads.</summary>
    protected virtual Vector3 ApproachPoint => base.ChasePoint;

    private bool ClaimsSlots => damageMethodType == vDamage.DamageMethodType.Melee;

    /// <summary>Sends an enemy of a marching squad to one of the slots round its target.</summary>
    public void FindUnitPathPoint()
    {
        if (!_fixedDetachment || Owner.Tag != BattleTags.Enemy || !Targetable || !currentTarget.Exists())
        {
            return;
        }

        ReleaseSlot();
        if (TargetHealth is vControlAI && currentTarget.Get<UnitObstacles>()?.PointAttack is { } slots && ChooseSlot(slots) is { } chosen)
        {
            _targetPathPoint = chosen;
            chosen.controlAI = ClaimsSlots ? this : chosen.controlAI;
            MoveToFixedDetachment(ChasePoint);
        }
    }

    protected override void OnTargetSearched() => FindUnitPathPoint();

    protected override void OnTargetChanged()
    {
        CancelAttack();
        ReleaseSlot();
    }

    // The angles are those between positions as seen from the world's origin, which favours slots in line with the unit along the level.
    private UnitPathPoint? ChooseSlot(UnitPathPoint[] slots)
    {
        (UnitPathPoint? Slot, float Distance, float Angle) best = (null, 1000, 180);
        foreach (var slot in slots)
        {
            float distance = DistanceTo(slot.Owner);
            float angle = Maths.Angle(slot.Owner.Position, Owner.Position);
            bool isBetter = slot.controlAI is { isDead: false } occupant && ClaimsSlots
                ? CanTakeOver(slot.Owner, occupant, distance, angle)
                : angle <= best.Angle;
            if (isBetter && distance < best.Distance + SameDistance)
            {
                best = (slot, distance, angle);
            }
        }

        return best.Slot;
    }

    private static bool CanTakeOver(SceneObject slot, vControlAICombat occupant, float distance, float angle)
    {
        float occupantDistance = occupant.DistanceTo(slot);
        float occupantAngle = Maths.Angle(slot.Position, occupant.Owner.Position);
        return occupantDistance > 3 && occupantDistance - distance > SameDistance && occupantAngle - angle > 0.3f;
    }

    private void ReleaseSlot()
    {
        if (_targetPathPoint?.controlAI == this)
        {
            _targetPathPoint.controlAI = null;
        }

        _targetPathPoint = null;
    }
}
