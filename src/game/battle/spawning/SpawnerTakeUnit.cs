namespace Varnholt;

/// <summary>Shows a unit that waits to be found, until the mission has been won once. It takes no part in the fight.</summary>
public class SpawnerTakeUnit : Component
{
    public int currentUnitId;
    public SceneObject? unitModel;

    protected override void OnStart()
    {
        if (PlayerData.IsMissionCompleted(PrototypeGameController.Current!.missionDataId))
        {
            Owner.SetActive(false);
            return;
        }

        LobbyUnitLoader.InstantiateUnitPrefab(ref unitModel, currentUnitId, Owner);
        unitModel?.Get<vControlAI>()?.Targetable = false;
    }
}
