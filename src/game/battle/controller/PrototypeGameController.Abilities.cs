/*
 * Links the battle to the ability system: switches the allies' automatic ability use on and off,
 * and passes the start and end of an ability to the fade manager with the units involved. With no
 * abilities controller, autouse reads as off and setting it does nothing.
 */
using static Varnholt.AbilityAutoUseData;

namespace Varnholt;

public partial class PrototypeGameController
{
    /// <summary>
    /// Refilled by both ability events, so a receiver must copy the list if it needs the units past
    /// the next event.
    /// </summary>
    private readonly List<SceneObject> _unitsCache = [];

    /// <summary>Fills the list with the owner and then its targets.</summary>
    public static void CreateAbilityUnitsList(SceneObject owner, List<vHealthController> targets, List<SceneObject> units)
    {
        units.Clear();
        units.Add(owner);
        foreach (var target in targets)
        {
            units.Add(target.Owner);
        }
    }

    public bool AbilitiesAutouse() => abilitiesController is { } abilities && !IsManualActivation(abilities.GetAllies());

    public void SetAbilitiesAutouse(bool value) =>
        abilitiesController?.OverrideAllies(value ? AutoUseType.VeryFast : AutoUseType.ManualActivation);

    public void OnAbilityStart(FSMController owner, List<vHealthController> targets) => Log.Guard(() =>
    {
        CreateAbilityUnitsList(owner.Owner, targets, _unitsCache);
        abilityFadeManager?.OnAbilityStart(_unitsCache);
    });

    public void OnAbilityEnd(FSMController owner, List<vHealthController> targets) => Log.Guard(() =>
    {
        CreateAbilityUnitsList(owner.Owner, targets, _unitsCache);
        abilityFadeManager?.OnAbilityEnd(_unitsCache);
    });

    private void SetUpAbilities(bool fromMenu)
    {
        // A scene that was not entered from the menu keeps the autouse settings it already has.
        if (fromMenu)
        {
            SetAbilitiesAutouse(AbilitiesAutouseBtn.IsOnAtStart);
            abilitiesController?.OverrideEnemies(sceneSwitcher.GetCurrentEnemyAbilityAutouseType());
        }
    }
}
