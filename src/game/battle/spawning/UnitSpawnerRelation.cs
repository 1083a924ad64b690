namespace Varnholt;

/// <summary>Names the spawner that made a unit.</summary>
public class UnitSpawnerRelation : Component
{
    public Spawner? owner;
}
