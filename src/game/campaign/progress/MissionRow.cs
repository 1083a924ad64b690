/*
 * Gives typed access to one row of the missions table. A value holds only the row's key, and each
 * property looks its column up again on every read, so nothing here is cached or can be written.
 * Rows come from Of for a known id, or from All and InChapter in the order the table lists its
 * keys. Two rows are equal when their keys are, which ScenarioManager relies on to find a
 * mission's position in its chapter.
 */
using System.Globalization;
using static Varnholt.ScenarioManager;

namespace Varnholt;

/// <summary>The columns of the missions table that <see cref="MissionData"/> does not hold. A missing row reads as 0 and "".</summary>
public readonly record struct MissionRow(string Key)
{
    public const string MISSIONS_TECH_NAME = "tech_name";
    public const string MISSIONS_FUEL = "fuel";
    public const string MISSIONS_ENEMY_POWER = "enemy_power";
    public const string MISSIONS_ENEMY_1_ICON = "enemy_1_icon";
    public const string MISSIONS_ENEMY_2_ICON = "enemy_2_icon";
    public const string MISSIONS_ENEMY_3_ICON = "enemy_3_icon";

    public int Id => Number(MISSIONS_ID);

    public int Chapter => Number(MISSIONS_CHAPTER_ID);

    public int Difficulty => Number(MISSIONS_DIFFICULTY);

    public int Attempts => Number(MISSIONS_ATTEMPTS);

    public int Fuel => Number(MISSIONS_FUEL);

    public int EnemyPower => Number(MISSIONS_ENEMY_POWER);

    public string TechName => Text(MISSIONS_TECH_NAME);

    /// <summary>The translation key of the mission's name.</summary>
    public string NameKey => $"{TechName}_chapter_{Chapter}";

    /// <summary>
    /// Has three entries even when a cell is blank, so an index matches its column.
    /// </summary>
    public string[] EnemyIcons => [Text(MISSIONS_ENEMY_1_ICON), Text(MISSIONS_ENEMY_2_ICON), Text(MISSIONS_ENEMY_3_ICON)];

    public string RewardStars2 => Text(COL_REWARD_STARS2);

    public string RewardStars3 => Text(COL_REWARD_STARS3);

    /// <summary>
    /// Tells a missing row from one whose cells really are 0 or blank.
    /// </summary>
    public bool Exists => TablesManager.HasKey(TABLE_MISSIONS, Key);

    /// <summary>
    /// Needs the table to be keyed by the mission id in plain digits. It does not check that the
    /// row is there; ask Exists.
    /// </summary>
    public static MissionRow Of(int missionId) => new(missionId.ToString(CultureInfo.InvariantCulture));

    public static IEnumerable<MissionRow> All() => TablesManager.GetKeys(TABLE_MISSIONS).Select(key => new MissionRow(key));

    /// <summary>The missions of a chapter on one difficulty, in play order.</summary>
    public static List<MissionRow> InChapter(int difficulty, int chapterId) =>
        [.. All().Where(row => row.Difficulty == difficulty && row.Chapter == chapterId)];

    private string Text(string column) => TablesManager.GetString(TABLE_MISSIONS, Key, column);

    private int Number(string column) => TablesManager.GetInt(TABLE_MISSIONS, Key, column);
}
