/*
 * Maps one campaign mission between a table row and typed fields, in both directions. MissionsDB
 * reads the unlock fields in CheckCondition and the rooms in GetRoomsSequence. Apart from id, load
 * and Save name the same columns, so a column that is added or renamed in one has to change in the
 * other, or its value is lost on a round trip.
 */
using static Utilities.ParsingUtils;

namespace Varnholt;

public class MissionData : AbstractData
{
    public string roomsSequence = "";
    public int difficulty;
    public int fuel;
    public int enemyPower;
    public int enemyLevel;
    /// <summary>
    /// CheckCondition in MissionsDB tests for "challenge" and "mission"; with any other text, an
    /// empty one included, the mission counts as unlocked.
    /// </summary>
    public string unlockCondition = "";
    /// <summary>
    /// The number that CheckCondition passes to the challenge or the mission test, depending on
    /// unlockCondition.
    /// </summary>
    public int unlockConditionParam0;
    public int unlockConditionParam1;
    public string rewardFirstId = "";
    public string rewardRegularId = "";
    public string rewardDefeatId = "";
    public string scenarioCondition3 = "";
    public string scenarioConditionParam1 = "";
    public string scenarioConditionParam2 = "";

    public override void LoadFromDictionary(Dictionary<string, string> row) => ReadOrReport("MissionsDB: can't read mission with id ", () =>
    {
        ReadInt(row, "id", ref id);
        roomsSequence = ReadText(row, "rooms_sequence");
        ReadInt(row, "difficulty", ref difficulty);
        ReadInt(row, "fuel", ref fuel);
        ReadInt(row, "enemy_power", ref enemyPower);
        ReadInt(row, "enemy_level", ref enemyLevel);
        unlockCondition = ReadText(row, "unlock_condition_type");
        ReadInt(row, "unlock_condition_param_0", ref unlockConditionParam0, isOptional: true);
        ReadInt(row, "unlock_condition_param_1", ref unlockConditionParam1, isOptional: true);
        rewardFirstId = ReadText(row, "reward_first");
        rewardRegularId = ReadText(row, "reward_regular");
        rewardDefeatId = ReadText(row, "reward_defeat");
        scenarioCondition3 = ReadText(row, "scenario_condition3");
        scenarioConditionParam1 = ReadText(row, "cond3_param1");
        scenarioConditionParam2 = ReadText(row, "cond3_param2");
    });

    public override void Save(Dictionary<string, string> row)
    {
        base.Save(row);
        row["rooms_sequence"] = roomsSequence;
        row["difficulty"] = Cell(difficulty);
        row["fuel"] = Cell(fuel);
        row["enemy_power"] = Cell(enemyPower);
        row["enemy_level"] = Cell(enemyLevel);
        row["unlock_condition_type"] = unlockCondition;
        // Zero stands for no parameter and is written as an empty cell; the load marks both
        // parameter columns as optional to match.
        row["unlock_condition_param_0"] = unlockConditionParam0 == 0 ? "" : Cell(unlockConditionParam0);
        row["unlock_condition_param_1"] = unlockConditionParam1 == 0 ? "" : Cell(unlockConditionParam1);
        row["reward_first"] = rewardFirstId;
        row["reward_regular"] = rewardRegularId;
        row["reward_defeat"] = rewardDefeatId;
        row["scenario_condition3"] = scenarioCondition3;
        row["cond3_param1"] = scenarioConditionParam1;
        row["cond3_param2"] = scenarioConditionParam2;
    }
}
