/*
 * Keeps a register of units with abilities, filled by OnUnitSpawn and emptied by OnUnitDead.
 * Damage reports and changes of automatic use go through it to the UnitAbilityController
 * concerned, which does the charging and the using.
 */
using static Varnholt.AbilityAutoUseData;

namespace Varnholt;

/// <summary>Knows the ability controller of every living unit, hands out energy for hits, and sets each side's automatic use.</summary>
public class AbilitiesController : BaseTimelineBehaviour
{
    /// <summary>
    /// A percentage: OnUnitPerformDamage multiplies it by 0.01, so the attacker gets the hit's full
    /// energy.
    /// </summary>
    private const float AttackerShare = 100;

    public AbilityAutoUseData data = Standard;
    public AutoUseType alliesUseType;
    public AutoUseType enemiesUseType;

    private readonly Dictionary<SceneObject, UnitAbilityController> _unitsAbilities = [];

    public AutoUseType GetAllies() => alliesUseType;

    public void OnUnitSpawn(vHealthController unitHealth)
    {
        var unit = unitHealth.Owner;
        if (unit.Get<UnitAbilityController>() is not { } controller)
        {
            return;
        }

        var isAlly = unit.Tag == BattleTags.Player;
        controller.SetAutoUseData(data);
        controller.SetAutoUseType(isAlly ? alliesUseType : enemiesUseType);
        _unitsAbilities[unit] = controller;
        // The interface hears of the unit last, when its controller is already set up and
        // registered.
        if (isAlly)
        {
            PrototypeGameUI.Current?.OnPlayerUnitSpawn(unitHealth);
        }
    }

    public void OnUnitDead(SceneObject unitTransform) => _unitsAbilities.Remove(unitTransform);

    /// <summary>
    /// One hit charges both sides. A missing or unregistered unit is skipped without affecting the
    /// other.
    /// </summary>
    public void OnUnitReceiveDamage(vDamage damage)
    {
        ControllerOf(damage.sender)?.OnUnitPerformDamage(damage, AttackerShare);
        ControllerOf(damage.receiver)?.OnUnitPerformDamage(damage, AbilityEnergyDB.uponTakingDamage);
    }

    /// <summary>
    /// Reaches only units registered now and leaves the side's stored type alone. A delay already
    /// being counted down is kept, not drawn again.
    /// </summary>
    public void OverrideAutouse(string unitsTag, AutoUseType value)
    {
        foreach (var controller in _unitsAbilities.Values.Where(controller => controller.Owner.Tag == unitsTag))
        {
            controller.SetAutoUseType(value);
        }
    }

    /// <summary>For the squad, and for any of its units that come later.</summary>
    public void OverrideAllies(AutoUseType value)
    {
        alliesUseType = value;
        OverrideAutouse(BattleTags.Player, value);
    }

    public void OverrideEnemies(AutoUseType value)
    {
        enemiesUseType = value;
        OverrideAutouse(BattleTags.Enemy, value);
    }

    private UnitAbilityController? ControllerOf(SceneObject? unit) => unit is null ? null : _unitsAbilities.GetValueOrDefault(unit);
}
