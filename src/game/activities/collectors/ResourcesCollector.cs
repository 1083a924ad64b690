namespace Varnholt;

/// <summary>A collector's settings on a scene object. It has no behaviour.</summary>
public sealed class ResourcesCollector : Component
{
    public int id = 1;
    public Reward.Type resource;
    public int rate = 1;
    public int lifeTime = 1;
    public int cooldown;
}
