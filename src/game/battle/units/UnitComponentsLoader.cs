namespace Varnholt;

/// <summary>Turns a bare model into the unit of a data id. Its own weapon and ability serve when the record names none.</summary>
public class UnitComponentsLoader : Component
{
    public UnitAbility? unitAbility;
    public UnitWeaponSettings? weaponSettings;

    /// <summary>Controllers that belong to no object and only lend their settings.</summary>
    public required vControlAIMelee meleeUnitPrefab;

    /// <inheritdoc cref="meleeUnitPrefab"/>
    public required vControlAIShooter rangedUnitPrefab;

    public UnitWeaponSettings? GetWeaponSettings() => weaponSettings;

    public void LoadUnit(int dataId)
    {
        LoadData(dataId, lobbyInit: false);
        InitAbility();
    }

    /// <summary>Leaves the model unarmed when there are no weapon settings for it.</summary>
    public void LoadData(int dataId, bool lobbyInit)
    {
        UnitData? unitData = null;
        if (dataId > 0)
        {
            GameDataManager.CheckDataIsLoaded();
            unitData = UnitsDB.Get(dataId);
        }

        if (unitData is { Weapon: > 0 } && (weaponSettings = WeaponManager.GetWeaponById(unitData.Weapon)) is null)
        {
            Log.Error($"{Owner.Name} can't find weapon for id: {unitData.Weapon}");
        }

        if (unitData is { Ability: > 0 } && (unitAbility = AbilitiesManager.GetAbilityById(unitData.Ability)) is null)
        {
            Log.Error($"{Owner.Name} can't find ability for id: {unitData.Ability}");
        }

        weaponSettings?.InitUnit(Owner, meleeUnitPrefab, rangedUnitPrefab, unitData, lobbyInit);
    }

    public void InitAbility()
    {
        if (unitAbility is not null)
        {
            var controller = Owner.GetOrAdd<UnitAbilityController>();
            controller.SetMainAbilityData(unitAbility);
            controller.Init();
        }
    }
}
