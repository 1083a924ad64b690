using System.Globalization;
using static Varnholt.ScenarioManager;

namespace Varnholt;

/// <summary>The columns of the missions table that <see cref="MissionData"/> does not hold. A missing row reads as 0 and "".</summary>
public readonly record struct MissionRow(string Key)
{
    public int Id => Number(MISSIONS_ID);

    public int Chapter => Number(MISSIONS_CHAPTER_ID);

    public int Difficulty => Number(MISSIONS_DIFFICULTY);

    public int Attempts => Number(MISSIONS_ATTEMPTS);

    public int Fuel => Number("fuel");

    public int EnemyPower => Number("enemy_power");

    public string TechName => Text("tech_name");

    /// <summary>The translation key of the mission's name.</summary>
    public string NameKey => $"{TechName}_chapter_{Chapter}";

    public string[] EnemyIcons => [Text("enemy_1_icon"), Text("enemy_2_icon"), Text("enemy_3_icon")];

    public string RewardStars2 => Text(COL_REWARD_STARS2);

    public string RewardStars3 => Text(COL_REWARD_STARS3);

    public bool Exists => TablesManager.HasKey(TABLE_MISSIONS, Key);

    public static MissionRow Of(int missionId) => new(missionId.ToString(CultureInfo.InvariantCulture));

    public static IEnumerable<MissionRow> All() => TablesManager.GetKeys(TABLE_MISSIONS).Select(key => new MissionRow(key));

    /// <summary>The missions of a chapter on one difficulty, in play order.</summary>
    public static List<MissionRow> InChapter(int difficulty, int chapterId) =>
        [.. All().Where(row => row.Difficulty == difficulty && row.Chapter == chapterId)];

    private string Text(string column) => TablesManager.GetString(TABLE_MISSIONS, Key, column);

    private int Number(string column) => TablesManager.GetInt(TABLE_MISSIONS, Key, column);
}
