/*
 * Holds the captains that ships are assigned to, in one table for Pvp and another for the
 * remaining kind. Init reads both into dictionaries by id, and the lookups choose between them by
 * ship type. Before Init has run the dictionaries are empty, so lookups by id or name give null.
 */
namespace Varnholt;

public static class AccountsLocalManager
{
    public const string TABLE_DATA = @"Data\accounts_test.csv";
    public const string TABLE_DATA_PVE = @"Data\accounts_pve.csv";
    public const string COL_ID = "id";
    public const string COL_Name = "account_name";
    public const string COL_LVL = "account_lvl";

    private static Dictionary<int, AccountsLocal> dataLocalAccounts = [];
    private static Dictionary<int, AccountsLocal> dataLocalAccountsPVE = [];
    private static bool inited;

    public static void Init()
    {
        if (!inited)
        {
            dataLocalAccounts = LoadFromTable(TABLE_DATA);
            dataLocalAccountsPVE = LoadFromTable(TABLE_DATA_PVE);
            // Set last, so a read that throws leaves the next Init free to try again.
            inited = true;
        }
    }

    public static Dictionary<int, AccountsLocal> GetAccountsLocal(NPCShipType shipType) =>
        shipType == NPCShipType.Pvp ? dataLocalAccounts : dataLocalAccountsPVE;

    public static AccountsLocal GetRandomAccount(NPCShipType shipType, Dice dice) => dice.Pick([.. GetAccountsLocal(shipType).Values]);

    public static AccountsLocal? GetAccountByID(int id, NPCShipType shipType) => GetAccountsLocal(shipType).GetValueOrDefault(id);

    /// <summary>
    /// Names are not checked for duplicates; the first match wins, and null means no match.
    /// </summary>
    public static AccountsLocal? GetAccountByName(string name, NPCShipType shipType) =>
        GetAccountsLocal(shipType).Values.FirstOrDefault(account => account.name == name);

    private static Dictionary<int, AccountsLocal> LoadFromTable(string table) => IdTable.Read(table, "node", (id, row) => new AccountsLocal
    {
        id = id,
        name = TablesManager.GetString(table, row, COL_Name),
        lvl = TablesManager.GetInt(table, row, COL_LVL),
    });
}
