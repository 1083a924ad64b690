/*
 * Holds a unit's data record with its unit and ability levels; until Init runs, the record is null
 * and both levels are 1.
 */
namespace Varnholt;

/// <summary>Which unit this is.</summary>
public class UnitDataContainer : Component
{
    public UnitData? unitData;
    public int unitLevel = 1;
    public int abilityLevel = 1;

    public void Init(UnitData data, int unitLevel, int abilityLevel) =>
        (unitData, this.unitLevel, this.abilityLevel) = (data, unitLevel, abilityLevel);

    public UnitData? GetUnitData() => unitData;

    public int GetUnitLevel() => unitLevel;

    public int GetAbilityLevel() => abilityLevel;
}
