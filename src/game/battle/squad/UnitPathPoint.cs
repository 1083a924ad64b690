namespace Varnholt;

/// <summary>A place for one unit: a slot of a formation, or one beside a unit under attack.</summary>
public class UnitPathPoint : Component
{
    public UnitsFormation.UnitFormationPoint.PointType pointType;
    public vControlAICombat? controlAI;
}
