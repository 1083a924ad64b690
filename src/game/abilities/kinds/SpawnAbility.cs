namespace Varnholt;

/// <summary>Picks a landing point on the floor by the squad. It summons nothing, and no unit has it.</summary>
public class SpawnAbility : UnitAbility
{
    public int spawnUnitId;
    public Template? spawnEffect;

    private Vector3 _spawnPosition;

    public Vector3 SpawnPosition => _spawnPosition;

    protected override bool PrepareUse()
    {
        var middle = PrototypeGameController.Current!.GetUnitsMiddlePoint().Owner.Position;
        _spawnPosition = NavigationGrid.Current?.NearestWalkable(middle) ?? middle;
        return true;
    }
}
