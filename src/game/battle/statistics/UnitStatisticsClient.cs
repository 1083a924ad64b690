/*
 * Forwards a unit's death, damage and ability events to the statistics manager under the id that
 * Init obtains, and its healing without one.
 */
namespace Varnholt;

/// <summary>Feeds its unit's record in the battle statistics.</summary>
public class UnitStatisticsClient : Component
{
    private int unitId;

    public int UnitID => unitId;

    public void Init(int unitDataId)
    {
        var statistics = BattleStatisticsManager.Instance;
        var health = Owner.Require<vHealthController>();
        // The lambdas read the unitId field when an event fires, so they see the id assigned at
        // the end.
        health.onDead.Add(_ => statistics.OnUnitDead(unitId));
        health.onHeal.Add(statistics.OnUnitHeal);
        health.onReceiveDamage.Add(damage => statistics.OnUnitDamage(damage, unitId));
        Owner.Get<UnitAbilityController>()?.OnUse.Add(() => statistics.OnUseAbility(unitId));
        unitId = statistics.GetUnitId(this, unitDataId);
    }
}
