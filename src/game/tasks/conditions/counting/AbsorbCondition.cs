/*
 * Gives the three sums of BattleTallyCondition the names IAbsorbCondition asks for. They share the
 * base's storage, and the base does the testing.
 */
namespace Varnholt;

public class AbsorbCondition(int selector, int damage) : BattleTallyCondition(selector, damage), IAbsorbCondition
{
    public int absorbedNeeded => Target;
    public int damageAbsorbedByUnitId { get => ByUnitId; set => ByUnitId = value; }
    public int damageAbsorbedByClass { get => ByClass; set => ByClass = value; }
    public int damageAbsorbedByAny { get => ByAny; set => ByAny = value; }
}
