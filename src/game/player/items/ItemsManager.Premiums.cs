/*
 * Adds up what worn items and completed set tiers give to a unit's stats. GetUnitParamsPremium
 * looks up the items, gathers their own bonuses and those of their sets, and totals them for each
 * bonus type. Set bonuses are read afresh from the table, where a row applies once enough pieces
 * of its set are worn. The result holds only the additions, so the caller combines it with the
 * base stats.
 */
namespace Varnholt;

public static partial class ItemsManager
{
    /// <summary>
    /// A record holding only what the items and their sets add. Percentages apply to the stats of <paramref name="unitData"/>.
    /// </summary>
    public static UnitData GetUnitParamsPremium(UnitData unitData, int[] items)
    {
        // A negative first id sends the whole array to the bots' items, so one array must not mix
        // both kinds. Ids without an item are dropped.
        var worn = PlayerData.GetItemsById(items, isBot: items is [< 0, ..]).OfType<Item>().ToList();
        List<Bonus> bonuses =
            [.. worn.SelectMany(item => item.additionalBonuses.Prepend(item.mainBonus)), .. GetBonusesForAllSetsForItems(worn)];

        var result = new UnitData();
        foreach (var type in Enum.GetValues<Bonus.Type>())
        {
            var stat = GetStatOf(type);
            GetPremiumForType(bonuses, type, out var flat, out var percent);
            // The flat and percentage parts are rounded separately, halves to even. With a stat of
            // 250, a flat 30.4 and 12.5 percent, the result is 30 + 31 = 61.
            result.SetValue(stat, Rounding.ToEven(flat) + Rounding.ToEven(percent * (unitData.GetValue(stat) / 100f)));
        }

        return result;
    }

    /// <summary>
    /// Percentages apply to the unit's stats at its current level.
    /// </summary>
    public static UnitData GetUnitParamsPremium(AccountUnitData auData) =>
        GetUnitParamsPremium(UnitDataUtils.GetLeveledUnitData(auData.unitDataId, auData.level), auData.Items);

    /// <summary>The unit stat that a bonus of this type raises.</summary>
    public static UnitData.UnitIntValueType GetStatOf(Bonus.Type type) => Enum.Parse<UnitData.UnitIntValueType>(type.ToString());

    /// <summary>
    /// Percentages are summed and not compounded, so 10 and 5 percent make 15 percent of the base
    /// stat.
    /// </summary>
    public static void GetPremiumForType(List<Bonus> bonuses, Bonus.Type type, out float premium, out float percentPremium)
    {
        premium = 0;
        percentPremium = 0;
        foreach (var bonus in bonuses.Where(bonus => bonus.type == type))
        {
            if (bonus.isPercent)
            {
                percentPremium += bonus.value;
            }
            else
            {
                premium += bonus.value;
            }
        }
    }

    public static List<Bonus> GetBonusesForAllSetsForItems(List<Item> items) =>
        [.. GetSetIdsList().SelectMany(setId => GetBonusesForSetForItems(setId, items))];

    /// <summary>The set's bonuses are cumulative: four pieces also give those for two.</summary>
    public static List<Bonus> GetBonusesForSetForItems(int setId, List<Item> items)
    {
        // Pieces are counted by item and not by slot, so two helmets of one set count as two.
        var worn = items.Count(item => item.setId == setId);
        // With no piece worn the bonus table is not read at all. Otherwise three pieces reach the
        // rows that need two but not those that need four.
        return worn == 0 ? [] : [.. GetBonusesForSet(setId).Where(tier => tier.qty <= worn).Select(tier => tier.bonus)];
    }

    /// <summary>Every bonus of the set, with the number of pieces it needs.</summary>
    public static List<(int qty, Bonus bonus)> GetBonusesForSet(int setId) =>
    [
        .. TablesManager.GetKeys(TABLE_SET_BONUSES)
            .Where(key => ReadSetOfBonus(key) == setId)
            .Select(key => (TablesManager.GetInt(TABLE_SET_BONUSES, key, COL_QTY), ReadSetBonus(key))),
    ];

    /// <summary>
    /// GetBonusesForSet calls this for each row while filtering, so one row with an unknown set
    /// name makes the lookup fail whichever set is asked for.
    /// </summary>
    private static int ReadSetOfBonus(string key)
    {
        var name = TablesManager.GetString(TABLE_SET_BONUSES, key, COL_SET);
        var setId = GetSetId(name);
        return setId != -1 ? setId
            : throw TablePlace.Blame(new InvalidDataException("Unknown set in set_bonuses table: " + name), TABLE_SET_BONUSES);
    }

    /// <summary>
    /// Set bonuses have no rank or tier scaling, so the effective value equals the base value as
    /// read.
    /// </summary>
    private static Bonus ReadSetBonus(string key)
    {
        var type = TablesManager.GetString(TABLE_SET_BONUSES, key, COL_BONUS_TYPE);
        var value = TablesManager.GetInt(TABLE_SET_BONUSES, key, COL_VAL);
        return new Bonus
        {
            type = ParseCell<Bonus.Type>(type, TABLE_SET_BONUSES, "Unknown bonus type in set_bonuses table: " + type),
            isPercent = TablesManager.GetInt(TABLE_SET_BONUSES, key, COL_IS_PERCENT) == 1,
            baseValue = value,
            value = value,
        };
    }
}
