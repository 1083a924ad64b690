/*
 * Names the configuration tables and gives typed access to their rows. Rows makes one light
 * TournamentRow per key, which reads its cells only when asked, and RowsOfGroup filters those by
 * their group column.
 */
namespace Varnholt;

/// <summary>The tables that configure tournaments.</summary>
public static class TournamentTables
{
    public const string Templates = @"Data\tournament_templates.csv";
    public const string Max = @"Data\tournaments_max.csv";
    public const string Links = @"Data\tournaments_in_systems.csv";
    public const string Holders = @"Data\tournament_holders.csv";
    public const string BonusChars = @"Data\tournament_bonus_chars.csv";
    public const string ScoreRewards = @"Data\tournament_score_rewards.csv";
    public const string WinCooldown = @"Data\tournament_win_cooldown.csv";
    public const string Params = @"Data\tournament_params.csv";
    public const string Bots = @"Data\tournament_bots.csv";

    /// <summary>
    /// An unknown name reads as 0, like a missing cell.
    /// </summary>
    public static int Param(string name) => TablesManager.GetInt(Params, name, "value");

    /// <summary>In file order. Of rows that share a key, only the first counts.</summary>
    public static IEnumerable<TournamentRow> Rows(string table) =>
        TablesManager.GetKeys(table).Distinct().Select(key => new TournamentRow(table, key));

    /// <summary>
    /// Evaluated lazily, so each enumeration reads the table again. A row with no group cell counts
    /// as group 0.
    /// </summary>
    public static IEnumerable<TournamentRow> RowsOfGroup(string table, int group) => Rows(table).Where(row => row.Int("group") == group);
}
