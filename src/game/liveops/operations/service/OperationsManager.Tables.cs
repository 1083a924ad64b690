/*
 * Builds operations from the tables and renews the pool without disturbing those in progress.
 * RenewFromTable rereads what is in stock or on offer, keeps the rest as it is and adds rows not
 * yet present; ReadOperationFromTable turns one row into an Operation with a freshly drawn power.
 * Class requirements and rewards are separate steps, so an operation just read has neither.
 * FindBracket and ReadParameter serve the selection and the boost price.
 */
using System.Globalization;

namespace Varnholt;

public static partial class OperationsManager
{
    public const string TABLE_OPERATIONS = @"Data\operations.csv";
    public const string TABLE_WAITING_SLOTS = @"Data\operations_waiting_slots.csv";
    public const string TABLE_PARAMS = @"Data\operations_parameters.csv";
    public const string TABLE_DISPERSION = @"Data\operations_dispersion.csv";
    public const string TABLE_BOOST = @"Data\operations_boost.csv";
    public const string COL_CATEGORY = "category";
    public const string COL_TIMER = "timer";
    public const string COL_COOLDOWN = "cooldown";
    public const string COL_UNITS_COUNT = "units_count";
    public const string COL_CLASS_UNITS_COUNT = "class_units_count";
    public const string COL_UNIT_DISPERSION = "unit_dispersion";
    public const string COL_REWARD = "reward";
    public const string COL_POWER_FROM = "power_from";
    public const string COL_POWER_TO = "power_to";
    public const string COL_WEIGHT = "weight";
    public const string COL_SLOTS = "slots";
    public const string COL_VALUE = "value";
    public const string COL_MINUTES_LEFT = "minutes_left";
    public const string COL_CURRENCY = "currency";
    public const string KEY_CATEGORY_LIMIT = "category_limit";
    public const string KEY_COOLDOWN_RESET = "cooldown_reset";

    /// <summary>
    /// The order pairs each class with its weight in the list from ReadDispersion, and the member
    /// names are the column names of the dispersion table.
    /// </summary>
    private static readonly UnitClass[] DispersionClasses =
        [UnitClass.Support, UnitClass.Defender, UnitClass.Heavy, UnitClass.Shooter, UnitClass.Fighter];

    /// <summary>Draws a required power and rounds it to a figure that reads well.</summary>
    public static int SelectPowerFromInterval(int powerFrom, int powerTo)
    {
        var power = Chance.Rules.Range(powerFrom, powerTo + 1);
        var step = power switch
        {
            < 1000 => 10,
            < 5000 => 50,
            _ => 100,
        };
        // Rounds to the nearest step, with ties going to the even multiple: 987 gives 990, 1234
        // gives 1250 and 1025 gives 1000. The result can thus lie slightly outside the interval.
        return step * (int)MathF.Round((float)power / step);
    }

    /// <summary>No class is drawn more than <paramref name="repeatCount"/> times while another can still be drawn.</summary>
    public static List<UnitClass> SelectClassesWithRepetition(List<int> probs, int classCount, int repeatCount)
    {
        // A copy, because weights are zeroed below and the caller's list must stay whole. At least
        // one weight has to be positive; CreateClassRequirements tests that first.
        var weights = new List<int>(probs);
        var drawn = new List<UnitClass>();
        while (drawn.Count < classCount)
        {
            var index = ItemsManager.GetRandomIndex(weights);
            drawn.Add(DispersionClasses[index]);
            // The last class with a positive weight is not struck out, or the list could not be
            // filled. With weights 1, 1, 0, 0, 0, three draws and a repeatCount of 1, if Support
            // comes first it is struck out, and Defender fills both remaining places.
            if (weights.Count(weight => weight > 0) > 1 && drawn.Count(other => other == DispersionClasses[index]) == repeatCount)
            {
                weights[index] = 0;
            }
        }

        return drawn;
    }

    public static void CreateRewards(Operation op) => op._rewards = RewardsManager.Create(op._rewardId);

