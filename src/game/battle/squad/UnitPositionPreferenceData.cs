namespace Varnholt;

/// <summary>The formation slots that the bearers of a weapon want, best first.</summary>
public class UnitPositionPreferenceData
{
    public UnitsFormation.UnitFormationPoint.PointType[] preferences = [];

    public UnitsFormation.UnitFormationPoint.PointType[] GetPreferences() => preferences;
}
