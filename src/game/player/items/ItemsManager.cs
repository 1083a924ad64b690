/*
 * Names the item tables with their columns and keys, and holds the lookups that the rest of the
 * class builds on. GetParameter reads single settings, GetTierZone maps an upgrade level to its
 * zone, and the set methods translate between set names and ids. GetRandomIndex turns a list of
 * weights into a random choice. Nothing is cached here: each call goes to TablesManager again.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>The item tables and what follows from them. An inconsistent table raises an error that names the problem and the key.</summary>
public static partial class ItemsManager
{
    /// <summary>
    /// These paths are the names under which TablesManager is asked for a table.
    /// </summary>
    public const string TABLE_BONUSES = @"Data\bonuses.csv";
    public const string TABLE_ITEMS_LOOT = @"Data\items_loot.csv";
    public const string TABLE_RARITY_RULES = @"Data\rarity_rules.csv";
    public const string TABLE_RANK_RULES = @"Data\rank_rules.csv";
    public const string TABLE_ITEMS = @"Data\items.csv";
    public const string TABLE_RARITY_BONUSES = @"Data\rarity_bonuses.csv";
    public const string TABLE_ITEMS_PARAMS = @"Data\items_params.csv";
    public const string TABLE_TIERS = @"Data\tiers.csv";
    public const string TABLE_SETS = @"Data\sets.csv";
    public const string TABLE_SET_BONUSES = @"Data\set_bonuses.csv";
    public const string TABLE_RANK_UPGRADE_K = @"Data\rank_upgrade_k.csv";
    public const string TABLE_RANK_TIER_K = @"Data\rank_tier_k.csv";

    public const string COL_BONUS_TYPE = "bonus_type";
    public const string COL_IS_PERCENT = "is_percent";
    public const string COL_MIN = "min";
    public const string COL_MAX = "max";
    public const string COL_TYPE = "type";
    public const string COL_SET = "set";
    public const string COL_VAL = "val";
    public const string COL_UPGRADE = "upgrade";
    public const string COL_NAME = "name";
    public const string COL_QTY = "qty";
    /// <summary>
    /// This and the next are prefixes: a number counted from 1 is appended to get the actual
    /// column, such as main_bonus_1.
    /// </summary>
    public const string COL_MAIN_BONUS = "main_bonus_";
    public const string COL_ADD_BONUS = "add_bonus_";

    /// <summary>
    /// A row key, unlike COL_VAL, which is a column. Tables such as the rarity prices keep their
    /// numbers in a single row of this name, with one column for each rarity.
    /// </summary>
    public const string KEY_VAL = "val";
    /// <summary>
    /// The keys from here on are rows of the items_params table, read through GetParameter.
    /// </summary>
    public const string KEY_UPG_MAX = "upg_max";
    public const string KEY_POWER_PARTS = "power_parts";
    public const string KEY_PARTS_BASE = "parts_base";
    public const string KEY_PARTS_MAX = "parts_max";
    public const string KEY_ADD_BONUSES_MAX = "add_bonuses_max";
    public const string KEY_DISASSEMBLE_K = "disassemble_k";
    public const string KEY_LVL_COUNT_K = "lvl_count_k";
    public const string KEY_UPGRADE_PRICE = "upgrade_price";
    public const string KEY_COMMON_POWER = "common_power";
    public const string KEY_RARITY_POWER_INC = "rarity_power_inc";
    public const string KEY_RANK_1_POWER = "rank_1_power";
    public const string KEY_RANK_POWER_INC = "rank_power_inc";
    public const string KEY_POWER_DISP_DOWN = "power_disp_down";
    public const string KEY_POWER_DISP_UP = "power_disp_up";
    public const string KEY_MIN_RARITY_RATIO = "min_rarity_ratio";
    public const string KEY_MAX_RARITY_RATIO = "max_rarity_ratio";

    /// <summary>The shared weighted pick: an index drawn in proportion to its weight, or -1 when no weight is positive.</summary>
    public static int GetRandomIndex(IReadOnlyList<int> weights)
    {
        // The roll runs from 1 to the sum of the weights. The floor of 1 keeps the range valid for
        // an empty or all-zero list, where nothing brings the roll down to 0 and the result is -1.
        var left = Chance.Rules.Range(1, Math.Max(weights.Sum(), 1) + 1);
        for (var index = 0; index < weights.Count; index++)
        {
            // With weights 5, 0 and 3, rolls 1 to 5 give index 0 and rolls 6 to 8 give index 2. A
            // weight of 0 cannot be hit, since the roll is still above 0 when it is reached.
            left -= weights[index];
            if (left <= 0)
            {
                return index;
            }
        }

        return -1;
    }

    public static int GetParameter(string key) => TablesManager.GetInt(TABLE_ITEMS_PARAMS, key, COL_VAL);

    public static int GetUpgMax() => GetParameter(KEY_UPG_MAX);

    public static int GetAddBonusesMax() => GetParameter(KEY_ADD_BONUSES_MAX);

    /// <summary>
    /// Takes the first row whose upgrade limit is not below the level, so rows must be in ascending
    /// order. With limits 3 and 6 for zones 1 and 2, level 3 is in zone 1 and level 4 in zone 2,
    /// while level 7 raises an error.
    /// </summary>
    public static int GetTierZone(int upgrade) => ParseKey(
        TablesManager.GetKeys(TABLE_TIERS).FirstOrDefault(key => TablesManager.GetInt(TABLE_TIERS, key, COL_UPGRADE) >= upgrade)
        ?? throw TablePlace.Blame(new InvalidDataException($"No record in tiers table for upgrade:{upgrade}"), TABLE_TIERS));

    /// <summary>
    /// A set's id is its row key, so each key in the sets table must be a whole number.
    /// </summary>
    public static List<int> GetSetIdsList() => [.. TablesManager.GetKeys(TABLE_SETS).Select(ParseKey)];

    public static List<string> GetSetNamesList() =>
        [.. TablesManager.GetKeys(TABLE_SETS).Select(key => TablesManager.GetString(TABLE_SETS, key, COL_NAME))];

    /// <summary>The id of the set with that name in any letter case, or -1.</summary>
    public static int GetSetId(string name)
    {
        // Names and ids are listed in the same row order, so an index into one fits the other. If
        // two sets share a name, the first row wins.
        var index = GetSetNamesList().FindIndex(other => other.Equals(name, StringComparison.OrdinalIgnoreCase));
        return index < 0 ? -1 : GetSetIdsList()[index];
    }

    public static bool IsTypeAvailable(Item.Type type) => true;

    public static bool IsSetAvailable(int setId) => true;

    public static string GetSetLocalizedName(int id) => Translations.Get($"set_{id}");

    /// <summary>
    /// The member's name becomes part of the translation key, as in item_type_boot, so renaming a
    /// member also needs new translation keys.
    /// </summary>
    public static string GetTypeLocalizedName(Item.Type type) => Translations.Get($"item_type_{type}");

    public static string GetRarityLocalizedName(Item.Rarity rarity) => Translations.Get($"rarity_{rarity}");

    public static string GetBonusTypeLocalizedName(Bonus.Type type) => Translations.Get($"param_{type}");

    /// <summary>
    /// Parses independently of the player's regional settings, and throws when the key is not a
    /// number.
    /// </summary>
    private static int ParseKey(string key) => int.Parse(key, CultureInfo.InvariantCulture);

    /// <summary>
    /// Matches the cell to a member in any letter case, and raises the caller's message against the
    /// table when none fits.
    /// </summary>
    private static T ParseCell<T>(string cell, string table, string failure)
        where T : struct, Enum => Enum.TryParse<T>(cell, ignoreCase: true, out var member)
            ? member
            : throw TablePlace.Blame(new InvalidDataException(failure), table);
}
