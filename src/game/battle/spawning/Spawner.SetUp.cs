/*
 * Turns a spawner's entry into a working fighter. InstantiateUnitObject creates the tagged object;
 * SetUp then loads its components, counts it, hooks up its health events, places it and announces
 * it. A unit that must travel to its point does so in a routine that goes on after the frame's
 * end, when SetUp has already returned. Failures are logged and give null or false, so a caller
 * has to expect fewer units than it ordered.
 */
namespace Varnholt;

public partial class Spawner
{
    private static SceneObject? InstantiateUnitObject(SpawnUnit entry, Vector3 position, Quaternion rotation, string tag)
    {
        GameDataManager.CheckDataIsLoaded();
        if (UnitsDB.Get((int)entry.dataId) is not { } data)
        {
            Log.Error($"Can't spawn a unit with dataId = {entry.dataId}");
            return null;
        }

        // A start point overrides the given position, while the rotation is still the caller's. An
        // unknown prefab id gives null without a log entry.
        var unit = UnitsManager.GetUnitById(data.PrefabId)?.Prefab.Spawn(entry.startPoint?.Position ?? position, rotation);
        unit?.Tag = tag;
        return unit;
    }

    /// <summary>
    /// Returns null when the unit has no combat AI, which SetUp takes as a failure. The melee and
    /// shooter steps apply only to controllers of those kinds.
    /// </summary>
    private static vControlAICombat? InitControlAI(SceneObject unit, vTagMask enemyTags)
    {
        var controller = unit.Get<vControlAICombat>();
        controller?.detectTags = enemyTags;
        (controller as vControlAIMelee)?.SetMeleeHitTags(enemyTags);
        (controller as vControlAIShooter)?.shooterManager?.ResetIgnoreTags();
        return controller;
    }

    private static void InitThrowComponent(SceneObject unit, vTagMask enemyTags) =>
        unit.Get<UnitThrowObject>()?.throwObject?._applyDamageTagMask = enemyTags;

    private static void InitFSMBehaviour(SceneObject unit, bool enable)
    {
        var machine = unit.Require<FSMController>();
        if (enable)
        {
            machine.StartFSM();
        }
        else
        {
            machine.StopFSM();
        }
    }

    private static void InitWithUnitsDB(SceneObject unit, int dataId, int level, int[]? items)
    {
        if (dataId > 0)
        {
            unit.Require<vHealthController>().InitWithData(UnitsDB.Get(dataId)!, level, items);
        }
    }

    /// <summary>Waits for the end of the frame, by when the unit has started and has its path finder.</summary>
    private static IEnumerator<Wait> SendUnitToPosition(vControlAI controller, SceneObject target)
    {
        yield return Wait.EndOfFrame;
        var unit = controller.Owner;
        var follow = unit.GetOrAdd<vAIFollowTarget>();
        bool fixedDetachment = PrototypeGameController.HasFixedDetachment;
        controller.SetFixedDetachment(fixedDetachment);
        // A marching unit fights from the start and simply follows its slot, which travels with
        // the squad mover. It stays targetable, and no arrival callback is needed.
        if (fixedDetachment && unit.Tag != BattleTags.Enemy)
        {
            follow.SetTarget(target, vAIMovementSpeed.Running, null, 0);
            StartFighting(controller);
            yield break;
        }

        // For the run-in the state machine is halted and the path finder switched to lerping.
        // ActivateUnit undoes the lerping and the untargetable state on arrival.
        unit.Require<FSMController>().StopFSM();
        controller.Targetable = false;
        controller.Pathfinder?.SwitchToLerp(true);
        follow.SetTarget(target, vAIMovementSpeed.Sprinting, ActivateUnit, 0);
    }

    private static void ActivateUnit(vControlAI controller)
    {
        // The run takes time, so the unit may be destroyed or dead when the callback comes.
        if (controller.Exists() && !controller.isDead)
        {
            StartFighting(controller);
            controller.Targetable = true;
            Log.Info($"Completed {controller.Owner.Name}");
        }
    }

