namespace Varnholt;

/// <summary>Heals wounded units and gives them the additional effects. Those with the least health left come first.</summary>
public abstract class HealAbility : UnitAbility
{
    public required Template ownerEffectPrefab;

    /// <summary>Asked anew for each target.</summary>
    protected abstract int HealAmount();

    protected override bool PrepareUse()
    {
        FindTargetsInRadius();
        _tempTargets.RemoveAll(unit => unit.currentHealth >= unit.maxHealth);
        return KeepBestTargets(WeakestFirst);
    }

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();

        // Uses can overlap, so a target may have died since it was chosen; health would bring it back.
        foreach (var target in _targets.Where(unit => !unit.isDead))
        {
            target.AddHealth(HealAmount(), Caster);
            ApplyStatuses(target);
            ShowTargetEffect(target);
        }

        ownerEffectPrefab.Spawn(Caster);
    }
}
