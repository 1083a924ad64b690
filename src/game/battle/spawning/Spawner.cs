/*
 * Turns the entries of a group into units and keeps two counts, of units alive and of runs still
 * to come. SpawnGroup books the runs and starts a DelayedSpawn for each entry, which calls
 * TrySpawn once per unit and starts its own successor if the entry is periodical. A death lowers
 * the counts and goes to the open conditions before ReportIfDone tests whether anything is left.
 * StopSpawn cancels the booked runs but does not itself report the end.
 */
namespace Varnholt;

/// <summary>
/// Puts groups of units into the battle and reports when they are all dead and no more will come. Its object needs a timeline.
/// </summary>
public partial class Spawner : BaseTimelineBehaviour
{
    private const int FramesBetweenUnits = 3;

    public Template? defaultSpawnEffect;
    public SpawnUnit[] units = [];
    public SpawnCondition[] spawnConditions = [];

    /// <summary>The first of these becomes each unit's tag.</summary>
    public required vTagMask allyTagMask;

    public required vTagMask enemyTagMask;

    private readonly Dictionary<int, int> _spawnedUnitsCountById = [];
    private int _unitsTotal;
    /// <summary>
    /// Runs ordered but not yet begun, not units: an entry with unitsCount 4 and three periodical
    /// runs adds 3.
    /// </summary>
    private int _waitingForSpawnCount;
    private int _unitsLevel = 1;

    public Signal OnSpawnerIsDoneEvent { get; } = new();

    public Signal<SceneObject> OnUnitSpawnEvent { get; } = new();

    public Signal<SceneObject> OnUnitDeadEvent { get; } = new();

    public Signal<vDamage> OnUnitDamageEvent { get; } = new();

    public void InitWithUnitsList(UnitsList unitsList) => units =
    [
        .. unitsList.units.Select(unit => new SpawnUnit
        {
            groupId = 0,
            dataId = (UnitsTypes.DataType)unit.dataId,
            unitLevel = unit.unitLevel,
            abilityLevel = unit.abilityLevel,
            items = unit.items,
            enableFSM = false,
        }),
    ];

    public void SetUnitsLevel(int value) => _unitsLevel = value;

    public int GetUnitsCountWithId(int unitId) => _spawnedUnitsCountById.GetValueOrDefault(unitId);

    /// <summary>Orders the entries of the group that have not been ordered yet.</summary>
    public void SpawnGroup(int groupId)
    {
        foreach (var entry in units.Where(entry => entry.groupId == groupId && !entry.spawned))
        {
            entry.spawned = true;
            // Booked now and not after the delay, or a death in the meantime could find nothing
            // waiting and report the end too early.
            _waitingForSpawnCount += entry.periodicalSpawn ? entry.periodicalUnitsCount : 1;
            StartRoutine(DelayedSpawn(entry, entry.spawnDelayInMillis * 0.001f));
        }
    }

    /// <summary>Ends all pending runs and conditions for good.</summary>
    public void StopSpawn()
    {
        Log.Info("==============Spawner stop spawn=============");
        Array.ForEach(spawnConditions, condition => condition.Abort());
        // The ended runs can no longer take themselves off the count, and above zero it would
        // block the report.
        _waitingForSpawnCount = 0;
        StopRoutines();
    }

    protected override void OnStart()
    {
        Array.ForEach(spawnConditions, condition => condition.InitWithSpawner(this));
        ObjectsPool.Instance.CreateObjectsPool(defaultSpawnEffect, null, 4);
    }

    /// <summary>Whole-number draws that exclude their upper end: the offset never points towards +x or +z.</summary>
    private static Vector3 RandomOffset(float radius) => radius > 0
        ? new Vector3(Chance.Rules.Range(-1, 1), 0, Chance.Rules.Range(-1, 1)).Direction() * Chance.Rules.Range(0, radius)
        : Vector3.Zero;

    private IEnumerator<Wait> DelayedSpawn(SpawnUnit entry, float delay)
    {
        yield return ClockTime.WaitSeconds(delay);
        // The death listener lowers this key through the indexer, which throws if it is missing.
        // TryAdd keeps a count that already exists.
        _spawnedUnitsCountById.TryAdd(entry.unitId, 0);
        if (--_waitingForSpawnCount < 0)
        {
            yield break;
        }

        List<SceneObject> freePoints = [];
        bool leftOneOut = false;
        for (int i = 0; i < entry.unitsCount; i++)
        {
            // The right side of |= runs even when leftOneOut is already true, so one failure does
            // not skip the rest.
            leftOneOut |= !TrySpawn(entry, freePoints);
            yield return Wait.Frames(FramesBetweenUnits);
        }

        // With periodicalUnitsCount 3 the count falls to 2 and 1, each starting another run, then
        // to 0: three runs, as booked.
        if (entry.periodicalSpawn && --entry.periodicalUnitsCount >= 1)
        {
            StartRoutine(DelayedSpawn(entry, entry.spawnPeriodInMillis * 0.001f));
        }

        // A unit that never came cannot die, and deaths are otherwise the only occasion for the test.
        if (leftOneOut)
        {
            ReportIfDone(hasOpenCondition: Array.Exists(spawnConditions, condition => condition.IsActive()));
        }
    }

    private bool TrySpawn(SpawnUnit entry, List<SceneObject> freePoints)
    {
        if (entry.spawnPoints.Length == 0)
        {
            Log.Error($"{Owner.Name} has no spawn point for {entry.dataId}");
            return false;
        }

        // Points are drawn without replacement and refilled once used up: of five units on three
        // points, the first three take one each and the last two again differ.
        if (freePoints.Count == 0)
        {
            freePoints.AddRange(entry.spawnPoints);
        }

        int drawn = Chance.Rules.Range(0, freePoints.Count);
        var point = freePoints[drawn];
        freePoints.RemoveAt(drawn);
        var position = point.Position.Flat() + RandomOffset(entry.randomRadius);
        SpawnEffect(entry, position);
        return InstantiateUnitObject(entry, position, point.Rotation, allyTagMask[0]) is { } unit && SetUp(unit, entry, point);
    }

    private void OnUnitDamaged(vDamage damage)
    {
        if (damage.receiver?.Get<UnitId>() is { } unit)
        {
            foreach (var condition in spawnConditions)
            {
                if (condition.IsActive())
                {
                    condition.OnUnitReceiveDamage(unit.id, unit.Owner.Get<vHealthController>());
                }
            }
        }

        OnUnitDamageEvent.Raise(damage);
    }

    private void OnUnitDeadListener(SceneObject unit)
    {
        // Raised before the counts change, so a listener that calls StopSpawn, as UnitsPortal
        // does, has emptied the waiting count before the test below.
        OnUnitDeadEvent.Raise(unit);
        int id = unit.Require<UnitId>().id;
        _unitsTotal--;
        if (--_spawnedUnitsCountById[id] < 0 || _unitsTotal < 0)
        {
            Log.Error($"Юнитов с id = {id} убито больше, чем заспаунено!");
        }

        // A condition that was open when the death came holds the report back this time, even if
        // this very kill closes it.
        bool hadOpenCondition = false;
        foreach (var condition in spawnConditions.Where(condition => condition.IsActive()))
        {
            hadOpenCondition = true;
            condition.OnUnitKill(id);
        }

        ReportIfDone(hadOpenCondition);
    }

    private void ReportIfDone(bool hasOpenCondition)
    {
        if (!hasOpenCondition && _unitsTotal == 0 && _waitingForSpawnCount <= 0)
        {
            Log.Info("==============On Spawner Is Done=============");
            OnSpawnerIsDoneEvent.Raise();
        }
    }
}