    private static void StartFighting(vControlAI controller)
    {
        controller.Owner.Require<FSMBehaviourSwitcher>().SetBehaviour(BehaviourSettings.BehaviourType.Agressive);
        controller.Pathfinder?.SwitchToLerp(false);
    }

    /// <summary>
    /// The effect appears where the unit does: at the start point if there is one, not at the spawn
    /// point.
    /// </summary>
    private void SpawnEffect(SpawnUnit entry, Vector3 position) =>
        ObjectsPool.Instance.Spawn(entry.spawnEffect ?? defaultSpawnEffect, entry.startPoint?.Position ?? position, Quaternion.Identity);

    /// <summary>Returns false, with the object gone and uncounted, when it cannot be made into a fighter.</summary>
    private bool SetUp(SceneObject unit, SpawnUnit entry, SceneObject point)
    {
        int dataId = (int)entry.dataId;
        // With a spawner level of 5, an entry at 1 gives 5 and one at 3 gives 3, so an entry
        // cannot ask for level 1 under a higher spawner level.
        int level = entry.unitLevel >= 2 ? entry.unitLevel : _unitsLevel;
        unit.GetOrAdd<UnitDataContainer>().Init(UnitsDB.Get(dataId)!, level, entry.abilityLevel);
        var loader = unit.Get<UnitComponentsLoader>();
        loader?.LoadData(dataId, lobbyInit: false);
        // The check follows LoadData and precedes the counting, so a rejected unit leaves the
        // totals and the spawner relation untouched.
        if (unit.Get<FSMController>() is null || InitControlAI(unit, enemyTagMask) is not { } controller)
        {
            Log.Error($"{unit.Name} has no weapon settings or no AI controller and is left out");
            unit.Destroy();
            return false;
        }

        loader?.InitAbility();
        unit.GetOrAdd<AbilityUnitRenderer>().rendererRoots = [unit];
        InitThrowComponent(unit, enemyTagMask);
        AddSpawnerRelation(unit);
        _spawnedUnitsCountById[entry.unitId]++;
        _unitsTotal++;
        InitHealthController(controller);
        unit.GetOrAdd<UnitId>().id = entry.unitId;
        // For a unit with a run-in this start is brief, because SendUnitToPosition stops the
        // machine again at the end of the frame.
        InitFSMBehaviour(unit, entry.enableFSM);
        unit.GetOrAdd<UnitStatisticsClient>().Init(dataId);
        Place(controller, entry, point);
        InitWithUnitsDB(unit, dataId, level, entry.items);
        // Raised last, so that listeners, among them the controller for team spawners, get a unit
        // that is counted, placed and has its health data.
        OnUnitSpawnEvent.Raise(unit);
        return true;
    }

    private void AddSpawnerRelation(SceneObject unit) => unit.GetOrAdd<UnitSpawnerRelation>().owner = this;

    private void InitHealthController(vHealthController health)
    {
        health.onDead.Add(OnUnitDeadListener);
        health.onReceiveDamage.Add(OnUnitDamaged);
        health.Owner.Get<HealthControllerView>()?.CreateHealthBar()?.InitWithOwner(health);
    }

    private void Place(vControlAICombat controller, SpawnUnit entry, SceneObject point)
    {
        // Three cases: the player's side in a marching battle goes to its slot and joins the
        // detachment, a unit with a start point runs in, and any other already stands where it was
        // spawned and only learns the battle's mode. In the first case the point must carry a
        // UnitPathPoint, as the mover's slots do.
        if (PrototypeGameController.HasFixedDetachment && allyTagMask.Contains(BattleTags.Player))
        {
            controller.StartRoutine(SendUnitToPosition(controller, point));
            var slot = point.Require<UnitPathPoint>();
            slot.controlAI = controller;
            PrototypeGameController.Current!.GetUnitsDetachment().AddUnits(slot);
        }
        else if (entry.startPoint is not null)
        {
            controller.StartRoutine(SendUnitToPosition(controller, point));
        }
        else
        {
            controller.SetFixedDetachment(PrototypeGameController.HasFixedDetachment);
        }
    }
}
