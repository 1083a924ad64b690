/*
 * Holds one arena row: its rooms, and the group number by which PvPsDB.GetRoomsIdGroup gathers the
 * arenas for a random draw. Load and Save must keep the same column names.
 */
using static Utilities.ParsingUtils;

namespace Varnholt;

public class PvPData : AbstractData
{
    public int idGroup;
    public string rooms = "";

    public override void LoadFromDictionary(Dictionary<string, string> row) => ReadOrReport("PvPsDB: can't read arena with id ", () =>
    {
        ReadInt(row, "id", ref id);
        ReadInt(row, "id_group", ref idGroup);
        rooms = ReadText(row, "rooms");
    });

    public override void Save(Dictionary<string, string> row)
    {
        base.Save(row);
        row["id_group"] = Cell(idGroup);
        row["rooms"] = rooms;
    }
}
