namespace Varnholt;

/// <summary>Sums a battle figure over one hero (a positive selector), one class (-1 to -5) or else the whole squad.</summary>
public abstract class BattleTallyCondition(int selector, int damage) : CountingCondition
{
    public int unitId { get; } = Math.Max(selector, 0);
    public UnitClass unitClass { get; } = selector is >= -(int)UnitClass.Fighter and < 0 ? (UnitClass)(-selector) : UnitClass.None;

    protected int ByUnitId { get; set; }
    protected int ByClass { get; set; }
    protected int ByAny { get; set; }

    protected override int Target => damage;

    protected override int Counter
    {
        get => unitId > 0 ? ByUnitId : unitClass != UnitClass.None ? ByClass : ByAny;
        set => ByUnitId = ByClass = ByAny = value;
    }
}
