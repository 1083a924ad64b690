using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>Hits every enemy in a line ahead. The slug that then flies down the line is only for show.</summary>
public class RailGunAbility : BlastAbility
{
    public float rayWidth = 1;
    public required Template<FlyObj> ownerEffectPrefab;

    protected override StatFormat[] StatFormats => [Whole, Metres, Metres, Whole, Whole, DamageKind];

    protected override void ReadStats(AbilityRow row)
    {
        base.ReadStats(row);
        row.Read(stat_3, ref rayWidth);
    }

    protected override bool PrepareUse() => ChooseTargetsAhead(rayWidth);

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();
        ownerEffectPrefab.Spawn(Caster.Position, Caster.Rotation).endPos = Caster.Position + Caster.Forward * radius;
    }
}
