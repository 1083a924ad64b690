namespace Varnholt;

/// <summary>Runs the collectors while it is in a scene. No shipped scene holds one, since a field shows and grants nothing.</summary>
public sealed class ResourcesCollectorsGenerator : Component
{
    protected override void OnUpdate() => ResourcesCollectorManager.Update();
}
