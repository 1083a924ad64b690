/*
 * Chooses which of a unit's two weapons fires and passes it the unit's figures. Shoot changes
 * hands, Load fills in the weapon, and the weapon's own Shoot does the rest.
 */
namespace Varnholt;

/// <summary>Fires a ranged unit's weapons in turn.</summary>
public class vAIShooterManager : Component
{
    public float minDistanceToAim = 1;
    public float checkAimRadius = 0.1f;
    public float smoothHandRotation = 30;
    public float maxHandAngle = 60;
    public bool raycastAimTarget = true;
    public int damageLayer = BattleLayers.UnitsMask;
    public List<string> ignoreTags = [];
    public bool useLeftIK = true;
    public bool useRightIK = true;
    public vShooterWeapon? rWeapon;
    public vShooterWeapon? lWeapon;

    private vControlAICombat? _owner;
    private bool _usedRight;

    /// <summary>
    /// Copies the settings but not the weapons or whose turn it is. The tags go into a new list, so
    /// that ResetIgnoreTags here leaves the other manager's alone.
    /// </summary>
    public void Clone(vAIShooterManager other)
    {
        minDistanceToAim = other.minDistanceToAim;
        checkAimRadius = other.checkAimRadius;
        smoothHandRotation = other.smoothHandRotation;
        maxHandAngle = other.maxHandAngle;
        raycastAimTarget = other.raycastAimTarget;
        damageLayer = other.damageLayer;
        ignoreTags = [.. other.ignoreTags];
        useLeftIK = other.useLeftIK;
        useRightIK = other.useRightIK;
    }

    /// <summary>
    /// Takes the tag that the unit has now, so it must be called again after the unit changes
    /// sides.
    /// </summary>
    public void ResetIgnoreTags()
    {
        ignoreTags.Clear();
        ignoreTags.Add(Owner.Tag);
    }

    public void Shoot(vHealthController target)
    {
        _usedRight = !_usedRight;
        // Enabled is checked after the choice, so a disabled weapon lets its turn pass without a
        // shot.
        if (((_usedRight ? rWeapon : lWeapon) ?? rWeapon ?? lWeapon) is { Enabled: true } weapon)
        {
            Load(weapon);
            weapon.Shoot(target);
        }
    }

    /// <summary>Done for every shot, because a unit gets its weapons before it gets its stats and its side.</summary>
    private void Load(vShooterWeapon weapon)
    {
        _owner ??= Owner.Require<vControlAICombat>();
        weapon.sender = Owner;
        // The weapon holds this very list, so later edits to it reach the weapon too.
        weapon.ignoreTags = ignoreTags;
        weapon.hitLayer = damageLayer;
        weapon.baseDamage = _owner.DamagePerHit;
        weapon.damageType = _owner.damageType;
        weapon.damageMethodType = _owner.damageMethodType;
    }
}
