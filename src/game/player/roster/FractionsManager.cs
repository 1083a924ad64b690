/*
 * Turns a table of tiers, each naming a faction, a number of units, a stat and an amount, into
 * stat bonuses for a party. GetUnitParamsPremium starts from GetBonuses, which groups the party by
 * faction, has ReadBonus pick a tier for each group and merges bonuses of the same kind. The
 * amounts go into a new UnitData, which UnitDataUtils.CalculateUnitPower adds to the unit's own
 * stats. GetBonusDescription reads the same rows without a party.
 */
namespace Varnholt;

/// <summary>Faction bonuses: enough units of one faction raise a stat of everyone in the party.</summary>
public static class FractionsManager
{
    public class Bonus
    {
        /// <summary>
        /// A field and not a property, as are the other members, because ReadLine fills them
        /// through out arguments.
        /// </summary>
        public UnitData.UnitIntValueType param;
        public int value;
        /// <summary>
        /// True makes the value a percentage of the unit's own stat: 10 on a stat of 250 gives 250
        /// / 100 * 10 = 25.
        /// </summary>
        public bool isPercent;
    }

    public class BonusDescr : Bonus
    {
        public int unitsCount;
    }

    public const string TABLE_FRACTION_PARAMS = @"Data\fraction_params.csv";
    public const string COL_FRACTION_ID = "fraction_id";
    public const string COL_UNITS_COUNT = "units_count";
    public const string COL_PARAM = "param";
    public const string COL_IS_PERCENT = "is_percent";
    public const string COL_VALUE = "value";

    /// <summary>A record holding only what the party's factions add to the unit's stats.</summary>
    public static UnitData GetUnitParamsPremium(UnitData unitData, List<AccountUnitData> party)
    {
        var premium = new UnitData();
        foreach (var bonus in GetBonuses(party))
        {
            // Set, not added: of a flat and a percent bonus on one stat the later wins.
            var amount = bonus.isPercent ? Rounding.ToEven(unitData.GetValue(bonus.param) / 100f * bonus.value) : bonus.value;
            premium.SetValue(bonus.param, amount);
        }

        return premium;
    }

    /// <summary>
    /// Two factions that each give 5 percent on one stat come out as a single entry of 10, while a
    /// flat and a percent bonus stay apart. An empty party gives an empty list.
    /// </summary>
    public static List<Bonus> GetBonuses(List<AccountUnitData> party)
    {
        var bonuses = new List<Bonus>();
        foreach (var faction in party.GroupBy(unit => UnitDataUtils.GetUnitData(unit.unitDataId).FractionId))
        {
            if (ReadBonus(faction.Key, faction.Count()) is not { } bonus)
            {
                continue;
            }

            if (bonuses.Find(other => other.param == bonus.param && other.isPercent == bonus.isPercent) is { } same)
            {
                // ReadBonus makes a new Bonus on each call, so adding to this one changes no other
                // result.
                same.value += bonus.value;
            }
            else
            {
                bonuses.Add(bonus);
            }
        }

        return bonuses;
    }

    /// <summary>The last tier in the table that <paramref name="count"/> units of the faction reach.</summary>
    public static Bonus? ReadBonus(int fraction, int count)
    {
        var bonus = new Bonus();
        var isFound = false;
        foreach (var key in KeysOf(fraction).Where(key => Cell(key, COL_UNITS_COUNT) <= count))
        {
            // Each reached row overwrites the same fields, so a faction's rows must stand in
            // rising order of units_count. With tiers at 2 and 4, three units get the first and
            // five the second.
            isFound |= ReadLine(key, out bonus.param, out bonus.value, out bonus.isPercent, out _);
        }

        return isFound ? bonus : null;
    }

    public static List<BonusDescr> GetBonusDescription(int fractionId)
    {
        var tiers = new List<BonusDescr>();
        foreach (var key in KeysOf(fractionId))
        {
            var tier = new BonusDescr();
            if (ReadLine(key, out tier.param, out tier.value, out tier.isPercent, out tier.unitsCount))
            {
                tiers.Add(tier);
            }
        }

        return tiers;
    }

    /// <summary>
    /// The stat is parsed first, since the other cells mean nothing without it.
    /// </summary>
    public static bool ReadLine(string key, out UnitData.UnitIntValueType param, out int value, out bool isPercent, out int unitsCount)
    {
        var text = TablesManager.GetString(TABLE_FRACTION_PARAMS, key, COL_PARAM);
        if (!Enum.TryParse(text, out param))
        {
            Log.Error($"Fractions params table, id: {key}, wrong param: {text}");
            (value, isPercent, unitsCount) = (0, false, 0);
            return false;
        }

        value = Cell(key, COL_VALUE);
        isPercent = Cell(key, COL_IS_PERCENT) != 0;
        unitsCount = Cell(key, COL_UNITS_COUNT);
        return true;
    }

    private static IEnumerable<string> KeysOf(int fraction) =>
        TablesManager.GetKeys(TABLE_FRACTION_PARAMS).Where(key => Cell(key, COL_FRACTION_ID) == fraction);

    private static int Cell(string key, string column) => TablesManager.GetInt(TABLE_FRACTION_PARAMS, key, column);
}
