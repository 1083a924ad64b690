/*
 * Creates items, either from an exact slot, set, rarity and rank or from a loot id that may leave
 * slot and set open. Rarity and rank come from weighted rules or from a power budget split between
 * them. Each path ends in the first Create, which draws the bonuses and fills in their values. The
 * new item is only returned, and adding it to an inventory is left to the caller.
 */
namespace Varnholt;

public static partial class ItemsManager
{
    /// <summary>In the loot table: any slot, or any set.</summary>
    private const string AnyLoot = "-1";

    /// <summary>
    /// Builds an item at upgrade 0 from the given template, with as many additional bonuses as the
    /// rarity table sets.
    /// </summary>
    public static Item Create(string templateKey, int setId, Item.Rarity rarity, Item.Rank rank)
    {
        var item = new Item
        {
            templateKey = templateKey,
            type = ReadType(templateKey),
            rarity = rarity,
            rank = rank,
            setId = setId,
            level = 1,
            mainBonus = CreateBonus(SelectMainBonusId(templateKey)),
            additionalBonuses = SelectAddBonusIds(templateKey, rarity).ConvertAll(CreateBonus),
        };
        // Effective values need the item's rank, so they are set once the item exists. Both
        // coefficient tables must have a row 0, for upgrade 0 and for tier 0.
        item.mainBonus.value = item.GetMainBonusValueForUpgrade(0);
        item.additionalBonuses.ForEach(bonus => bonus.value = item.ValueOf(bonus, 0, isMain: false));
        return item;
    }

    public static Item Create(Item.Type type, int setId, Item.Rarity rarity, Item.Rank rank) =>
        Create(GetItemTemplateKey(type), setId, rarity, rank);

    /// <summary>An item of a loot id, its rarity and rank drawn by the named rules.</summary>
    public static Item Create(string id, string rarityRule, string rankRule)
    {
        CalcTypeAndSet(id, out var type, out var setId);
        return Create(type, setId, GetRarity(rarityRule), GetRank(rankRule));
    }

    /// <summary>An item of a loot id, with a power budget that is split at random between rarity and rank.</summary>
    public static Item Create(string id, float equipMod, float power)
    {
        CalcTypeAndSet(id, out var type, out var setId);
        // Suppose rarity runs from 10 in steps of 5, and rank from 10 in steps of 6. A budget of
        // 40 with a rank share of 40 percent gives rarity 24 and rank 16, which are the steps epic
        // and medium.
        var rarities = new PowerLadder(GetParameter(KEY_COMMON_POWER), GetParameter(KEY_RARITY_POWER_INC), (int)Item.Rarity.legendary);
        var ranks = new PowerLadder(GetParameter(KEY_RANK_1_POWER), GetParameter(KEY_RANK_POWER_INC), (int)Item.Rank.superior);

        // For a very small or very large budget the lower bound ends above the upper one, which the dice accept.
        var low = MathF.Max(equipMod * power * (1f - GetParameter(KEY_POWER_DISP_DOWN) / 100f), rarities.Min + ranks.Min);
        // The budget spreads around equipMod * power by the two percentages, and is held between
        // the cheapest and the dearest combination of rarity and rank.
        var high = MathF.Min(equipMod * power * (GetParameter(KEY_POWER_DISP_UP) / 100f + 1f), rarities.Max + ranks.Max);
        var budget = Chance.Rules.Range(low, high);
        // The drawn percentage is the share of rank, and rarity takes the rest. The cast keeps the
        // call off the integer overload of Range.
        var rankPercent = Chance.Rules.Range((float)GetParameter(KEY_MIN_RARITY_RATIO), GetParameter(KEY_MAX_RARITY_RATIO));

        var rarityPower = rarities.Clamp(budget * (1f - rankPercent / 100f));
        // Rank gets what is left after rarity was clamped, so power that rarity cannot use passes
        // on to rank.
        var rankPower = ranks.Clamp(budget - rarityPower);
        return Create(type, setId, (Item.Rarity)rarities.StepAt(rarityPower), (Item.Rank)ranks.StepAt(rankPower));
    }

    public static bool HasIdInLootTable(string id) => TablesManager.HasKey(TABLE_ITEMS_LOOT, id);

