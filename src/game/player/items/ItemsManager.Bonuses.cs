/*
 * Draws bonuses for items from the template and bonus tables and works out their effective values.
 * A template lists candidate bonus ids in numbered columns; the Select methods choose among them,
 * and CreateBonus turns an id into a bonus with a random base value. CalcBonusValue then scales
 * that base by rank and by upgrade or tier, a step the caller must take because CreateBonus leaves
 * the value at 0.
 */
namespace Varnholt;

public static partial class ItemsManager
{
    /// <summary>
    /// Template columns are numbered from 1 up to these counts, so a further column is not read
    /// until its count is raised.
    /// </summary>
    private const int MainBonusColumns = 4;
    private const int AddBonusColumns = 8;

    /// <summary>Draws a bonus's base value. The caller sets its effective value.</summary>
    public static Bonus CreateBonus(string id)
    {
        if (!TablesManager.HasKey(TABLE_BONUSES, id))
        {
            throw TablePlace.Blame(new InvalidDataException("Bonus id not found: " + id), TABLE_BONUSES);
        }

        // Drawing in whole hundredths lets both ends of the range come up: 1.5 to 2.25 becomes a
        // draw from 150 to 225, divided by 100 again.
        int Hundredths(string column) => Rounding.ToEven(TablesManager.GetFloat(TABLE_BONUSES, id, column) * 100f);
        return new Bonus
        {
            type = GetBonusType(id),
            isPercent = GetBonusIsPercent(id),
            tableId = id,
            baseValue = Chance.Rules.Range(Hundredths(COL_MIN), Hundredths(COL_MAX) + 1) / 100f,
        };
    }

    public static Bonus.Type GetBonusType(string id)
    {
        var cell = TablesManager.GetString(TABLE_BONUSES, id, COL_BONUS_TYPE);
        return ParseCell<Bonus.Type>(cell, TABLE_BONUSES, $"Unknown bonus type in bonuses table:{cell}, key:{id}");
    }

    public static bool GetBonusIsPercent(string id) => TablesManager.GetInt(TABLE_BONUSES, id, COL_IS_PERCENT) == 1;

    public static string SelectMainBonusId(string templateKey) =>
        PickOrFail(
            TemplateCells(templateKey, COL_MAIN_BONUS, MainBonusColumns), TABLE_ITEMS, "No main bonuses for item template:" + templateKey);

    public static List<string> GetAddBonusesIdsFromTemplate(string templateKey) =>
        TemplateCells(templateKey, COL_ADD_BONUS, AddBonusColumns);

    /// <summary>As many bonuses as the rarity carries, each of a different kind while the template offers one.</summary>
    public static List<string> SelectAddBonusIds(string templateKey, Item.Rarity rarity)
    {
        var count = TablesManager.GetInt(TABLE_RARITY_BONUSES, KEY_VAL, rarity.ToString());
        var offered = GetAddBonusesIdsFromTemplate(templateKey);
        var fresh = offered.ToList();
        var taken = new List<string>();
        // Once the fresh kinds run out, picks repeat from the full offer. With three bonuses
        // wanted and only HP and DMG offered, the first two differ and the third repeats one. An
        // empty offer ends the loop at once.
        while (taken.Count < count && offered.Count > 0)
        {
            var id = Chance.Rules.Pick(fresh.Count > 0 ? fresh : offered);
            fresh.RemoveAll(other => GetBonusKind(other) == GetBonusKind(id));
            taken.Add(id);
        }

        return taken;
    }

    /// <summary>Percentages and critical stats keep two decimals; other values are whole numbers.</summary>
    public static float CalcBonusValue(Bonus.Type type, float baseValue, Item.Rank rank, int upgrade, int tier, bool isMain, bool isPercent)
    {
        // A main bonus grows with the upgrade level and ignores the tier; an additional one grows
        // with the tier and ignores the level.
        var percent = isMain
            ? TablesManager.GetInt(TABLE_RANK_UPGRADE_K, $"{upgrade}", rank.ToString())
            : TablesManager.GetInt(TABLE_RANK_TIER_K, $"{tier}", rank.ToString());
        // At 150 percent a base of 12.5 gives 18.75, kept as it is for a percentage but cut to 18
        // for flat HP.
        var value = percent * baseValue / 100f;
        return isPercent || type is Bonus.Type.CritChance or Bonus.Type.CritMult
            ? Rounding.ToEven(value * 100f) / 100f
            : Rounding.Down(value);
    }

    /// <summary>
    /// Flat HP and percentage HP are two different kinds, so an item can carry both without a
    /// repeat.
    /// </summary>
    internal static (Bonus.Type Stat, bool IsPercent) GetBonusKind(string id) => (GetBonusType(id), GetBonusIsPercent(id));

    /// <summary>
    /// Empty cells are skipped, so a template may leave columns blank anywhere in the run.
    /// </summary>
    private static List<string> TemplateCells(string templateKey, string columnPrefix, int columns) =>
    [
        .. Enumerable.Range(1, columns)
            .Select(number => TablesManager.GetString(TABLE_ITEMS, templateKey, columnPrefix + number))
            .Where(cell => cell.Length > 0),
    ];
}
