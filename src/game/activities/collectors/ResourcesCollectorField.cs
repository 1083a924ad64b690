namespace Varnholt;

/// <summary>The saved record of a field that a collector has opened in a star system.</summary>
public sealed class ResourcesCollectorField
{
    public int idResourcesCollector;

    /// <summary>In ticks of the local clock.</summary>
    public long dateSpawn;
    public int idSystem;
    public int pointSystem;
    public bool enable;
}
