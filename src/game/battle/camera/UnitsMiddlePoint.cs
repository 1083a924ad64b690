namespace Varnholt;

/// <summary>The point that the camera follows: the average position of the objects it tracks.</summary>
public class UnitsMiddlePoint : Component
{
    private readonly List<SceneObject> _units = [];

    public void OnUnitSpawn(SceneObject unit)
    {
        if (!_units.Contains(unit))
        {
            _units.Add(unit);
        }
    }

    public void OnUnitDeath(SceneObject unit) => _units.Remove(unit);

    /// <summary>Moves the point and returns its position. With nothing to track it stays where it is.</summary>
    public Vector3 UpdatePos()
    {
        if (_units.Count > 0)
        {
            Vector3 sum = default;
            foreach (var unit in _units)
            {
                sum += unit.Position;
            }

            Owner.Position = sum / _units.Count;
        }

        return Owner.Position;
    }
}
