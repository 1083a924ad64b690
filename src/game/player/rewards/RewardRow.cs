using static Varnholt.RewardsManager;

namespace Varnholt;

/// <summary>One row of the rewards table. What the base, add and special cells mean depends on the row's kind.</summary>
public readonly record struct RewardRow(string Key)
{
    /// <summary>The weight of a row that every roll of its group gives.</summary>
    public const int Always = -1;

    public string Group => Text(COL_REWARD);

    public Reward.Type Type => Enum.Parse<Reward.Type>(Text(COL_TYPE), ignoreCase: true);

    public int Base => Number(COL_VALUE_BASE);

    public string BaseText => Text(COL_VALUE_BASE);

    public int Add => Number(COL_VALUE_ADD);

    public string AddText => Text(COL_VALUE_ADD);

    public int Special => Number(COL_SPECIAL);

    public string SpecialText => Text(COL_SPECIAL);

    public int Power => Number(COL_POWER);

    public int Weight => Number(COL_WEIGHT);

    public static IEnumerable<RewardRow> All() => TablesManager.GetKeys(TABLE_REWARDS).Select(key => new RewardRow(key));

    /// <summary>The rows of a group, in file order.</summary>
    public static List<RewardRow> OfGroup(string group) => [.. All().Where(row => row.Group == group)];

    private string Text(string column) => TablesManager.GetString(TABLE_REWARDS, Key, column);

    private int Number(string column) => TablesManager.GetInt(TABLE_REWARDS, Key, column);
}
