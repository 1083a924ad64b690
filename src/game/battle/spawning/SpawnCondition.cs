namespace Varnholt;

/// <summary>Orders a group, once, when the units of one entry id die or are wounded. Its spawner is not done until it has.</summary>
public class SpawnCondition
{
    public int unitId;
    public Type conditionType;
    public int count;
    public int groupIdToSpawn = 1;

    private int _currentKillCount;
    private bool _activated;
    private Spawner? _spawner;

    public enum Type
    {
        /// <summary>A death leaves at most that many alive.</summary>
        UnitsAlive,

        /// <summary>That many have died.</summary>
        UnitsKilled,

        /// <summary>A hit leaves one with at most that percentage of its health.</summary>
        UnitHealthPercent,
    }

    public void InitWithSpawner(Spawner spawner) => _spawner = spawner;

    public bool IsActive() => !_activated;

    public void OnUnitKill(int killedUnitId)
    {
        bool isMet = killedUnitId == unitId && conditionType switch
        {
            Type.UnitsAlive => _spawner!.GetUnitsCountWithId(unitId) <= count,
            Type.UnitsKilled => ++_currentKillCount >= count,
            _ => false,
        };
        if (isMet)
        {
            Activate();
        }
    }

    public void OnUnitReceiveDamage(int damagedUnitId, vHealthController? health)
    {
        if (conditionType == Type.UnitHealthPercent && damagedUnitId == unitId && health?.currentHealth / health?.MaxHealth * 100 <= count)
        {
            Activate();
        }
    }

    public void Activate()
    {
        _activated = true;
        _spawner!.SpawnGroup(groupIdToSpawn);
    }

    public void Abort() => _activated = true;
}