    private static void RenewFromTable()
    {
        var keys = TablesManager.GetKeys(TABLE_OPERATIONS);
        var renewed = new List<Operation>();
        foreach (var op in _service.Data.operations)
        {
            // Started, finished and resting operations are kept even when their row is gone, since
            // heroes, reward or rest hang on them. Rereading makes a new object, so a waiting
            // offer returns to InStock and loses its chosen heroes.
            if (op._state is not (OpState.InStock or OpState.Waiting))
            {
                renewed.Add(op);
            }
            else if (keys.Contains(op._id) && ReadOperationFromTable(op._id) is { } reread)
            {
                renewed.Add(reread);
            }
        }

        foreach (var key in keys)
        {
            if (!renewed.Exists(op => op._id == key) && ReadOperationFromTable(key) is { } added)
            {
                renewed.Add(added);
            }
        }

        _service.Data.operations = renewed;
    }

    private static Operation? ReadOperationFromTable(string id)
    {
        int Int(string column) => TablesManager.GetInt(TABLE_OPERATIONS, id, column);

        var categoryName = TablesManager.GetString(TABLE_OPERATIONS, id, COL_CATEGORY);
        if (!TableCells.TryParseName(categoryName, out Operation.Category category))
        {
            Log.Error($"Operations table, id: {id}, wrong category: {categoryName}");
            return null;
        }

        var op = new Operation
        {
            _id = id,
            _category = category,
            _timer = Int(COL_TIMER),
            _cooldown = Int(COL_COOLDOWN),
            _power = SelectPowerFromInterval(Int(COL_POWER_FROM), Int(COL_POWER_TO)),
            _unitsCount = Int(COL_UNITS_COUNT),
            _classUnitsCount = Int(COL_CLASS_UNITS_COUNT),
            _unitDispersion = Int(COL_UNIT_DISPERSION),
            _rewardId = TablesManager.GetString(TABLE_OPERATIONS, id, COL_REWARD),
            _powerFrom = Int(COL_POWER_FROM),
            _powerTo = Int(COL_POWER_TO),
            _weight = Int(COL_WEIGHT),
        };
        // Comes after the initializer, as the length of _units is taken from _unitsCount.
        op.ResetUnits();
        return op;
    }

    private static void CreateClassRequirements(Operation op)
    {
        var classCount = Math.Min(op._unitsCount, op._classUnitsCount);
        var weights = ReadDispersion(op._unitDispersion);
        var repeatCount = classCount switch
        {
            <= 2 => 1,
            <= 4 => 2,
            _ => 3,
        };
        var canDraw = weights.Exists(weight => weight > 0);
        // Sorted, the classes take the first slots, and slots past the end of this list accept any
        // class. With no positive weight the list stays empty, as nothing could be drawn.
        op._neededClasses = canDraw ? [.. SelectClassesWithRepetition(weights, classCount, repeatCount).Order()] : [];
    }

    private static List<int> ReadDispersion(int id)
    {
        return [.. DispersionClasses.Select(unitClass => TablesManager.GetInt(TABLE_DISPERSION, id, unitClass.ToString()))];
    }

    private static int ReadParameter(string key) => TablesManager.GetInt(TABLE_PARAMS, key, COL_VALUE);

    /// <summary>In a table whose keys are rising upper bounds: the first row that covers the value, else the last.</summary>
    private static string? FindBracket(string table, float value)
    {
        var keys = TablesManager.GetKeys(table);
        if (keys.Length == 0)
        {
            Log.Error($"The table {table} has no rows.");
            return null;
        }

        // The bound itself is included: with keys 10, 30 and 60, the value 30 gives 30, 31 gives
        // 60, and 90 gives 60 too. A decimal comma in a key is read as a point. The search stops
        // at the first match, so it depends on the rising order.
        return keys.FirstOrDefault(key => float.Parse(key.Replace(',', '.'), CultureInfo.InvariantCulture) >= value, keys[^1]);
    }
}
