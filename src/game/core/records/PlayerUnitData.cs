/*
 * Holds one unit of the player's roster as a table row: its type, whether it is owned and whether
 * it is in the first squad. The two flags are number cells, which ReadFlag turns into booleans on
 * load and Save writes back as 1 or empty.
 */
using static Utilities.ParsingUtils;

namespace Varnholt;

public class PlayerUnitData : AbstractData
{
    public string name = "";

    /// <summary>The unit type, an id of <see cref="UnitsDB"/>.</summary>
    public int dataId;

    /// <summary>Owned from the start.</summary>
    public bool unlocked;

    /// <summary>In the first squad.</summary>
    public bool selected;

    public override void LoadFromDictionary(Dictionary<string, string> row) =>
        ReadOrReport("PlayerUnitsDB: can't read player unit with id ", () =>
        {
            ReadInt(row, "id", ref id);
            name = ReadText(row, "name");
            ReadInt(row, "data_id", ref dataId);
            unlocked = ReadFlag(row, "unlocked");
            selected = ReadFlag(row, "selected");
        });

    public override void Save(Dictionary<string, string> row)
    {
        base.Save(row);
        row["name"] = name;
        row["data_id"] = Cell(dataId);
        row["unlocked"] = unlocked ? "1" : "";
        row["selected"] = selected ? "1" : "";
    }

    private static bool ReadFlag(Dictionary<string, string> row, string key)
    {
        // Stands for false if the read leaves it alone; any other number, such as 2, is true and
        // is saved again as 1.
        var value = 0;
        ReadInt(row, key, ref value, isOptional: true);
        return value != 0;
    }
}