    /// <summary>
    /// Resolves a loot row to a slot and a set. The set cell holds a set's name, or the marker for
    /// any set, while the result is the set's numeric id.
    /// </summary>
    public static void CalcTypeAndSet(string id, out Item.Type type, out int setId)
    {
        if (!HasIdInLootTable(id))
        {
            throw TablePlace.Blame(new InvalidDataException("Item.Create: id not found: " + id), TABLE_ITEMS_LOOT);
        }

        var typeCell = TablesManager.GetString(TABLE_ITEMS_LOOT, id, COL_TYPE);
        type = typeCell == AnyLoot
            ? PickOrFail(Enum.GetValues<Item.Type>(), TABLE_ITEMS_LOOT, "Item.Create: no suitable type for id in loot table: " + id)
            : ParseCell<Item.Type>(typeCell, TABLE_ITEMS_LOOT, "Item.Create: unknown type in loot table: " + typeCell);

        var setCell = TablesManager.GetString(TABLE_ITEMS_LOOT, id, COL_SET);
        setId = setCell == AnyLoot
            ? PickOrFail(GetSetIdsList(), TABLE_ITEMS_LOOT, "Item.Create: no suitable set for id in loot table: " + id)
            : GetSetId(setCell);
        // GetSetId reports an unknown name as -1, which is turned into an error here so that no
        // item is created with it.
        if (setId == -1)
        {
            throw TablePlace.Blame(new InvalidDataException("Item.Create: unknown set in loot table: " + setCell), TABLE_ITEMS_LOOT);
        }
    }

    /// <summary>
    /// The drawn index is cast straight to the enum, which works because the weights are listed in
    /// enum order from 0.
    /// </summary>
    public static Item.Rarity GetRarity(string rule) => (Item.Rarity)GetRandomIndex(RarityWeights(rule));

    public static Item.Rank GetRank(string rule) => (Item.Rank)GetRandomIndex(RankWeights(rule));

    /// <summary>
    /// Lists what the rule can yield, by keeping the members whose weight is above zero.
    /// </summary>
    public static List<Item.Rarity> GetPossibleRarities(string rule) => Possible<Item.Rarity>(RarityWeights(rule));

    public static List<Item.Rank> GetPossibleRanks(string rule) => Possible<Item.Rank>(RankWeights(rule));

    /// <summary>Each slot uses the first template of its kind.</summary>
    public static string GetItemTemplateKey(Item.Type type) =>
        TablesManager.GetKeys(TABLE_ITEMS).FirstOrDefault(key => ReadType(key) == type)
        ?? throw TablePlace.Blame(new InvalidDataException($"Item.Create: absent line in template table for type:{type}"), TABLE_ITEMS);

    /// <summary>
    /// Reads the slot from the template row, ignoring letter case, and fails on a name that is not
    /// a slot.
    /// </summary>
    public static Item.Type ReadType(string templateKey)
    {
        var cell = TablesManager.GetString(TABLE_ITEMS, templateKey, COL_TYPE);
        return ParseCell<Item.Type>(cell, TABLE_ITEMS, "Item.Create: unknown type in item template table: " + cell);
    }

    private static List<int> RarityWeights(string rule) => RuleWeights<Item.Rarity>(TABLE_RARITY_RULES, rule, "Rarity rule not found: ");

    private static List<int> RankWeights(string rule) => RuleWeights<Item.Rank>(TABLE_RANK_RULES, rule, "Rank rule not found: ");

    // An empty rule name stands for the table's first row.
    private static List<int> RuleWeights<T>(string table, string rule, string failure)
        where T : struct, Enum
    {
        var key = rule.Length == 0 ? TablesManager.GetKeys(table).FirstOrDefault("") : rule;
        // One weight is read for each enum member, from the column of the same name, so a new
        // member needs a column in the rule table.
        return TablesManager.HasKey(table, key)
            ? [.. Enum.GetNames<T>().Select(column => TablesManager.GetInt(table, key, column))]
            : throw TablePlace.Blame(new InvalidDataException(failure + rule), table);
    }

    /// <summary>
    /// Pairs weights with members by position. GetNames and GetValues both order by value, so the
    /// two lists line up.
    /// </summary>
    private static List<T> Possible<T>(List<int> weights)
        where T : struct, Enum => [.. Enum.GetValues<T>().Where((_, index) => weights[index] > 0)];

    /// <summary>
    /// Turns an empty choice into an error that names the table, before the dice are asked to pick
    /// from nothing.
    /// </summary>
    private static T PickOrFail<T>(IReadOnlyList<T> choices, string table, string failure) =>
        choices.Count > 0 ? Chance.Rules.Pick(choices) : throw TablePlace.Blame(new InvalidDataException(failure), table);

    /// <summary>What each step of rarity or of rank costs out of an item's power budget.</summary>
    private readonly record struct PowerLadder(float Min, float PerStep, int TopStep)
    {
        public float Max => Min + TopStep * PerStep;

        /// <summary>
        /// Staying between Min and Max keeps StepAt between 0 and TopStep, so its result is a
        /// defined rarity or rank.
        /// </summary>
        public float Clamp(float power) => Math.Clamp(power, Min, Max);

        // Counting from 1 decides which way a half rounds.
        public int StepAt(float power) => Rounding.ToEven((power - Min) / PerStep + 1f) - 1;
    }
}
