/*
 * Reads the quest tables into dictionaries and answers lookups by id from them. ReadTables fills
 * the dictionaries: RowsOf lists a table's rows, and a reader for each table turns a row into a
 * record. The Get methods go through Find, which calls Init before it looks. Offers are grouped by
 * station, while the kill, deliver, escort and check tables share one dictionary by quest id, so
 * Quest finds its settings without knowing which table they came from.
 */
using System.Globalization;

namespace Varnholt;

public static partial class QuestStationManager
{
    public const string TABLE_HUB_STATION = @"Data\table_quest_station.csv";
    public const string TABLE_QUEST = @"Data\table_quest.csv";
    public const string TABLE_QUEST_KILL = @"Data\table_quest_kill.csv";
    public const string TABLE_QUEST_DELIVER = @"Data\table_quest_deliver.csv";
    public const string TABLE_QUEST_ESCORT = @"Data\table_quest_escort.csv";
    public const string TABLE_QUEST_CHECK = @"Data\table_quest_check.csv";
    public const string TABLE_QUEST_SHIP = @"Data\table_quest_ship.csv";

    private const string COL_STATION_ID = "Station_id";
    private const string COL_QUEST_ID = "Quest_ID";
    private const string COL_QUEST_REWARD = "Quest_reward";
    private const string COL_QUEST_REPETABLE = "Quest_repetable";
    /// <summary>
    /// Minutes from the end of a chain until its offer opens again; not to be confused with the
    /// "CD" column of the kill, deliver and escort tables.
    /// </summary>
    private const string COL_QUEST_CD = "Quest_CD";
    private const string COL_QUEST_TYPE = "Quest_type";
    private const string COL_QUEST_OBJECT = "Quest_object";
    private const string COL_QUEST_COUNTER = "Quest_counter";
    /// <summary>
    /// Minutes from acceptance to the deadline; 0 means no deadline.
    /// </summary>
    private const string COL_QUEST_TIMER = "Quest_timer";
    private const string COL_QUEST_SYSTEM = "Quest_system";
    private const string COL_QUEST_LOCATION = "Quest_location";
    private const string COL_QUEST_STATION = "Quest_station";
    private const string COL_QUEST_NEXT = "Quest_next";
    private const string COL_QUEST_MAX = "Max_number";
    private const string COL_QUEST_CD_ATTACK = "CD";
    private const string COL_QUEST_ATTACK_SHIP_NAME = "Attack_ship_name";
    private const string COL_QUEST_PROTECTION_RADIUS = "Radius";
    private const string COL_QUEST_SHIP_DAMAGE = "Damage";
    private const string COL_QUEST_SHIP_STRENGTH = "Strength";
    private const string COL_QUEST_SHIP_REWARD = "Reward_ship";
    private const string COL_QUEST_FUEL_COUNT = "Fuel_count";
    private const string DuplicateRow = "DBG: error, duplicate quest deliver id: ";

    private static readonly Dictionary<string, List<QuestStationData>> _questStationAll = [];
    private static readonly Dictionary<string, QuestData> _questAll = [];
    private static readonly Dictionary<string, QuestDataType> _questTypeAll = [];
    private static readonly Dictionary<string, QuestNPCShip> _questNPCShip = [];

    public static QuestData? GetQuestData(string questId) => Find(_questAll, questId);

    public static QuestDataType? GetQuestDataType(string questId) => Find(_questTypeAll, questId);

    public static QuestNPCShip? GetQuestNPCShip(string nameSHip) => Find(_questNPCShip, nameSHip);

    /// <summary>
    /// An unknown key gives null. The caller passes the dictionary before Init runs, so loading
    /// must fill the existing instances, as ReadTables does, and not put new ones in their place.
    /// </summary>
    private static T? Find<T>(Dictionary<string, T> records, string key)
    {
        Init();
        return records.GetValueOrDefault(key);
    }

