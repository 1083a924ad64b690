using static Varnholt.UnitsFormation.UnitFormationPoint;

namespace Varnholt;

/// <summary>A formation anchor. It hands each of its slots out once, and itself when none is left.</summary>
public class UnitsPathPoint : Component
{
    public UnitsFormation unitsFormation = Formations.Standing;

    private bool[] _occupiedPoints = [];
    private UnitPathPoint[]? _points;

    public void InitPoints()
    {
        if (_points is null)
        {
            _points = [.. unitsFormation.GetFormationPoints().Select(MakeSlot)];
            _occupiedPoints = new bool[_points.Length];
        }
    }

    /// <summary>Takes the first free slot of the first type that has one.</summary>
    public SceneObject GetPoint(params PointType[] pointTypes)
    {
        InitPoints();
        foreach (var type in pointTypes)
        {
            for (int i = 0; i < _points!.Length; i++)
            {
                if (!_occupiedPoints[i] && _points[i].pointType == type)
                {
                    _occupiedPoints[i] = true;
                    return _points[i].Owner;
                }
            }
        }

        return Owner;
    }

    private UnitPathPoint MakeSlot(UnitsFormation.UnitFormationPoint point) =>
        new SceneObject(point.pointType.ToString(), Owner) { LocalPosition = point.position }
            .Add(new UnitPathPoint { pointType = point.pointType });
}
