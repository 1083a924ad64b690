/*
 * Computes a unit's stats at a level, its power as one number, and the lookups for levelling up.
 * GetLeveledUnitData copies the type's record and grows HP and DMG through
 * GetUnitParameterByLevel; CalculateUnitPower then adds what items and party factions give and
 * weighs the sums against the parrot values in GameParameters. Growth coefficients come from the
 * rank table, while level limits, costs and rewards come from the levels table, whose rows are
 * found by rank and level.
 */
namespace Varnholt;

/// <summary>Unit stats by level, and power. Balance depends on these being computed in single precision.</summary>
public static class UnitDataUtils
{
    public enum EnemyDifficulty
    {
        Easy,
        Normal,
        Hard,
    }

    public const string TABLE_UNIT_LEVELS = @"Data\unit_levels.csv";
    public const string COL_RANK = "rank";
    public const string COL_LVL = "lvl";
    /// <summary>
    /// The price of leaving the row's level, not of reaching it.
    /// </summary>
    public const string COL_COST_SOFT = "cost_soft";
    public const string COL_REWARD_ID = "reward_id";
    public const string TABLE_RANK_PARAMS = @"Data\rank_params.csv";
    /// <summary>
    /// Names a row, not a column: its columns are called after the Item.Rank members.
    /// </summary>
    public const string KEY_RANK_LVL_COEFF = "rank_lvl_coeff";

    /// <summary>The unit type's record; an id outside the units table is the caller's error.</summary>
    public static UnitData GetUnitData(int unitDataId) =>
        UnitsDB.Get(unitDataId) ?? throw new ArgumentException($"No unit type with id {unitDataId}", nameof(unitDataId));

    /// <summary>A copy of the unit type's record with its stats at that level.</summary>
    public static UnitData GetLeveledUnitData(int unitDataId, int level)
    {
        var leveled = new UnitData();
        CalculateLeveledUnitBasicParameters(GetUnitData(unitDataId), leveled, level);
        return leveled;
    }

    /// <summary>
    /// Cloning comes first because it fills the whole record; done last, it would undo the growth
    /// of HP and DMG. The other stats keep their base values at every level.
    /// </summary>
    public static void CalculateLeveledUnitBasicParameters(UnitData baseUnit, UnitData leveledUnit, int toLevel)
    {
        leveledUnit.Clone(baseUnit);
        leveledUnit.HP = GetUnitParameterByLevel(baseUnit.HP, 1, toLevel);
        leveledUnit.DMG = GetUnitParameterByLevel(baseUnit.DMG, 1, toLevel);
    }

    public static int CalculateUnitPower(int unitDataId, int unitLevel, int[]? items, List<AccountUnitData>? party) =>
        CalculateUnitPower(GetLeveledUnitData(unitDataId, unitLevel), items, party);

    /// <summary>
    /// Null items or a null party simply add nothing. Both premiums are computed from the bare
    /// unit, so a faction's percentage does not grow with the items.
    /// </summary>
    public static int CalculateUnitPower(UnitData unit, int[]? items, List<AccountUnitData>? party)
    {
        var fromItems = items is null ? null : ItemsManager.GetUnitParamsPremium(unit, items);
        var fromFactions = party is null ? null : FractionsManager.GetUnitParamsPremium(unit, party);
        float Total(Func<UnitData, int> stat) =>
            (float)stat(unit) + (fromItems is null ? 0 : stat(fromItems)) + (fromFactions is null ? 0 : stat(fromFactions));

        // The two resistances are added here and divided by 200 below, which averages them as
        // percentages: 20 and 40 multiply health by 60 / 200 + 1 = 1.3.
        var resistance = AttackLogic.RecalcResRatingToResistance(Total(s => s.EResRating))
            + AttackLogic.RecalcResRatingToResistance(Total(s => s.PResRating));
        // The average gain from critical hits, with both stats as percentages: a multiplier of 50
        // at a chance of 20 gives 1000 / 10000 + 1 = 1.1.
        var critFactor = Total(s => s.CritMult) * Total(s => s.CritChance) / 10000f + 1f;

        // Dividing by a hundredth of the parrot value makes a unit that equals it score 100 on
        // that part. Attack speed comes from the bare unit, so premiums do not alter it.
        var damage = Total(s => s.DMG) * critFactor / unit.AttackSpeedFloat / (GameParameters.parrotDps / 100f);
        var health = Total(s => s.HP) * (resistance / 200f + 1f) / (GameParameters.parrotHP / 100f);
        var accuracy = Total(s => s.HIT) / (GameParameters.parrotHIT / 100f);
        var dodge = Total(s => s.DDG) / (GameParameters.parrotDDG / 100f);
        // Float addition depends on its grouping, so removing the inner parentheses could change
        // the rounded power.
        return Rounding.ToEven(damage + health + (accuracy + dodge));
    }

