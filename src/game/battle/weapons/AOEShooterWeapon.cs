/*
 * Hits a whole sector at once instead of sending out a projectile. Shoot in the base class leads
 * to HandleShot, which aims at the shooter's current target, shows the ring, deals the damage and
 * starts a routine that hides the ring after visibleTime. The damage step gathers units in
 * _targets, first by tag, distance and angle and then by a ray along each edge, and only then
 * hurts them. The sender, ignored tags and damage figures must be filled in before the shot, as
 * vAIShooterManager does.
 */
namespace Varnholt;

/// <summary>A weapon whose shot hits every enemy in a sector in front of the shooter, and shows that sector on the ground.</summary>
public class AOEShooterWeapon : vShooterWeapon
{
    private const int MostHitsPerRay = 16;

    public required Template<RingMeshGenerator> attackRingPrefab;
    public Vector3 sectorViewOffset = new(0, 0.1f, 0);
    public float visibleTime = 0.5f;

    private readonly vDamage _damage = new();
    private readonly List<RayHit> _hitBuffer = new(MostHitsPerRay);
    private readonly List<SceneObject> _targets = [];
    private RingMeshGenerator? _attackRingInstance;

    private vControlAICombat? Shooter => sender?.Get<vControlAICombat>();

    public override void HandleShot(Vector3 targetPosition)
    {
        var source = (sender ?? Owner).Position;
        // Where the current target stands wins over the point passed in, which serves only when
        // there is no shooter or no target.
        targetPosition = Shooter?.currentTarget?.Position ?? targetPosition;
        ShowAttackLine(source, targetPosition);
        ApplyDamageToArea(source, targetPosition);
        StartRoutine(HideAttackLineDelayed());
        onUse.Raise();
    }

    /// <summary>The sector also catches units that cannot be targeted; the rays along its edges do not.</summary>
    public void ApplyDamageToArea(Vector3 sourcePosition, Vector3 targetPosition)
    {
        // With no battle or no vControlAICombat on the sender nobody is hurt, though HandleShot
        // still shows the ring and raises onUse.
        if (PrototypeGameController.Current is not { } battle || Shooter is not { } shooter)
        {
            return;
        }

        _targets.Clear();
        float halfAngle = shooter.attackSpreadAngle * 0.5f;
        var direction = (targetPosition - sourcePosition).Flat();
        foreach (var (tag, units) in battle.GetUnits())
        {
            if (!ignoreTags.Contains(tag))
            {
                CollectInSector(units, sourcePosition, direction, halfAngle, shooter.attackDistance);
            }
        }

        var start = sourcePosition + new Vector3(0, 0.5f, 0);
        BoundShoot(start, direction, -halfAngle, shooter.attackDistance);
        BoundShoot(start, direction, halfAngle, shooter.attackDistance);
        // The blows wait until the gathering is over, because a death can edit the battle's unit
        // lists while they are being walked.
        _targets.ForEach(ApplyDamageToUnit);
        _targets.Clear();
    }

    public void BoundShoot(Vector3 sourcePosition, Vector3 startDirection, float angle, float distance)
    {
        var direction = Rotations.Euler(0, angle, 0).Rotate(startDirection).Direction();
        Physics.CastAll(new Ray(sourcePosition, direction), distance, hitLayer, _hitBuffer);
        for (int i = 0; i < Math.Min(_hitBuffer.Count, MostHitsPerRay); i++)
        {
            var unit = _hitBuffer[i].Collider.Owner;
            // The Contains check keeps a unit that the sector or the other ray has already caught
            // from being hurt twice by one shot.
            if (!ignoreTags.Contains(unit.Tag) && unit.Get<vHealthController>() is { Targetable: true } && !_targets.Contains(unit))
            {
                _targets.Add(unit);
            }
        }
    }

    /// <summary>One record serves every hit, so a listener must not keep it.</summary>
    public void ApplyDamageToUnit(SceneObject unit) => Land(Charge(_damage), unit, unit.Position);

    public void ShowAttackLine(Vector3 startPosition, Vector3 target)
    {
        var ring = GetAttackRing();
        ring.Owner.Position = (sender?.Position ?? startPosition) + sectorViewOffset;
        ring.Owner.LocalRotation = Quaternion.Identity;
        // The 0.5 is only a request, since Generate raises the inner radius to at least 1. The
        // cast drops any fraction of the angle, so 67.5 is drawn as 67.
        ring.Generate(0.5f, Shooter?.attackDistance ?? 10, (int)(Shooter?.attackSpreadAngle ?? 45));
        ring.Owner.Face(target + sectorViewOffset);
        ring.Owner.SetActive(true);
    }

    /// <summary>
    /// Built on the first shot and then reused, so it has to be destroyed together with the weapon.
    /// </summary>
    public RingMeshGenerator GetAttackRing() => _attackRingInstance ??= attackRingPrefab.Build();

    public void HideAttackLine() => _attackRingInstance?.Owner.SetActive(false);

    public IEnumerator<Wait> HideAttackLineDelayed()
    {
        yield return Wait.Seconds(visibleTime, Owner.TimeSource);
        HideAttackLine();
    }

    protected override void OnDestroyed() => _attackRingInstance?.Owner.Destroy();

    private void CollectInSector(List<vHealthController> units, Vector3 source, Vector3 direction, float halfAngle, float range)
    {
        foreach (var unit in units)
        {
            var offset = unit.Owner.Position - source;
            // Height counts towards the range but not towards the angle. With a range of 10, a
            // half angle of 45 and a shot along +z, a unit at offset (3, 0, 6) is caught: 45 is
            // within 100, and it stands about 27 degrees off.
            if (offset.LengthSquared() <= range * range && Maths.Angle(direction, offset.Flat()) <= halfAngle)
            {
                _targets.Add(unit.Owner);
            }
        }
    }
}
