/*
 * Looks up cells of the ability tables by ability, level and column, and converts their text.
 * Callers give an ability and a level; FindRow turns them into a row id by parsing the table's
 * keys, and ColumnOf turns a stat into a column name. Numbers are read as float first and whole
 * ones are then cut, so "7.9" read as an int gives 7. Nothing is cached here, so each call
 * searches the keys again.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Reads the numbers of each ability level and the names of its stats. Without a row the answer is "" or 0.</summary>
public static class UnitAbilityTableHander
{
    public const string TABLE_NAME = @"Data\abilities_progression.csv";
    public const string TABLE_STAT_NAMES = @"Data\abilities_stat_names.csv";
    public const string ABILITY_ID = "ID";
    public const string ABILITY_NAME = "name";
    public const string ABILITY_STAT_1 = "stat_1";
    public const string ABILITY_STAT_2 = "stat_2";
    public const string ABILITY_STAT_3 = "stat_3";
    public const string ABILITY_STAT_4 = "stat_4";
    public const string ABILITY_STAT_5 = "stat_5";
    public const string ABILITY_STAT_6 = "stat_6";
    public const string ABILITY_STAT_7 = "stat_7";
    public const string ABILITY_STAT_8 = "stat_8";
    public const string ABILITY_STAT_9 = "stat_9";
    public const string ABILITY_STAT_10 = "stat_10";
    public const string ABILITY_GRADE_REQUIRED_RANK = "required_rank";
    public const string ABILITY_GRADE_REQUIRED_LVL = "required_lvl";
    public const string ABILITY_GRADE_COST_SOFT = "cost_soft";
    public const string ABILITY_REWARD = "reward";

    /// <summary>
    /// The last two digits of a row id are the level, which limits levels to 99 and requires a
    /// leading zero below 10.
    /// </summary>
    private const int LevelDigits = 2;

    /// <summary>
    /// Indexed by the number of the TableStatEnum member, so the order here must follow that of the
    /// enum.
    /// </summary>
    private static readonly string[] StatColumns =
    [
        ABILITY_STAT_1, ABILITY_STAT_2, ABILITY_STAT_3, ABILITY_STAT_4, ABILITY_STAT_5,
        ABILITY_STAT_6, ABILITY_STAT_7, ABILITY_STAT_8, ABILITY_STAT_9, ABILITY_STAT_10,
    ];

    public static string GetParameterStringByAbilityLvl(int abilityId, int abilityLvl, TableStatEnum paramId) =>
        TablesManager.GetString(TABLE_NAME, FindRow(abilityId, abilityLvl), ColumnOf(paramId));

    /// <summary>A cell that holds no number is logged, and the fallback stands in for it.</summary>
    public static float GetFloatParameterByAbilityLvl(int abilityId, int abilityLvl, TableStatEnum paramId, float fallback = 0)
    {
        // A decimal comma is accepted, so "1,5" reads as 1.5. Cells must not group thousands,
        // because "1,000" would read as 1.
        var text = GetParameterStringByAbilityLvl(abilityId, abilityLvl, paramId).Replace(',', '.');
        // The invariant culture keeps the result the same whatever the player's regional settings
        // are.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        // A missing row ends here too, so asking for a level beyond the table logs an error and
        // gives the fallback.
        Log.Error($"Ability {abilityId} has no number in {paramId} at level {abilityLvl}");
        return fallback;
    }

    /// <inheritdoc cref="GetFloatParameterByAbilityLvl"/>
    public static int GetIntParameterByAbilityLvl(int abilityId, int abilityLvl, TableStatEnum paramId, int fallback = 0) =>
        (int)GetFloatParameterByAbilityLvl(abilityId, abilityLvl, paramId, fallback);

    /// <summary>
    /// Only the exact lower-case word counts: "True" and "1" give false.
    /// </summary>
    public static bool GetBoolParameterByAbilityLvl(int abilityId, int abilityLvl, TableStatEnum paramId) =>
        GetParameterStringByAbilityLvl(abilityId, abilityLvl, paramId) == "true";

    /// <summary>
    /// The match is case-sensitive, and any other text, an empty cell included, gives Physical
    /// without a log entry. AbilityRow.Read tests for the empty cell itself for this reason.
    /// </summary>
    public static vDamage.DamageType GetDamageTypeParameterByAbilityLvl(int abilityId, int abilityLvl, TableStatEnum paramId) =>
        GetParameterStringByAbilityLvl(abilityId, abilityLvl, paramId) switch
        {
            "energy" => vDamage.DamageType.Energy,
            "pure" => vDamage.DamageType.Pure,
            _ => vDamage.DamageType.Physical,
        };

    public static int GetRequiredRank(int abilityId, int abilityLvl) =>
        TablesManager.GetInt(TABLE_NAME, FindRow(abilityId, abilityLvl), ABILITY_GRADE_REQUIRED_RANK);

    public static int GetRequiredLvl(int abilityId, int abilityLvl) =>
        TablesManager.GetInt(TABLE_NAME, FindRow(abilityId, abilityLvl), ABILITY_GRADE_REQUIRED_LVL);

    public static int GetCostSoft(int abilityId, int abilityLvl) =>
        TablesManager.GetInt(TABLE_NAME, FindRow(abilityId, abilityLvl), ABILITY_GRADE_COST_SOFT);

    public static string GetAbilityReward(int abilityId, int abilityLvl) =>
        TablesManager.GetString(TABLE_NAME, FindRow(abilityId, abilityLvl), ABILITY_REWARD);

    /// <summary>
    /// The table of names has one row per ability, so its key is the plain ability id without level
    /// digits.
    /// </summary>
    public static string GetStatNameLocKey(int abilityId, TableStatEnum paramId) =>
        TablesManager.GetString(TABLE_STAT_NAMES, abilityId, ColumnOf(paramId));

    /// <summary>The level or the ability of a row's id, such as 3 and 12 for "1203".</summary>
    public static int ParseId(string id, bool parseLvl) =>
        int.Parse(parseLvl ? id.AsSpan(^LevelDigits) : id.AsSpan(..^LevelDigits), CultureInfo.InvariantCulture);

    /// <summary>
    /// A value outside the ten columns gives an empty name instead of an exception.
    /// </summary>
    private static string ColumnOf(TableStatEnum stat) => StatColumns.ElementAtOrDefault((int)stat) ?? "";

    /// <summary>
    /// Comparing parsed numbers avoids having to build the padded id: for ability 12 at level 3,
    /// "1203" splits into 12 and 3 and matches. The first match in key order wins. Each key reached
    /// must end in two digits, as ParseId throws on one that is shorter or not numeric there; the
    /// ability part is parsed only once the level fits.
    /// </summary>
    private static string FindRow(int abilityId, int abilityLvl) =>
        Array.Find(TablesManager.GetKeys(TABLE_NAME), id => ParseId(id, true) == abilityLvl && ParseId(id, false) == abilityId) ?? "";
}
