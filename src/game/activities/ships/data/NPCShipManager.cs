/*
 * Keeps two parallel sets of data, one for Pvp ships and one for Pve: settings by system, read
 * from tables, and records of existing ships, read from save files. Init loads the tables, then
 * the saves, which are checked against those tables. Callers afterwards add, find and delete
 * records in memory, and call Save for the kind they changed. The ship type passed to each method
 * selects the set, and indexes are unique only within one.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Each system's ship settings, and the records of the ships that exist. A change to the records is written only by
/// <see cref="Save"/>.</summary>
public static class NPCShipManager
{
    public const string TABLE_NPC_SHIPS = @"Data\table_npc_ships.csv";
    public const string TABLE_NPC_SHIPS_PVE = @"Data\table_npc_ships_pve.csv";
    public const string COL_PLANET_SYSTEM = "ID_planetarySystem";
    public const string COL_COUNT = "Pvp_Count";
    public const string COL_RECHARGE = "Pvp_Recharge";
    public const string COL_ID_GROUP = "Id_group_bots";
    public const string COL_PVP_ROOM = "Pvp_Room";
    public const string COL_REWARD = "Pvp_Reward";
    public const string COL_PVP_COST = "Pvp_Cost";

    private const string pathSaves = "npc_ships_saves.json";
    private const string pathSavesPve = "npc_ships_pve_saves.json";

    /// <summary>
    /// Keyed by the system's id as text, the form in which the table's rows are named.
    /// </summary>
    private static Dictionary<string, NPCShipSystemData> _npcShipsPvp = [];
    private static Dictionary<string, NPCShipSystemData> _npcShipsPve = [];
    private static List<NPCShipsPlanetarySystemSave> dataNPCShipsSaves = [];
    private static List<NPCShipsPlanetarySystemSave> dataNPCShipsPveSaves = [];
    private static bool inited;

    public static void Init()
    {
        if (inited)
        {
            return;
        }

        _npcShipsPvp = InitData(TABLE_NPC_SHIPS);
        _npcShipsPve = InitData(TABLE_NPC_SHIPS_PVE);
        // The accounts and both settings tables have to be ready before the saves load, because
        // Bound looks up every record's system and account in them. With empty tables it would
        // object to each ship.
        AccountsLocalManager.Init();
        dataNPCShipsSaves = Load(pathSaves, NPCShipType.Pvp);
        dataNPCShipsPveSaves = Load(pathSavesPve, NPCShipType.Pve);
        inited = true;
    }

    public static Dictionary<string, NPCShipSystemData> GetNPCShipData(NPCShipType shipType) =>
        shipType == NPCShipType.Pvp ? _npcShipsPvp : _npcShipsPve;

    /// <summary>
    /// Hands out the live list, not a copy: adding to it or removing from it changes what Save
    /// writes.
    /// </summary>
    public static List<NPCShipsPlanetarySystemSave> GetNPCShipSystemData(NPCShipType shipType) =>
        shipType == NPCShipType.Pvp ? dataNPCShipsSaves : dataNPCShipsPveSaves;

    /// <summary>
    /// The invariant culture makes the text match the row key whatever the player's locale. Null
    /// means that the table has no row for the system.
    /// </summary>
    public static NPCShipSystemData? GetNpcShips(int idSystem, NPCShipType shipType) =>
        GetNPCShipData(shipType).GetValueOrDefault(idSystem.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The list is new, so removing from it deletes nothing, but the records in it are the stored
    /// ones and edits to them count.
    /// </summary>
    public static List<NPCShipsPlanetarySystemSave> GetNPCShipsSave(int id, NPCShipType shipType) =>
        GetNPCShipSystemData(shipType).FindAll(record => record.ID_PlanetarySystem == id);

    /// <summary>Never 0, which is the index of the ships that have no record.</summary>
    public static int GetFreeIndex(NPCShipType shipType)
    {
        var records = GetNPCShipSystemData(shipType);
        // The lowest unused number. With indexes 1, 2 and 4 there are 3 records, so 1 to 4 are
        // tried and 3 is returned. One more candidate than there are records means that one is
        // always left, and gaps from deleted ships are filled.
        return Enumerable.Range(1, records.Count + 1).Except(records.Select(record => record.indexShip)).First();
    }

    /// <summary>
    /// Does not test the index, so take it from GetFreeIndex for the same ship type; a repeated
    /// index would be rejected at the next load.
    /// </summary>
    public static void AddShipToSave(
        int ID, int ID_PlanetarySystem, long DateTimeStart, long DateTimeEnd, int NumberRoute, int IDAccount, NPCShipType shipType) =>
        GetNPCShipSystemData(shipType).Add(new NPCShipsPlanetarySystemSave
        {
            indexShip = ID,
            ID_PlanetarySystem = ID_PlanetarySystem,
            DateTimeStart = DateTimeStart,
            DateTimeEnd = DateTimeEnd,
            NumberRoute = NumberRoute,
            IDAccount = IDAccount,
        });

    /// <summary>
    /// Does nothing when no record has the index.
    /// </summary>
    public static void DeletePNPCShipsSaveByIndex(int index, NPCShipType shipType) =>
        GetNPCShipSystemData(shipType).RemoveAll(record => record.indexShip == index);

    /// <summary>
    /// Writes the kind's whole list to its own file and leaves the other kind's file alone.
    /// </summary>
    public static void Save(NPCShipType shipType) =>
        SaveFile.Write(shipType == NPCShipType.Pvp ? pathSaves : pathSavesPve, GetNPCShipSystemData(shipType));

    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key.
    /// </summary>
    private static Dictionary<string, NPCShipSystemData> InitData(string table) =>
        TablesManager.GetKeys(table).Distinct().ToDictionary(row => row, row => new NPCShipSystemData
        {
            NpcPvpCount = TablesManager.GetInt(table, row, COL_COUNT),
            NpcPvpRecharge = TablesManager.GetInt(table, row, COL_RECHARGE),
            NpcIdGroupBots = TablesManager.GetInt(table, row, COL_ID_GROUP),
            NpcPvpRoom = TablesManager.GetInt(table, row, COL_PVP_ROOM),
            NpcPvpReward = TablesManager.GetString(table, row, COL_REWARD),
            NpcPvpCost = TablesManager.GetInt(table, row, COL_PVP_COST),
        });

    /// <summary>
    /// A read that gives null becomes an empty list. Null entries pass through Bound without
    /// objection and are dropped here, so the stored lists hold none.
    /// </summary>
    private static List<NPCShipsPlanetarySystemSave> Load(string path, NPCShipType shipType) =>
        [.. (SaveFile.Read<List<NPCShipsPlanetarySystemSave?>>(path, bound: (saved, bounds) => Bound(saved, bounds, shipType)) ?? [])
            .OfType<NPCShipsPlanetarySystemSave>()];

    /// <summary>
    /// Ships once each by a positive index, in a system of the kind's table, with an account of the kind's table. A route is
    /// known only once its system is shown, where a record without one is deleted.
    /// </summary>
    private static void Bound(List<NPCShipsPlanetarySystemSave?> saved, SaveBounds bounds, NPCShipType shipType)
    {
        HashSet<int> seen = [];
        // The cases are tried in order, and a text states the objection while null means there is
        // none. The index is tested before it enters the set of seen ones, so indexes below 1 are
        // reported as such and not as duplicates.
        bounds.Keep(saved, record => record switch
        {
            null => null,
            { indexShip: < 1 } => $"the ship of index {record.indexShip}",
            _ when !seen.Add(record.indexShip) => $"the ship {record.indexShip} a second time",
            _ when GetNpcShips(record.ID_PlanetarySystem, shipType) is null
                => $"the ship {record.indexShip} in system {record.ID_PlanetarySystem}, which the table lacks",
            { NumberRoute: < 0 } => $"the ship {record.indexShip} on route {record.NumberRoute}",
            _ when AccountsLocalManager.GetAccountByID(record.IDAccount, shipType) is null
                => $"the ship {record.indexShip} of account {record.IDAccount}, which the table lacks",
            _ => null,
        });

        // A ship sets off within one recharge of the clock, and flies for one.
        var now = WallClock.UtcNow;
        foreach (var record in saved.OfType<NPCShipsPlanetarySystemSave>())
        {
            // The lookup cannot be null here, as records whose system is missing from the table
            // were ruled out above.
            var recharge = TimeSpan.FromMinutes(GetNpcShips(record.ID_PlanetarySystem, shipType)!.NpcPvpRecharge);
            record.DateTimeStart = bounds.Ticks(record.DateTimeStart, now, recharge, $"the start of the ship {record.indexShip}");
            // Twice the recharge, for the wait and the flight together: at 30 minutes, a ship may
            // start 30 minutes from now and land 30 later, 60 from now.
            record.DateTimeEnd = bounds.Ticks(record.DateTimeEnd, now, 2 * recharge, $"the end of the ship {record.indexShip}");
        }
    }
}
