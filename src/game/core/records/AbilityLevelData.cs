using static Utilities.ParsingUtils;

namespace Varnholt;

public class AbilityLevelData : AbstractData
{
    public int level;

    /// <summary>Credits to leave this level; negative on the highest one.</summary>
    public int upgradeCost;

    public override void LoadFromDictionary(Dictionary<string, string> row)
    {
        ReadInt(row, "id", ref id);
        ReadInt(row, "lvl", ref level);
        ReadInt(row, "cost", ref upgradeCost);
    }
}
