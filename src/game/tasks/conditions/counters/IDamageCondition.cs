/*
 * Keeps damage dealt as three parallel sums, writable from outside the condition.
 */
namespace Varnholt;

public interface IDamageCondition
{
    int unitId { get; }
    UnitClass unitClass { get; }
    int damageNeeded { get; }
    int damageDealtByUnitId { get; set; }
    int damageDealtByClass { get; set; }
    int damageDealtByAny { get; set; }
}