    private static void ReadTables()
    {
        foreach (var offer in RowsOf(TABLE_HUB_STATION).Select(ReadOffer))
        {
            // Grouped by the station column and not by the row's key, as one station can offer
            // several chains.
            ListOf(_questStationAll, offer.StationId).Add(offer);
        }

        Read(_questAll, TABLE_QUEST, ReadQuest, "DBG: error, duplicate quest id: ");
        // The order of these four reads decides which row wins when a quest id stands in more than
        // one table: an id in both the kill and the escort table keeps its kill settings, and the
        // later row is logged.
        Read(_questTypeAll, TABLE_QUEST_KILL, ReadKill);
        Read(_questTypeAll, TABLE_QUEST_DELIVER, ReadDeliver);
        Read(_questTypeAll, TABLE_QUEST_ESCORT, ReadEscort);
        Read(_questTypeAll, TABLE_QUEST_CHECK, row => new QuestDataType(row.Key) { Radius = row.Int(COL_QUEST_PROTECTION_RADIUS) });
        Read(_questNPCShip, TABLE_QUEST_SHIP, row => new QuestNPCShip(row.Text(COL_QUEST_SHIP_REWARD), row.Int(COL_QUEST_FUEL_COUNT)));
    }

    private static void Read<T>(Dictionary<string, T> records, string table, Func<TableRow, T> read, string duplicate = DuplicateRow)
    {
        foreach (var row in RowsOf(table))
        {
            // The row is read before its key is tested, so a duplicate must still be readable,
            // though its record is then discarded.
            if (!records.TryAdd(row.Key, read(row)))
            {
                Log.Error(duplicate + row.Key);
            }
        }
    }

    private static IEnumerable<TableRow> RowsOf(string table) => TablesManager.GetKeys(table).Select(key => new TableRow(table, key));

    /// <summary>
    /// Only the exact text "true" makes a chain repeatable. With any other text it is not offered
    /// again once completed, though it still is after a failure.
    /// </summary>
    private static QuestStationData ReadOffer(TableRow row) => new(
        row.Text(COL_STATION_ID), row.Text(COL_QUEST_ID), row.Text(COL_QUEST_REWARD), row.Text(COL_QUEST_REPETABLE) == "true",
            row.Int(COL_QUEST_CD));

    /// <summary>
    /// An empty list cell arrives as one empty entry: EndQuest takes that in QuestNext as the end
    /// of the chain, but in QuestCounter int.Parse throws on it. SetUp later refuses a quest with
    /// fewer counters than objects.
    /// </summary>
    private static QuestData ReadQuest(TableRow row) => new(row.Key, row.Text(COL_QUEST_TYPE))
    {
        QuestObject = row.List(COL_QUEST_OBJECT),
        QuestCounter = row.List(COL_QUEST_COUNTER).ConvertAll(count => int.Parse(count, CultureInfo.InvariantCulture)),
        QuestTimer = row.Int(COL_QUEST_TIMER),
        QuestSystem = row.List(COL_QUEST_SYSTEM),
        QuestLocation = row.Text(COL_QUEST_LOCATION),
        QuestStation = row.List(COL_QUEST_STATION),
        QuestNext = row.List(COL_QUEST_NEXT),
    };

    private static QuestDataType ReadKill(TableRow row)
        => new(row.Key) { MaxNumber = row.Int(COL_QUEST_MAX), CDAttack = row.Int(COL_QUEST_CD_ATTACK) };

    private static QuestDataType ReadDeliver(TableRow row) => ReadKill(row) with { AttackShipName = row.List(COL_QUEST_ATTACK_SHIP_NAME) };

    /// <summary>
    /// Builds on the deliver reader, which builds on the kill reader, so the escort table is read
    /// for their columns too. Strength is what the escorted ship starts with, and Damage is what
    /// each hit takes from it.
    /// </summary>
    private static QuestDataType ReadEscort(TableRow row) => ReadDeliver(row) with
    {
        Radius = row.Int(COL_QUEST_PROTECTION_RADIUS),
        Damage = row.Int(COL_QUEST_SHIP_DAMAGE),
        Strength = row.Int(COL_QUEST_SHIP_STRENGTH),
    };

    /// <summary>
    /// Holds only the address of a row; each call looks its cell up in TablesManager.
    /// </summary>
    private readonly record struct TableRow(string Table, string Key)
    {
        public string Text(string column) => TablesManager.GetString(Table, Key, column);

        public int Int(string column) => TablesManager.GetInt(Table, Key, column);

        /// <summary>An empty cell is one empty entry.</summary>
        public List<string> List(string column) => [.. Text(column).Split(',', StringSplitOptions.TrimEntries)];
    }
}
