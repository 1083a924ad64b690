namespace Varnholt;

// The escorted ships and their save.
public sealed partial class NPCQuestShipGenerator
{
    public Template<NPCShipEscort>? ShipEscortPrefab;

    private static readonly List<NPCShipEscort> _npcShipEscorts = [];
    private static Dictionary<string, PathNPCShip> _pathNPCShips = [];

    private static string _pathSavesNPCShipEscort => SaveUtils.GetJsonSavePath("quests_ship_escort");

    public static NPCShipEscort? GetNPCShip(Quest quest) =>
        _npcShipEscorts.Find(escort => escort.GetQuest() is { } own && own.ParentQuestId == quest.ParentQuestId
            && own.QuestId == quest.QuestId);

    public static void RemuveShipEscort(NPCShipEscort shipEscort) => _npcShipEscorts.Remove(shipEscort);

    /// <summary>Reads the save, and forgets the records in memory.</summary>
    public static Dictionary<string, PathNPCShip> GetPathNPCShip()
    {
        _pathNPCShips = [];
        return Load();
    }

    public static void SavePathNPCShip(PathNPCShip pathNPCShip)
    {
        _pathNPCShips = Load();
        _pathNPCShips[pathNPCShip.Key] = pathNPCShip;
        Save();
    }

    /// <summary>Rewrites the file from memory. Escorts that this drops write themselves back at their next save.</summary>
    public static void RemuvePathNPCShip(PathNPCShip pathNPCShip)
    {
        _pathNPCShips.Remove(pathNPCShip.Key);
        Save();
    }

    /// <summary>The ship sets out from the station or, without one, from beside the player.</summary>
    public void SpawnShipEscort(Quest quest, QuestStation? questStation)
    {
        var start = (questStation?.Owner ?? Map.Ship.Owner).Position;
        AddEscort(start with { Y = NPCShipEscort.Height })?.Init(quest);
    }

    protected override void OnStart()
    {
        foreach (var record in GetPathNPCShip().Values)
        {
            AddEscort(Vector3.Zero)?.Init(record);
        }
    }

    private static Dictionary<string, PathNPCShip> Load() =>
        SaveFile.Read<Dictionary<string, PathNPCShip>>(_pathSavesNPCShipEscort, bound: Bound) ?? [];

    /// <summary>
    /// A ship in a view of no kind flies on in the system view, where it sets out. A quest or a system that the game lacks takes
    /// the ship off when it is placed.
    /// </summary>
    private static void Bound(Dictionary<string, PathNPCShip> saved, SaveBounds bounds)
    {
        foreach (var (key, record) in saved.Where(entry => !Enum.IsDefined(entry.Value.GalaxyMode)))
        {
            bounds.LeftOut($"the view {(int)record.GalaxyMode} of the escorted ship {key}");
            record.GalaxyMode = GalaxyMode.PlanetSystem;
        }
    }

    private static void Save() => SaveFile.Write(_pathSavesNPCShipEscort, _pathNPCShips);

    // Listed before it is initialised, because one that has arrived in the meantime takes itself off at once.
    private NPCShipEscort? AddEscort(Vector3 position)
    {
        var escort = ShipEscortPrefab?.Spawn(position, Quaternion.Identity);
        if (escort is not null)
        {
            _npcShipEscorts.Add(escort);
        }

        return escort;
    }
}
