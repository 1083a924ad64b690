/*
 * Lands a blow the moment Hit is called, with no flight or collision test. It builds a fresh
 * damage record from the attacker's present figures and passes it to the chosen weapon's Land.
 */
namespace Varnholt;

/// <summary>Deals a melee unit's blows, with each of its weapons in turn.</summary>
public class MeleeManager : Component
{
    public MeleeWeapon? rightWeapon;
    public MeleeWeapon? leftWeapon;
    public vTagMask hitTags = [];
    public vDamage defaultDamage = new();
    public int damageMultiplier = 1;

    private bool _usedRight;

    public void Hit(vControlAICombat attacker, vHealthController target)
    {
        // The turn passes before the checks, so a refused blow uses it up too. A missing hand
        // falls back to the other weapon.
        _usedRight = !_usedRight;
        if (((_usedRight ? rightWeapon : leftWeapon) ?? rightWeapon ?? leftWeapon) is not { } weapon || !hitTags.Contains(target.Owner.Tag))
        {
            return;
        }

        var damage = new vDamage(defaultDamage)
        {
            damageValue = attacker.DamagePerHit * Math.Max(1, damageMultiplier),
            sender = Owner,
            damageAttackType = vDamage.DamageAttackType.Melee,
            damageType = attacker.damageType,
            damageMethodType = attacker.damageMethodType,
        };
        var chest = target.Chest.Position;
        // The point of contact lies at chest height, one body radius from the target's chest
        // towards this unit, or at the chest itself without a vAIMotor.
        var skin = Maths.Approach(chest, Owner.Position with { Y = chest.Y }, (target as vAIMotor)?.BodyRadius ?? 0);
        weapon.onUse.Raise();
        weapon.Land(damage, target.Owner, skin);
    }
}
