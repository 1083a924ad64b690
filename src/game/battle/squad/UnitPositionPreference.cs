/*
 * Gives a unit's preferred formation slots, or an empty array while data is null.
 */
namespace Varnholt;

public class UnitPositionPreference : Component
{
    public UnitPositionPreferenceData? data;

    public void SetData(UnitPositionPreferenceData? value) => data = value;

    public UnitsFormation.UnitFormationPoint.PointType[] GetPreferences() => data?.GetPreferences() ?? [];
}
