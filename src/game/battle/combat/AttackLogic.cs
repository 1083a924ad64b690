using static Varnholt.AttackLogicDB;

namespace Varnholt;

/// <summary>The combat rules that need no damage record: dodging, critical hits and resistances.</summary>
public static class AttackLogic
{
    public static readonly int DMG_TYPES_COUNT = Enum.GetValues<vDamage.DamageType>().Length;
    public static readonly int DMG_METHODS_COUNT = Enum.GetValues<vDamage.DamageMethodType>().Length;

    /// <summary>In percent: two logistic curves that meet at the normal ratio of dodge to accuracy.</summary>
    public static float GetDodgeChance(int hit, int ddg)
    {
        float lowest = dodgeHitMin * 0.01f;
        float normal = dodgeHitNorm * 0.01f;
        float highest = dodgeHitMax * 0.01f;
        float ratio = (float)ddg / Math.Max(hit, 1);
        ratio = ratio < lowest ? lowest : MathF.Min(ratio, highest);

        if (ratio >= 1)
        {
            float rise = dodgeHitCrvGrtr * 0.01f;
            float above = Logistic(rise * (ratio - normal) / (highest - normal));
            return dodgeChanceNorm + (above - 0.5f) / (0.5f - Logistic(-rise)) * (dodgeChanceMax - dodgeChanceNorm);
        }

        float fall = dodgeHitCrvLssr * 0.01f;
        float below = Logistic(fall * (ratio - lowest) / (normal - lowest) - fall);
        float floor = Logistic(-fall);
        return dodgeChanceMin + (dodgeChanceNorm - dodgeChanceMin) * (below - floor) / (0.5f - floor);
    }

    public static bool IsDodge(int hit, int ddg) => ddg > 0 && GetDodgeChance(hit, ddg) >= RollPercent();

    public static bool IsCrit(int critChance) => RollPercent() <= critChance;

    public static int DmgTypeToInt(vDamage.DamageType t) => (int)t;

    public static int DmgTypeToInt(vDamage.DamageMethodType m) => DMG_TYPES_COUNT + (int)m;

    public static Enum IntToDmgType(int index) =>
        index < DMG_TYPES_COUNT ? (vDamage.DamageType)index : (vDamage.DamageMethodType)(index - DMG_TYPES_COUNT);

    /// <summary>The percentage of damage that a resistance rating takes away; each further point is worth less.</summary>
    public static float RecalcResRatingToResistance(float resRating)
    {
        float decay = resistB * 0.00001f;
        return resistA * 0.01f * (1 - MathF.Pow(decay, resistC * resRating * 0.01f)) / (1 - decay);
    }

    private static float Logistic(float x) => 1 / (1 / MathF.Exp(x) + 1);

    private static float RollPercent() => Chance.Rules.Range(0f, 100f);
}
