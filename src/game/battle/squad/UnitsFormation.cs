namespace Varnholt;

/// <summary>The slots of a squad. An anchor faces the way the squad does, so +z is the front.</summary>
public class UnitsFormation
{
    public UnitFormationPoint[] formationPoints = [];

    public UnitFormationPoint[] GetFormationPoints() => formationPoints;

    public readonly record struct UnitFormationPoint(UnitFormationPoint.PointType pointType, Vector3 position)
    {
        public enum PointType
        {
            Front_0,
            Front_1,
            Middle_0,
            Middle_1,
            Far_0,
        }
    }
}
