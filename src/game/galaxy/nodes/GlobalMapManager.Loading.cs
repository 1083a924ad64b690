/*
 * Fills the node graph from two tables and lays the player's saved state over it. Init does this
 * once, and until then the queries find an empty graph. The order matters: the tables are read
 * first, Adopt merges the saved nodes with them, and only then are unlock conditions tested
 * against the merged locks. The player's node is stored apart from the graph, through
 * SaveVariables.
 */
namespace Varnholt;

// The node graph is a second way to describe a map, with unlocks of its own. The shipped galaxy does not load it.
public static partial class GlobalMapManager
{
    private const string NodesTable = @"Data\table_global_map_nodes.csv";
    private const string LinksTable = @"Data\table_global_map_links.csv";
    private const string NodesSave = "global_map_nodes.json";
    private const string LinksSave = "global_map_links.json";
    private const string PlayerNodeKey = "GMAP_PLAYER_NODE_ID";
    private const int DefaultPlayerNode = 104;

    private static Dictionary<int, GlobalMapNode> nodes = [];
    private static List<GlobalMapLink> links = [];
    private static bool graphInited;

    /// <summary>
    /// A change lives only in memory until SaveVariables is called.
    /// </summary>
    public static int PlayerNodeId { get; set; }

    public static void Init()
    {
        if (graphInited)
        {
            return;
        }

        PlayerNodeId = StoredSettings.GetInt(PlayerNodeKey, DefaultPlayerNode);
        nodes = IdTable.Read(NodesTable, "node", ReadNode);
        links = [.. IdTable.Read(LinksTable, "link", ReadLink).Values];
        if (SaveFile.Read<Dictionary<int, GlobalMapNode>>(NodesSave) is { } saved)
        {
            // Saved links replace the table's as a whole, while nodes are merged one by one in
            // Adopt.
            links = SaveFile.Read<List<GlobalMapLink>>(LinksSave) ?? links;
            Adopt(saved);
        }

        foreach (var node in nodes.Values)
        {
            // Worked out afresh on each load, so a saved flag does not survive.
            node.visited = node.id == PlayerNodeId;
        }

        // Set only after the reading has succeeded, so that a call after a failed load tries
        // again.
        graphInited = true;
        TouchUnlockConditions();
    }

    public static void SaveVariables() => StoredSettings.SetInt(PlayerNodeKey, PlayerNodeId);

    private static void SaveNodes() => SaveFile.Write(NodesSave, nodes);

    /// <summary>Goes on with the saved nodes, after giving them what the table has gained or opened since.</summary>
    private static void Adopt(Dictionary<int, GlobalMapNode> saved)
    {
        var changed = false;
        foreach (var (id, row) in nodes)
        {
            // The |= evaluates its right side on every turn, which TryAdd needs; a
            // short-circuiting || would stop adding rows after the first change. The locks are
            // compared here because the next line alters them.
            changed |= saved.TryAdd(id, row) || (saved[id].locked && !row.locked);
            // A node stays locked only if both sides lock it, so one the player has opened stays
            // open though the table still locks it.
            saved[id].locked &= row.locked;
        }

        // Must come before SaveNodes, which writes whatever this field holds.
        nodes = saved;
        if (changed)
        {
            SaveNodes();
        }
    }

    private static GlobalMapLink ReadLink(int id, string key) =>
        new()
        {
            id = id,
            nodeId0 = TablesManager.GetInt(LinksTable, key, "node_id0"),
            nodeId1 = TablesManager.GetInt(LinksTable, key, "node_id1")
        };

    private static GlobalMapNode ReadNode(int id, string key)
    {
        int Number(string column) => TablesManager.GetInt(NodesTable, key, column);

        // The cast takes any number unchecked, so a type outside the enum gets through and lights
        // no icon.
        var activityType = (GlobalMapActivity.Type)Number("activity_type");
        return new GlobalMapNode
        {
            id = id,
            level = Number("level"),
            locked = Number("locked") != 0,
            areaId = Number("area_id"),
            parentId = Number("parent_id"),
            unlockCondition = ReadCondition(key),
            unlockParam = Number("unlock_param"),
            visualType = Number("visual_type"),
            orbit = Number("orbit"),
            orbitHour = Number("orbit_hour"),
            planetScreenId = Number("planet_screen_id"),
            planetModePlanet = Number("planet_mode_planet"),
            activity = activityType == 0
                ? null
                : new()
                {
                    type = activityType,
                    text = TablesManager.GetString(NodesTable, key, "activity_text"),
                    timer = Number("activity_timer")
                },
        };
    }

    /// <summary>
    /// Text that names no condition throws, which stops Init. TryParse minds the case of names, and
    /// also accepts a plain number.
    /// </summary>
    private static UnlockCondition ReadCondition(string key) => TablesManager.GetString(NodesTable, key, "unlock_condition") switch
    {
        "" => UnlockCondition.none,
        var text when Enum.TryParse<UnlockCondition>(text, out var condition) => condition,
        var text => throw IdTable.Failure($"DBG: error parsing unlock condition for node, key = {key}, cond: {text}"),
    };
}
