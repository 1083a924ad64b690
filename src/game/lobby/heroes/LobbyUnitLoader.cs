namespace Varnholt;

public static class LobbyUnitLoader
{
    /// <summary>Replaces <paramref name="unitObject"/> by an armed model of the unit that is only for show.</summary>
    public static void InstantiateUnitPrefab(ref SceneObject? unitObject, int unitId, SceneObject root)
    {
        unitObject?.Destroy();
        GameDataManager.CheckDataIsLoaded();

        // WIRE(UnitPrefab): drop the bare model once the looks are registered.
        var look = UnitsManager.GetUnitById(UnitDataUtils.GetUnitData(unitId).PrefabId);
        var model = unitObject = look?.Prefab.Spawn(root) ?? UnitModels.BuildArmed(unitId, root).Owner;
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.Get<UnitComponentsLoader>()?.LoadData(unitId, lobbyInit: true);
        model.Get<vAIMotor>()?.loadPathfinder = false;
        // WIRE(UnitTextSpawner): model.Get<UnitTextSpawner>()?.Enabled = false;
    }
}
