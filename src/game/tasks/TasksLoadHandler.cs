/*
 * Turns the rows of the tasks table into VarnholtTask objects, each with two conditions built from
 * a type word and two text parameters. Init has to run before GenerateTaskList, which
 * TaskController.Init calls to get fresh tasks. State and rewards are not set here: the load
 * methods of this class lay the saves over the list afterwards. LoadTasksStatusInfo does so by
 * position, so the order of the rows matters.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Builds the task list from the tasks table, and saves and restores its state.</summary>
public static partial class TasksLoadHandler
{
    public const string TABLE_TASK = @"Data\tasks.csv";
    public const string ID = "id";
    /// <summary>
    /// LoadTaskStatusInfoUpdated finds a task's saved entry by this name, so renaming a row makes
    /// its task start afresh.
    /// </summary>
    public const string TECH_NAME = "tech_name";
    /// <summary>
    /// TaskChains tells story and progress chains apart by the masks contained in this text.
    /// </summary>
    public const string CHAIN = "chain";
    /// <summary>
    /// The id of the task whose completion readies this one. A row with VarnholtTask.NoKeyTask
    /// starts active, others start waiting.
    /// </summary>
    public const string TASK_KEY_TASK = "key_task";
    public const string CHAT_BEGIN = "chat_begin";
    public const string CHAT_END = "chat_end";
    public const string REWARD_ID = "reward_id";
    public const string STORY_STARS = "story_stars";
    /// <summary>
    /// Counts only for screen tasks. At 0 the task ends once done; otherwise it stays active, and
    /// from 1 up it rests that many whole hours: with 24, a check after 23 hours and 59 minutes
    /// still skips it.
    /// </summary>
    public const string REPEAT = "repeat";
    public const string PENDING_TICKER = "pending_ticker";
    public const string POWER = "power";
    public const string CONDITION_1_TYPE = "condition_1_type";
    public const string CONDITION_1_PARAM_1 = "condition_1_param_1";
    /// <summary>
    /// Its meaning depends on the type word: currency conditions compare it with the exact text
    /// "TRUE", and "on_screen" takes an empty cell as any parameter.
    /// </summary>
    public const string CONDITION_1_PARAM_2 = "condition_1_param_2";
    /// <summary>
    /// A task with a single condition can leave this empty, since no type word matches and the
    /// resulting NullCondition does not hold it back.
    /// </summary>
    public const string CONDITION_2_TYPE = "condition_2_type";
    public const string CONDITION_2_PARAM_1 = "condition_2_param_1";
    public const string CONDITION_2_PARAM_2 = "condition_2_param_2";

    /// <summary>
    /// Null until Init has run, which tells a table not yet read from one without rows.
    /// </summary>
    private static string[]? _keys;

    public static void Init() => _keys = TablesManager.GetKeys(TABLE_TASK);

    /// <summary>
    /// Each call builds new task objects. The list is filled before it returns, so a cell that does
    /// not parse throws here and no partial list gets out.
    /// </summary>
    public static List<VarnholtTask> GenerateTaskList()
    {
        var keys = _keys ?? throw new InvalidOperationException("The tasks table has not been read yet.");
        return [.. keys.Select(ReadTask)];
    }

    /// <summary>An unknown type word gives the empty condition, which the engine counts as met.</summary>
    public static ICondition GenerateCondition(string conditionType, string param1, string param2) => conditionType switch
    {
        "challenge" => new ChallengeCondition(Integer(param1)),
        "on_screen" => new OnScreenCondition(param1, param2 == "" ? OnScreenCondition.AnyParam : Integer(param2)),
        "player_level" => new PlayerLevelCondition(Integer(param1)),
        "credits" => new CurrencyCondition(PlayerData.Currency.Credits, Integer(param1), param2 == "TRUE"),
        "parts" => new CurrencyCondition(PlayerData.Currency.Details, Integer(param1), param2 == "TRUE"),
        "gold" => new CurrencyCondition(PlayerData.Currency.Gold, Integer(param1), param2 == "TRUE"),
        "operation" => new OperationCondition(Integer(param1), Integer(param2)),
        "squad_member" => new SquadMemberCondition(Integer(param1), Integer(param2)),
        "space_activity" when param1 == "encounter" => new SpaceActivityCondition(SpaceActivityCondition.Encounter, Integer(param2)),
        "space_activity" => new SpaceActivityCondition(0, 0),
        "damage" => new DamageCondition(Integer(param1), Integer(param2)),
        "absorb" => new AbsorbCondition(Integer(param1), Integer(param2)),
        "kill" => new KillCondition(Integer(param1), Integer(param2)),
        "char_equip_type" => new CharacterEquipTypeCondition(Integer(param1), Integer(param2)),
        "chars_level" => new CharacterLevelCondition(Integer(param1), Number(param2)),
        "character" => new CharacterCondition(Integer(param1), Integer(param2)),
        "equipment_upgrades" => new EquipmentUpgradesCondition(Integer(param1), Integer(param2)),
        "pve_mission" => new PvEMissionCondition(Integer(param1)),
        "squad_size" => new SquadSizeCondition(Integer(param1)),
        "player_experience" => new PlayerExperienceCondition(Integer(param1)),
        "equipment_count" => new EquipmentCountCondition(Integer(param1), Integer(param2)),
        "equiped_set" => new EquipmentSetCondition(Integer(param1), Integer(param2)),
        "skill_levelup" => new SkillsLevelUpCondition(Integer(param1), Integer(param2)),
        _ => new NullCondition(),
    };

    /// <summary>
    /// Both conditions are built along with the task, so the parameters that their type words use
    /// must already hold valid numbers.
    /// </summary>
    private static VarnholtTask ReadTask(string key)
    {
        string Text(string column) => TablesManager.GetString(TABLE_TASK, key, column);
        int Int(string column) => TablesManager.GetInt(TABLE_TASK, key, column);

        return new VarnholtTask
        {
            Id = Int(ID),
            tech_name = Text(TECH_NAME),
            chain_name = Text(CHAIN),
            key_task = Int(TASK_KEY_TASK),
            chat_begin = Text(CHAT_BEGIN),
            chat_end = Text(CHAT_END),
            reward_id = Text(REWARD_ID),
            storyStars = Int(STORY_STARS),
            repeat = Int(REPEAT),
            pending_ticker = Text(PENDING_TICKER) == "enabled",
            doneCondition1 = GenerateCondition(Text(CONDITION_1_TYPE), Text(CONDITION_1_PARAM_1), Text(CONDITION_1_PARAM_2)),
            doneCondition2 = GenerateCondition(Text(CONDITION_2_TYPE), Text(CONDITION_2_PARAM_1), Text(CONDITION_2_PARAM_2)),
        };
    }

    /// <summary>
    /// The invariant culture keeps the player's regional settings from changing how a cell reads.
    /// Empty text, a fraction or a number too large for an int throws.
    /// </summary>
    private static int Integer(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Accepts a decimal comma as well as a point, so "1,5" and "1.5" both give 1.5. Thousands
    /// separators are not allowed: "1,234.5" turns into "1.234.5" and throws.
    /// </summary>
    private static double Number(string text) => double.Parse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture);
}
