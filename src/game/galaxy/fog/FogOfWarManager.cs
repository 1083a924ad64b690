/*
 * Loads the fog areas from the table and the saved cell states once, in Init, and then serves both
 * from static dictionaries. Init must come before the other calls: until then there are no areas,
 * and cell states set earlier are replaced by those it reads. True means fogged throughout.
 */
namespace Varnholt;

/// <summary>The fog table, and which cells are still fogged.</summary>
public static class FogOfWarManager
{
    private const string Table = @"Data\table_fog_of_war.csv";
    private const string SavePath = "fog_saves.json";

    private static Dictionary<int, FogOfWar> dataFog = [];
    private static Dictionary<string, bool> dataFogSaves = [];
    private static bool inited;

    public static void Init()
    {
        if (!inited)
        {
            dataFog = LoadFromTable();
            dataFogSaves = SaveFile.Read<Dictionary<string, bool>>(SavePath) ?? [];
            inited = true;
        }
    }

    public static FogOfWar? GetNode(int id) => dataFog.GetValueOrDefault(id);

    public static FogOfWar? GetNodeByStarId(int starId) => dataFog.Values.FirstOrDefault(area => area.StarId == starId);

    public static Dictionary<int, FogOfWar> GetfogOfWarDictionary() => dataFog;

    /// <summary>A cell that is not known yet is stored as fogged.</summary>
    public static bool GetFogValue(string? cellId)
    {
        // Storing the default goes through SetFogValue, so the first question about an unknown
        // cell also writes the save file.
        if (cellId is not null && !dataFogSaves.ContainsKey(cellId))
        {
            SetFogValue(cellId, true);
        }

        // A cell without an id counts as fogged, and nothing is stored for it.
        return cellId is null || dataFogSaves[cellId];
    }

    public static void SetFogValue(string cellId, bool value)
    {
        dataFogSaves[cellId] = value;
        // The whole dictionary is written on each change, so no separate save step is needed.
        SaveFile.Write(SavePath, dataFogSaves);
    }

    private static Dictionary<int, FogOfWar> LoadFromTable() => IdTable.Read(Table, "node", (id, key) =>
    {
        int Cell(string column) => TablesManager.GetInt(Table, key, column);

        // The table's PositionY becomes Z, because the map lies flat with height 0.
        return new FogOfWar
        {
            id = id,
            StarId = Cell("StarId"),
            mapShape = (MapShape)Cell("ShapeMap"),
            positionZero = new Vector3(Cell("PositionX"), 0, Cell("PositionY")),
            width = Cell("Width"),
            height = Cell("Height"),
            radius = Cell("Radius"),
            percentOpen = Cell("PercentOpen"),
        };
    });
}
