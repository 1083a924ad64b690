namespace Varnholt.Tests;

/// <summary>Starts the loaded game over the shipped tables, with some of them swapped for fixtures.</summary>
internal static class Economy
{
    public const string RewardsHeader = "id;reward;type;value_base;value_add;special;power;weight";

    public static void Run(Action body, params (string Name, string Rows)[] tables)
    {
        using var install = new Install();
        Run(install, body, tables);
    }

    /// <summary>A fixture's lines are separated by "|".</summary>
    public static void Run(Install install, Action body, params (string Name, string Rows)[] tables) => install.Run(() =>
    {
        // The shipped tasks and prize events roll their rewards at start-up, which a fixture's tables could not serve.
        (string, string)[] blanks = tables.Length > 0 ? [("tasks", "id"), ("short_daily_rewards", "id")] : [];
        foreach (var (name, rows) in blanks.Concat(tables))
        {
            Assets.Replace("Data/" + name, rows.Replace("|", "\r\n"));
        }

        GameDataManager.CheckDataIsLoaded();
        Assert.Null(GameDataManager.LoadFailure);
        body();
    });

    public static (string, string) Rewards(params string[] rows) => ("rewards", string.Join('|', rows.Prepend(RewardsHeader)));

    public static int Wear(int setId, Bonus.Type type, float value, bool isPercent = false) =>
        PlayerData.AddItem(new Item { setId = setId, mainBonus = new Bonus { type = type, value = value, isPercent = isPercent } });

    public static List<AccountUnitData> Party(params int[] ids) =>
        [.. ids.Select(id => new AccountUnitData { unitDataId = id, level = 1 })];
}
