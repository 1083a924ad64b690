/*
 * Keeps general game settings in static fields, from bot equipment and level caps to starting
 * funds and offers. Each starts with the default written here, and LoadFromValuesMap hands it by
 * reference to Read together with the row that bears its name. A new setting therefore needs both
 * a field and a line there, and its row in the table.
 */
namespace Varnholt;

/// <summary>Game-wide tuning. The file has further rows, which their features read through <see cref="TablesManager"/>.</summary>
public class GameParameters : TuningTable<GameParameters>
{
    /// <summary>
    /// Stays 0 until the table is loaded, unlike cutsceneMissionId, whose default of -1 marks that
    /// there is none.
    /// </summary>
    public static int tutorialMissionId;
    public static int botItemLevelOverflow = 3;
    public static float botItemsLevelsFactor = 3;
    public static float botItemsUpgradesFactor = 2;
    public static float botItemsRarityFactor = 1;
    public static float botItemsCountFactor = 0.5f;

    // Growth of a stat per level, in ten-thousandths.
    public static int unitLvlK = 810;

    // The reference values of unit power.
    public static float parrotDps = 15;
    public static float parrotHP = 1;
    public static float parrotHIT = 20;
    public static float parrotDDG = 20;

    public static int unitMaxLevel = 10;
    public static int abilityMaxLevel = 10;
    public static int activityReputation1 = 1;
    public static int activityReputation2 = 2;

    // The scanner's timings, in milliseconds.
    public static int locatorScanDelay = 2000;
    /// <summary>
    /// In milliseconds as well, so 3000 is three seconds.
    /// </summary>
    public static int locatorShowTargetDelay = 3000;
    public static int locatorShowFailDelay = 2000;
    public static int locatorCooldownDelay = 3000;

    public static int locatorNearRange = 100;
    public static int locatorFarRange = 200;

    /// <summary>
    /// The three starting amounts have no default but 0, so what a new game gives rests on the
    /// table's rows.
    /// </summary>
    public static int startGold;
    public static int startCredits;
    public static int startDetails;

    // The mission whose end plays the cutscene, or -1.
    public static int cutsceneMissionId = -1;

    // The chance of weighted offers in percent, and the minutes that a delayed offer waits.
    public static int offerProb = 100;
    /// <summary>
    /// Counted in minutes, unlike the scanner's delays: 30 here is 1,800,000 milliseconds.
    /// </summary>
    public static int offerShowDelay = 30;

    public override string GetTableName() => "game_parameters";

    public override string GetFileName() => "GameParameters";

    /// <summary>
    /// The rows are looked up without a fallback, so all those named here must exist: a missing one
    /// throws KeyNotFoundException and leaves the fields after it at their former values. Rows that
    /// are not named here are ignored.
    /// </summary>
    public override void LoadFromValuesMap(Dictionary<string, Dictionary<string, string>> rows)
    {
        Read(rows["tutorial_mission_id"], ref tutorialMissionId);
        Read(rows["bot_item_level_overflow"], ref botItemLevelOverflow);
        // A ref argument must match its parameter's type exactly, so changing a field between int
        // and float also changes how its cell is read.
        Read(rows["bot_items_levels_factor"], ref botItemsLevelsFactor);
        Read(rows["bot_items_upgrades_factor"], ref botItemsUpgradesFactor);
        Read(rows["bot_items_rarity_factor"], ref botItemsRarityFactor);
        Read(rows["bot_items_count_factor"], ref botItemsCountFactor);
        // With the default, 810 ten-thousandths are 0.081, or 8.1 percent per level.
        Read(rows["unit_lvl_k"], ref unitLvlK);
        Read(rows["parrot_dps"], ref parrotDps);
        Read(rows["parrot_hp"], ref parrotHP);
        Read(rows["parrot_hit"], ref parrotHIT);
        Read(rows["parrot_ddg"], ref parrotDDG);
        // The table shortens "level" to "lvl" here and in the next row; the row names must follow
        // the table, not the fields.
        Read(rows["unit_max_lvl"], ref unitMaxLevel);
        Read(rows["ability_max_lvl"], ref abilityMaxLevel);
        Read(rows["activity_reputation1"], ref activityReputation1);
        Read(rows["activity_reputation2"], ref activityReputation2);
        Read(rows["locator_scan_delay"], ref locatorScanDelay);
        Read(rows["locator_show_target_delay"], ref locatorShowTargetDelay);
        Read(rows["locator_show_fail_delay"], ref locatorShowFailDelay);
        Read(rows["locator_cooldown_delay"], ref locatorCooldownDelay);
        Read(rows["locator_near_range"], ref locatorNearRange);
        Read(rows["locator_far_range"], ref locatorFarRange);
        Read(rows["start_gold"], ref startGold);
        Read(rows["start_credits"], ref startCredits);
        Read(rows["start_details"], ref startDetails);
        Read(rows["cutscene_mission_id"], ref cutsceneMissionId);
        Read(rows["offer_prob"], ref offerProb);
        Read(rows["offer_show_delay"], ref offerShowDelay);
    }
}
