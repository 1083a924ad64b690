namespace Varnholt;

/// <summary>What an item or a set adds to one unit stat.</summary>
public class Bonus
{
    /// <summary>Named like the stats of <see cref="UnitData"/> that they raise.</summary>
    public enum Type
    {
        HP,
        DMG,
        HIT,
        DDG,
        CritChance,
        CritMult,
        PResRating,
        EResRating,
    }

    public Type type;

    /// <summary>The row of the bonuses table it was drawn from; null for a set bonus.</summary>
    public string? tableId;

    public bool isPercent;

    /// <summary>The value drawn at creation.</summary>
    public float baseValue;

    /// <summary>The effective value, which follows from the base value by rank, upgrade and tier.</summary>
    public float value;

    public int tier;

    public Bonus Clone() => (Bonus)MemberwiseClone();
}
