/*
 * Carries one row of the unit levels table, whose column names differ from the fields, such as
 * cost_soft for upgradeCost. The sign of upgradeCost matters: UnitLevelsDB.GetMaxUnitLevel takes
 * the first record with a negative cost as the highest level.
 */
using static Utilities.ParsingUtils;

namespace Varnholt;

public class UnitLevelData : AbstractData
{
    public int unitLevel;

    /// <summary>Credits to leave this level; negative on the highest one.</summary>
    public int upgradeCost;

    public int upgradeTime;
    public int barracksLevelRequired;
    public int expReward;
    public int id_reward;

    public override void LoadFromDictionary(Dictionary<string, string> row)
    {
        ReadInt(row, "id", ref id);
        ReadInt(row, "lvl", ref unitLevel);
        ReadInt(row, "cost_soft", ref upgradeCost);
        ReadInt(row, "timer", ref upgradeTime);
        ReadInt(row, "barrack", ref barracksLevelRequired);
        ReadInt(row, "exp", ref expReward);
    }
}
