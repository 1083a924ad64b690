/*
 * Keeps absorbed damage as three parallel sums: by hero, by class and overall.
 */
namespace Varnholt;

public interface IAbsorbCondition
{
    int unitId { get; }
    UnitClass unitClass { get; }
    int absorbedNeeded { get; }
    int damageAbsorbedByUnitId { get; set; }
    int damageAbsorbedByClass { get; set; }
    int damageAbsorbedByAny { get; set; }
}
