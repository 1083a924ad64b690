/*
 * Swaps the unit model on show in the lobby for a freshly spawned one, which is set unrotated at
 * its root's origin, loaded with the unit's data and kept from pathfinding and from spawning text.
 */
namespace Varnholt;

public static class LobbyUnitLoader
{
    /// <summary>Replaces <paramref name="unitObject"/> by an armed model of the unit that is only for show.</summary>
    public static void InstantiateUnitPrefab(ref SceneObject? unitObject, int unitId, SceneObject root)
    {
        unitObject?.Destroy();
        GameDataManager.CheckDataIsLoaded();

        var prefabId = UnitDataUtils.GetUnitData(unitId).PrefabId;
        var look = UnitsManager.GetUnitById(prefabId) ?? throw new ArgumentException(
            $"{TablePlace.OfLine(UnitsDB.Instance.GetCSVPath(), $"{unitId}")}: PrefabId {prefabId} has no look in UnitModels",
            nameof(unitId));
        // Also written through the ref, so the caller holds the new model and can destroy it on
        // the next swap.
        var model = unitObject = look.Prefab.Spawn(root);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.Get<UnitComponentsLoader>()?.LoadData(unitId, lobbyInit: true);
        model.Require<vAIMotor>().loadPathfinder = false;
        model.Get<UnitTextSpawner>()?.Enabled = false;
    }
}
