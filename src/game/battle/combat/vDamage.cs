/*
 * Carries one hit from attacker to receiver and works out its final strength. RecalculateDamage
 * needs sender and receiver set, reads accuracy and critical values from the one and defences from
 * the other, and rolls for a dodge before anything else. A hit that lands goes through
 * AfterResistances, then the critical multiplier, then rounding. damageValue is both the input and
 * the result, and damageState tells how the hit turned out.
 */
namespace Varnholt;

/// <summary>One hit. Fill it in, run <see cref="RecalculateDamage"/> exactly once, then hand it to the receiver.</summary>
public class vDamage
{
    public int damageValue = 15;
    public float staminaBlockCost = 5;
    public float staminaRecoveryDelay = 1;
    public bool ignoreDefense;
    public bool activeRagdoll;
    public SceneObject? sender;
    public SceneObject? impactPoint;
    public SceneObject? receiver;
    public Vector3 hitPosition;
    public bool hitReaction = true;
    public int recoil_id;
    public int reaction_id;
    public DamageType damageType;
    public DamageAttackType damageAttackType;
    public DamageState damageState;
    public DamageMethodType damageMethodType;

    public vDamage()
    {
    }

    public vDamage(int value)
    {
        damageValue = value;
        hitReaction = false;
    }

    public vDamage(int value, bool ignoreReaction)
    {
        damageValue = value;
        hitReaction = !ignoreReaction;
        if (ignoreReaction)
        {
            recoil_id = -1;
            reaction_id = -1;
        }
    }

    /// <summary>Copies all but the impact point and the reaction flag.</summary>
    public vDamage(vDamage other)
    {
        damageValue = other.damageValue;
        staminaBlockCost = other.staminaBlockCost;
        staminaRecoveryDelay = other.staminaRecoveryDelay;
        ignoreDefense = other.ignoreDefense;
        activeRagdoll = other.activeRagdoll;
        sender = other.sender;
        receiver = other.receiver;
        recoil_id = other.recoil_id;
        reaction_id = other.reaction_id;
        damageType = other.damageType;
        damageAttackType = other.damageAttackType;
        damageMethodType = other.damageMethodType;
        damageState = other.damageState;
        hitPosition = other.hitPosition;
    }

    public enum DamageType
    {
        Physical,
        Energy,
        Pure,
    }

    /// <summary>
    /// AttackLogic numbers the methods after the damage types: with three types, Melee becomes 3
    /// and Effect 8. Reordering or adding members in either enum shifts those indices.
    /// </summary>
    public enum DamageMethodType
    {
        Melee,
        Short,
        Long,
        Skill,
        Ability,
        Effect,
    }

    public enum DamageState
    {
        Normal,
        Critical,
        Dodge,
    }

    public enum DamageAttackType
    {
        Melee,
        Projectile,
        Explosion,
    }

    /// <summary>
    /// Skills, abilities and effects skip the dodge roll altogether.
    /// </summary>
    private bool CanBeDodged => damageMethodType is DamageMethodType.Melee or DamageMethodType.Short or DamageMethodType.Long;

    private bool CanBeCritical => damageMethodType switch
    {
        DamageMethodType.Ability => AttackLogicDB.abilityCrit,
        DamageMethodType.Skill => AttackLogicDB.skillCrit,
        DamageMethodType.Effect => false,
        _ => true,
    };

    /// <summary>Rolls for a dodge and a critical hit and applies the receiver's resistances, in place.</summary>
    public void RecalculateDamage()
    {
        // On this path the damage keeps the value it was filled in with.
        if (!sender.Exists() || !receiver.Exists())
        {
            Log.Error("Unable to recalculate damage without sender or receiver!");
            return;
        }

        var attacker = sender.Require<vControlAICombat>();
        var target = receiver.Require<vHealthController>();
        // A dodge ends the calculation here, so a dodged hit can never be critical as well.
        if (CanBeDodged && AttackLogic.IsDodge(attacker.HitRate, target.Dodge))
        {
            damageValue = 0;
            damageState = DamageState.Dodge;
            return;
        }

        bool critical = !target.CritImmunity && CanBeCritical && AttackLogic.IsCrit(attacker.CritChance);
        damageState = critical ? DamageState.Critical : DamageState.Normal;
        float value = AfterResistances(target);
        if (critical)
        {
            // The critical value is a percentage of the whole hit, not a bonus on top: 150 turns
            // 80 into 120.
            value *= attacker.CritValue * 0.01f;
        }

        // Rounding comes once, at the end, so the earlier steps lose no fractions. The result
        // overwrites the input, which is why a second run would take the resistances off again.
        damageValue = Math.Max(0, Maths.RoundToInt(value));
    }

    /// <summary>
    /// The steps multiply instead of adding up: 100 damage with 20 percent type resistance, 10
    /// percent method resistance and a modifier of 50 goes to 80, 72 and then 108. The type
    /// resistance is a rating that must be converted first, while the method resistance is already
    /// a percentage.
    /// </summary>
    private float AfterResistances(vHealthController target)
    {
        float typePercent = AttackLogic.RecalcResRatingToResistance(target.GetResistanceByType(damageType));
        float value = damageValue * (1 - typePercent * 0.01f);
        value *= 1 - target.GetResistanceByMethod(damageMethodType) * 0.01f;
        value += value * target.DamageModifierPercent * 0.01f;
        // A modifier below -100 would turn the value negative, so it stops at 0.
        return MathF.Max(value, 0);
    }
}
