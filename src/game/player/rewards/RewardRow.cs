using System.Globalization;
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

    /// <summary>Whether the group has a row that can be read and that a roll may give.</summary>
    public static bool CanRoll(string group) =>
        OfGroup(group).Exists(row => row.Problem() is null && (row.Weight == Always || row.Weight > 0));

    /// <summary>What keeps the row from being rolled, such as an unknown type or a word in a number cell; null when nothing does.</summary>
    public string? Problem()
    {
        string type = Text(COL_TYPE);
        if (!Enum.TryParse(type, ignoreCase: true, out Reward.Type kind))
        {
            return $"\"{type}\" is no reward type";
        }

        // Some kinds read the base, add or special cell as a name.
        string[] numbers = kind switch
        {
            Reward.Type.item => [COL_POWER, COL_WEIGHT],
            Reward.Type.container => [COL_SPECIAL, COL_POWER, COL_WEIGHT],
            Reward.Type.reward => [COL_VALUE_ADD, COL_SPECIAL, COL_POWER, COL_WEIGHT],
            _ => [COL_VALUE_BASE, COL_VALUE_ADD, COL_SPECIAL, COL_POWER, COL_WEIGHT],
        };
        foreach (string column in numbers)
        {
            if (Text(column) is { Length: > 0 } cell && !int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            {
                return $"\"{cell}\" in {column} is not a whole number";
            }
        }

        return null;
    }

    public static IEnumerable<RewardRow> All() => TablesManager.GetKeys(TABLE_REWARDS).Select(key => new RewardRow(key));

    /// <summary>The rows of a group, in file order.</summary>
    public static List<RewardRow> OfGroup(string group) => [.. All().Where(row => row.Group == group)];

    private string Text(string column) => TablesManager.GetString(TABLE_REWARDS, Key, column);

    private int Number(string column) => TablesManager.GetInt(TABLE_REWARDS, Key, column);
}
