namespace Varnholt;

/// <summary>The rules of one kind of battle: who spawns where, how the fight starts, and which death ends it.</summary>
public abstract class AbstractGameControllerBehaviour
{
    public UnitsList playerTeam = new();

    /// <summary>Game time, which the pausable clocks do not hold. It lets the spawners place their units.</summary>
    public float logicStartDelayInSecs = 1;

    protected static PrototypeGameController Battle => PrototypeGameController.Current!;

    public static void SpawnUnits(UnitsPathPoint spawnPoint, PrototypeGameController gameController, UnitsList unitsTeam, string unitsTag)
    {
        var spawner = gameController.Owner.GetAllInChildren<PlayerSpawner>().Find(candidate => candidate.Owner.Tag == unitsTag)
            ?? throw new InvalidOperationException($"Can't find {unitsTag} spawner in GameController!");
        spawner.InitWithUnitsList(unitsTeam);
        spawner.SetSpawnPoints(spawnPoint);
        spawner.OnUnitSpawnEvent.Add(gameController.OnUnitSpawn);
        spawner.OnUnitDamageEvent.Add(gameController.OnUnitReceiveDamage);
        spawner.OnUnitDeadEvent.Add(gameController.OnUnitDead);
        spawner.SpawnGroup(0);
    }

    public abstract void SpawnPlayerUnits(LevelRoomObject levelRoom, PrototypeGameController gameController);

    public abstract void StartLevelLogic(PrototypeGameController gameController);

    /// <summary>Called once the dead unit has left the controller's registry.</summary>
    public abstract void OnUnitDead(string unitTag);

    public virtual void LoadPlayerUnits() => playerTeam = GenerationUnits.ToUnitsList(PlayerData.GetAccountUnitsList().GetSquad());

    protected static bool IsWipedOut(string unitTag) => Battle.GetUnitsByTag(unitTag) is not { Count: > 0 };

    /// <summary>
    /// Starts the logic after the delay. When a side never took the field no death could end the battle, so it is left unpaid.
    /// </summary>
    protected void StartAfterDelay(PrototypeGameController gameController, Action logic, params string[] sides)
    {
        gameController.InvokeDelayed(Start, logicStartDelayInSecs);

        void Start()
        {
            if (Array.Find(sides, side => gameController.GetUnitsByTag(side) is null) is not { } missing)
            {
                logic();
                return;
            }

            Log.Error($"The {missing} team is empty!");
            gameController.sceneSwitcher.GoToLastScene();
        }
    }
}