    /// <summary>
    /// Growth is linear and level 1 adds nothing. A rank of 0 or less returns the base unchanged.
    /// </summary>
    public static int GetUnitParameterByLevel(int pBase, int unitRank, int unitLvl)
    {
        if (unitRank <= 0)
        {
            return pBase;
        }

        var coefficient = TablesManager.GetInt(TABLE_RANK_PARAMS, KEY_RANK_LVL_COEFF, ((Item.Rank)(unitRank - 1)).ToString());
        // The coefficient counts hundredths of a percent: 500 on a base of 200 gives 10 per level.
        // The result stays unrounded until it is multiplied by the levels, so small fractions are
        // not lost at each one.
        var perLevel = coefficient / 100f * pBase / 100f;
        // Each rank above the first adds the base again plus a full climb to the rank's top level.
        // With 10 per level, a base of 200 and 21 levels that is 200 + 200 = 400, so rank 2 starts
        // at 600.
        var perRank = unitRank == 1 ? 0 : Rounding.Down(pBase * 100f / 100f) + Rounding.Down(perLevel * (GetMaxLevel(unitRank) - 1));
        return pBase + (unitRank - 1) * perRank + Rounding.Down(perLevel * (unitLvl - 1));
    }

    /// <summary>
    /// With unitLvlK at 500 a level multiplies by 1.05, so 100 becomes 110 at level 3. Levels below
    /// 1 count as 1.
    /// </summary>
    public static int GetUnitAbilityParameterByLevel(int value, int abilityLvl) => GetUnitParameterByLevelOld(value, abilityLvl);

    /// <summary>Compound growth, which only abilities still use.</summary>
    public static int GetUnitParameterByLevelOld(int pBase, int unitLvl) =>
        Rounding.Down(MathF.Pow(GameParameters.unitLvlK / 10000f + 1f, Math.Max(1, unitLvl) - 1) * pBase);

    /// <summary>
    /// The appended 1 is the answer for a rank without rows, where Max would otherwise throw on an
    /// empty sequence.
    /// </summary>
    public static int GetMaxLevel(int rank) => KeysOfRank(rank).Select(LevelOf).Append(1).Max();

    public static string GetKeyForRankAndLevel(int rank, int level) => KeysOfRank(rank).FirstOrDefault(key => LevelOf(key) == level, "");

    /// <summary>The credits it costs to reach <paramref name="level"/> from the level below.</summary>
    public static int GetLevelupCost(int rank, int level) =>
        TablesManager.GetInt(TABLE_UNIT_LEVELS, GetKeyForRankAndLevel(rank, level - 1), COL_COST_SOFT);

    /// <summary>
    /// Reads the row of the level reached, unlike the cost: going from 4 to 5 is priced by row 4
    /// and rewarded by row 5.
    /// </summary>
    public static string GetLevelupReward(int rank, int level) =>
        TablesManager.GetString(TABLE_UNIT_LEVELS, GetKeyForRankAndLevel(rank, level), COL_REWARD_ID);

    /// <summary>
    /// Against a power of 1000, enemies from 800 to 1200 are Normal, both ends included. A power
    /// below 1 counts as 1, which avoids dividing by zero.
    /// </summary>
    public static EnemyDifficulty GetEnemyDifficultyByPower(int myPower, int enemyPower) =>
        ((float)enemyPower / Math.Max(myPower, 1)) switch
        {
            < 0.8f => EnemyDifficulty.Easy,
            > 1.2f => EnemyDifficulty.Hard,
            _ => EnemyDifficulty.Normal,
        };

    private static IEnumerable<string> KeysOfRank(int rank) =>
        TablesManager.GetKeys(TABLE_UNIT_LEVELS).Where(key => TablesManager.GetInt(TABLE_UNIT_LEVELS, key, COL_RANK) == rank);

    private static int LevelOf(string key) => TablesManager.GetInt(TABLE_UNIT_LEVELS, key, COL_LVL);
}
