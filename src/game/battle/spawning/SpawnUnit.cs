namespace Varnholt;

/// <summary>One entry of a spawner. The spawner writes to it, so every room needs entries of its own.</summary>
public class SpawnUnit
{
    /// <summary>What spawn conditions know this entry's units by.</summary>
    public int unitId = 1;

    /// <summary>Group 0 opens the fight; the others are ordered by conditions.</summary>
    public int groupId = 1;

    public UnitsTypes.DataType dataId;

    /// <summary>Below 2, the spawner's level is used.</summary>
    public int unitLevel = 1;

    public int abilityLevel = 1;
    public int[]? items;
    public Template? spawnEffect;
    public int unitsCount = 1;

    /// <summary>When set, the units appear here and run to their spawn point in a straight line, untargetable until they arrive.</summary>
    public SceneObject? startPoint;

    public SceneObject[] spawnPoints = [];
    public float randomRadius;
    public int spawnDelayInMillis;
    public bool periodicalSpawn;
    public int spawnPeriodInMillis;

    /// <summary>The runs that a periodic entry has left.</summary>
    public int periodicalUnitsCount = 1;

    public bool enableFSM = true;
    public bool spawned;
}
