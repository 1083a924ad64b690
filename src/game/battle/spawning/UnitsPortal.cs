namespace Varnholt;

/// <summary>Ends the reinforcements of its unit's spawner when the unit dies.</summary>
public class UnitsPortal : BaseTimelineBehaviour
{
    private Spawner? _owner;

    public void OnUnitDead(SceneObject unit)
    {
        if (unit == Owner)
        {
            _owner?.StopSpawn();
        }
    }

    protected override void OnStart()
    {
        _owner = Owner.Get<UnitSpawnerRelation>()?.owner;
        _owner?.OnUnitDeadEvent.Add(OnUnitDead);
    }
}
