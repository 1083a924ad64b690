/*
 * Sends a pooled projectile after a unit. Shoot notes the target and calls HandleShot, which a
 * subclass may replace; the projectile then carries the damage and calls Land on this weapon when
 * it arrives.
 */
namespace Varnholt;

/// <summary>A weapon that fires one projectile a shot. Its manager fills in who shoots and how hard.</summary>
public class vShooterWeapon : UnitWeapon
{
    public int countAutomaticShot = 3;
    public bool alignRightHandToAim = true;
    public bool alignRightUpperArmToAim = true;
    public bool raycastAimTarget = true;
    public bool useIkOnIdle = true;
    public bool useIkOnFree = true;
    public bool useIkOnStrafe = true;
    public bool useIKOnAiming = true;

    public Template<Projectile>? projectile;
    public float combatDistance;
    public SceneObject? sender;
    public List<string> ignoreTags = [];
    public int hitLayer;
    public int baseDamage;
    public vDamage.DamageType damageType;
    public vDamage.DamageMethodType damageMethodType;

    /// <summary>
    /// Kept because HandleShot receives only a point, while the projectile needs the unit to home
    /// on.
    /// </summary>
    private vHealthController? _target;

    public void Shoot(vHealthController target)
    {
        _target = target;
        HandleShot(target.Chest.Position);
    }

    public virtual void HandleShot(Vector3 targetPosition)
    {
        if (projectile is not null && _target is not null && !ignoreTags.Contains(_target.Owner.Tag))
        {
            var muzzle = (Owner.Get<WeaponFxHolder>()?.GetSpawnBulletPoint() ?? Owner).Position;
            var shot = ObjectsPool.Instance.Spawn(projectile, muzzle, Rotations.Facing((targetPosition - muzzle).Direction()));
            // Each shot needs a record of its own, since it is held until the projectile lands and
            // several can be in the air.
            shot.Require<Projectile>().Launch(this, _target, Charge(new vDamage()));
        }

        // Raised even when no projectile was launched.
        onUse.Raise();
    }

    protected override void OnStart() => ObjectsPool.Instance.CreateObjectsPool(projectile, null, 4);

    /// <summary>
    /// Fills in the record it is given and returns that same one, which lets AOEShooterWeapon reuse
    /// a single record.
    /// </summary>
    protected vDamage Charge(vDamage damage)
    {
        damage.sender = sender;
        damage.damageAttackType = vDamage.DamageAttackType.Projectile;
        damage.damageMethodType = damageMethodType;
        damage.damageType = damageType;
        damage.damageValue = baseDamage;
        return damage;
    }
}
