namespace Varnholt;

/// <summary>One row of the collector table. Its times are minutes.</summary>
public sealed class ResourcesCollectorData
{
    public int id;
    public Reward.Type resourceType;
    public int rate;
    public int lifeTime;

    /// <summary>How long a field keeps its slot after its life.</summary>
    public int cooldown;

    /// <summary>The pause between two fields.</summary>
    public int awaitingTimer;

    /// <summary>A field opens while there are at most this many, so a collector holds one more.</summary>
    public int counter;

    /// <summary>In local time; not in the table.</summary>
    public DateTime dateLastSpawn;
}
