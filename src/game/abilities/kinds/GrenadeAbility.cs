/*
 * Throws maxTargetsCount grenades per use, each at a point near an enemy drawn at random from
 * those in radius. PrepareUse fixes the points and ApplyAbilityEffects later hands them to the
 * caster's thrower, so a grenade goes to where its enemy stood when the use was prepared. The draw
 * is from the same list each time, so one enemy can attract several grenades.
 */
using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>Picks aim points round random enemies and has the owner's thrower lob a grenade at each.</summary>
public class GrenadeAbility : UnitAbility
{
    public required UnitThrowObjectSettings grenadeSettings;
    public int damage;
    public vDamage.DamageType damageType;
    public float explosionRadius = 1.5f;
    public float dispersionRadius = 1;

    private List<Vector3> _targetsPositions = [];

    protected override StatFormat[] StatFormats => [Whole, Metres, Whole, Whole, WholeMetres, WholeMetres];

    public override void Init(SceneObject ownerObject)
    {
        base.Init(ownerObject);
        grenadeSettings.Init(ownerObject);
    }

    protected override void ReadStats(AbilityRow row)
    {
        row.Read(stat_1, ref energyCost);
        row.Read(stat_2, ref radius);
        row.Read(stat_3, ref maxTargetsCount);
        row.Read(stat_4, ref damage);
        row.Read(stat_5, ref explosionRadius);
        row.Read(stat_6, ref dispersionRadius);
    }

    /// <summary>
    /// The explosion radius is cut to whole metres in the text only: 1.5 is shown as 1.
    /// </summary>
    protected override object[] DescriptionValues(Color valueColor) => [maxTargetsCount, (int)explosionRadius, Colored(valueColor, damage)];

    protected override bool PrepareUse()
    {
        if (!FindTargetsInRadius())
        {
            return false;
        }

        _targets.Clear();
        // ThrowTo was given the previous list itself, so clearing it here would also empty it for
        // a thrower that still holds it.
        _targetsPositions = [];
        for (var grenade = 0; grenade < maxTargetsCount; grenade++)
        {
            var target = Chance.Rules.Pick(_tempTargets);
            _targets.Add(target);
            // X and Z stray separately, so the points fill a square round the enemy, not a circle:
            // with a dispersionRadius of 1 a corner lies about 1.41 away.
            _targetsPositions.Add(target.Owner.Position + new Vector3(Stray(), 0, Stray()));
        }

        return true;
    }

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();
        if (Caster.Get<UnitThrowObject>()?.throwObject is not { } thrower)
        {
            Log.Error($"{name} unable to find vAIThrowObject on {Caster.Name}");
            return;
        }

        thrower.OverrideDamage(damage, explosionRadius, vDamage.DamageMethodType.Ability, damageType);
        thrower.ThrowTo(_targetsPositions);
    }

    private float Stray() => Chance.Rules.Range(-dispersionRadius, dispersionRadius);
}
