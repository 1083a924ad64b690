/*
 * Makes the enemies with the most health left attack the caster, and puts a status on each side.
 * ReadStats fills the effects by index, while ApplyAbilityEffects picks them by targetType, so
 * entry 0 must be of type Self and entry 1 of type Target. The caster's visual effect is kept in
 * _ownerEffect from one use to the next and is ended through its delayed event when the use ends.
 */
using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>Turns the healthiest enemies on the owner. It needs two additional effects: the owner's, then the targets'.</summary>
public class TauntAbility : UnitAbility
{
    /// <summary>Its delayed event 0 must end it.</summary>
    public required Template ownerEffectPrefab;

    private SceneObject? _ownerEffect;

    protected override StatFormat[] StatFormats => [Whole, Metres, Seconds, Percent, Seconds];

    protected override bool ListsStatuses => false;

    public override void Init(SceneObject ownerObject)
    {
        base.Init(ownerObject);
        // Makes the first use after Init start without an earlier effect to reuse.
        _ownerEffect = null;
    }

    protected override void ReadStats(AbilityRow row)
    {
        row.Read(stat_1, ref energyCost);
        row.Read(stat_2, ref radius);
        row.Read(stat_3, ref additionalEffects[1].duration);
        row.Read(stat_4, ref additionalEffects[0].value);
        row.Read(stat_5, ref additionalEffects[0].duration);
    }

    protected override bool PrepareUse()
    {
        if (!FindTargetsInRadius())
        {
            return false;
        }

        // Swapping the arguments turns the order round, so the enemy with more health left comes
        // first and survives the cut.
        var hasTargets = KeepBestTargets((a, b) => WeakestFirst(b, a));
        if (!hasTargets)
        {
            Log.Error($"{name} no targets available!");
        }

        return hasTargets;
    }

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();
        // Targets that are not vControlAI have no current target to set, so they are passed over
        // and get no status either.
        foreach (var target in _targets.OfType<vControlAI>())
        {
            Provoke(target);
        }

        _ownerEffect = ShowReused(_ownerEffect, ownerEffectPrefab);
        foreach (var effect in EffectsOn(TargetType.Self))
        {
            // The caster's own status takes its value and duration as they stand, whereas those of
            // the targets go through ApplyScaled.
            effect.targetStatus.ApplyStatus(Caster.Require<vHealthController>(), effect.value, effect.duration);
        }
    }

    protected override void OnEndUseAbility()
    {
        base.OnEndUseAbility();
        // Relies on ApplyAbilityEffects having set _ownerEffect since the last Init.
        _ownerEffect!.Require<vEventWithDelay>().DoEvent(0);
    }

    private void Provoke(vControlAI target)
    {
        // The caster is made the target before the statuses land, because UnitStatusTaunted holds
        // a unit to whatever target it has.
        target.SetCurrentTarget(Caster);
        ShowTargetEffect(target);
        foreach (var effect in EffectsOn(TargetType.Target))
        {
            ApplyScaled(effect, target);
        }
    }

    private IEnumerable<AdditionalEffect> EffectsOn(TargetType whom) => additionalEffects.Where(effect => effect.targetType == whom);
}
