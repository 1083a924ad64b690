/*
 * Runs the daily task list from activation through each day's renewal. A challenge event switches
 * the service on and builds the first list; later, Update rebuilds it when the day has changed.
 * Both go through RenewList, which merges the two tables with the finished one-off tasks and then
 * relies on its caller to save. All state lives in the Data object held by _service, and Bound
 * brings a saved copy back within its valid ranges.
 */
using System.Globalization;

namespace Varnholt;

public static partial class DailyRewardsManager
{
    public const string TABLE_DAILY_REWARDS = @"Data\daily_rewards.csv";
    public const string TABLE_DAILY_MILESTONES = @"Data\daily_milestones.csv";
    public const string COL_CONDITION = "condition";
    public const string COL_TARGET_COUNTER = "target_counter";
    public const string COL_PARAM = "param";
    public const string COL_NEEDED_CHALLENGE = "needed_challenge";
    public const string COL_REPEATABLE = "repeatable";
    public const string COL_REWARD = "reward";
    public const string COL_SCORE = "score";

    private const string _saveFileName = "daily_rewards";

    /// <summary>
    /// The lambda returns a reference to the flag inside Data, so the service can set it in place.
    /// </summary>
    private static readonly ServiceState<Data> _service = new(_saveFileName, Bound, data => ref data.isActive);

    public static bool IsActive() => _service.IsActive;

    /// <summary>Reads the save only the first time.</summary>
    public static void Init()
    {
        if (!_service.Inited)
        {
            _service.Init();
        }
    }

    public static void OnGetChallenge(int id)
    {
        if (id == (int)ChallengeManager.ChallengeId.ACTIVATE_DAILY_REWARDS)
        {
            Activate();
        }
    }

    /// <summary>Renews the list on a new local day. Only the daily tasks screen calls it, so until then yesterday's tasks count.</summary>
    public static void Update()
    {
        // Compares with today's midnight: a list renewed at 23:50 is renewed again at 00:10, one
        // from 08:00 is left alone at 20:00.
        if (IsActive() && _service.Data.prevRenew < WallClock.Now.Date)
        {
            RenewList();
            SaveToJson();
        }
    }

    private static void Activate()
    {
        // A false result leaves the current list, score and save untouched.
        if (_service.SwitchOn())
        {
            RenewList();
            SaveToJson();
        }
    }

    private static void RenewList()
    {
        var tasks = _service.Data.tasks;
        // Must come before the removal below, which spares only stopped tasks. A finished one-off
        // task thus stays in the list as a marker that it is used up.
        foreach (var task in tasks.Where(task => !task._repeatable && task._state == DailyTask.State.Done))
        {
            task._state = DailyTask.State.Stopped;
        }

        tasks.RemoveAll(task => task._state != DailyTask.State.Stopped);
        foreach (var key in TablesManager.GetKeys(TABLE_DAILY_REWARDS))
        {
            // Rows that fail to read are skipped. So are rows whose id is still listed: if one-off
            // task 7 was stopped, its row 7 is not offered again.
            if (ReadFromTable(key) is { } fresh && !tasks.Exists(task => task._id == fresh._id))
            {
                // The lock is judged at the moment of renewal.
                fresh._state = IsUnlocked(fresh) ? DailyTask.State.Active : DailyTask.State.InStock;
                tasks.Add(fresh);
            }
        }

        // Score and milestones start over together; the milestones are read anew, so none is
        // marked as taken.
        _service.Data.score = 0;
        _service.Data.milestones = ReadMilestones();
        _service.Data.prevRenew = WallClock.Now;
    }

    private static bool IsUnlocked(DailyTask task)
    {
        return task._neededChallenge == DailyTask.NoChallenge || ChallengeManager.HasChallenge(task._neededChallenge);
    }

    private static DailyTask? ReadFromTable(string key)
    {
        string Text(string column) => TablesManager.GetString(TABLE_DAILY_REWARDS, key, column);
        int Int(string column) => TablesManager.GetInt(TABLE_DAILY_REWARDS, key, column);

        if (!TableCells.TryParseName(Text(COL_CONDITION), out DailyTask.Condition condition))
        {
            Log.Error($"Daily rewards table, id: {key}, wrong condition: {Text(COL_CONDITION)}");
            return null;
        }

        // Stays -1 for all kinds but spend_in_shop, whose cell names a currency that is stored as
        // its enum number.
        var param = -1;
        if (condition == DailyTask.Condition.spend_in_shop)
        {
            if (!TableCells.TryParseName(Text(COL_PARAM), out Reward.Type currency))
            {
                Log.Error($"Daily rewards table, id: {key}, wrong currency type: {Text(COL_PARAM)}");
                return null;
            }

            param = (int)currency;
        }

        // The key must be a whole number, as int.Parse throws on anything else. Only a cell of
        // exactly 1 makes the task repeatable.
        return new DailyTask
        {
            _id = int.Parse(key, CultureInfo.InvariantCulture),
            _neededChallenge = Int(COL_NEEDED_CHALLENGE),
            _condition = condition,
            _targetCounter = Int(COL_TARGET_COUNTER),
            _param = param,
            _rewardId = Text(COL_REWARD),
            _repeatable = Int(COL_REPEATABLE) == 1,
            _progressScore = Int(COL_SCORE),
        };
    }

    private static List<Milestone> ReadMilestones()
    {
        return [.. TablesManager.GetKeys(TABLE_DAILY_MILESTONES).Select(key => new Milestone
        {
            id = int.Parse(key, CultureInfo.InvariantCulture),
            rewardId = TablesManager.GetString(TABLE_DAILY_MILESTONES, key, COL_REWARD),
            score = TablesManager.GetInt(TABLE_DAILY_MILESTONES, key, COL_SCORE),
        })];
    }

    /// <summary>
    /// Tasks and milestones once each; tasks of a kind and a state of the lists, whose counters run from 0 to their target; and
    /// a score of 0 or more.
    /// </summary>
    private static void Bound(Data saved, SaveBounds bounds)
    {
        // RenewList matches tasks by id alone, so an id may occur only once.
        ServiceSave.KeepFirstOfEachId(bounds, saved.tasks, task => task._id, "daily task");
        ServiceSave.KeepFirstOfEachId(bounds, saved.milestones, milestone => milestone.id, "daily milestone");
        // A saved enum can hold a number that names no member, so both are checked before the loop
        // below relies on the state.
        bounds.Keep(saved.tasks, task => Enum.IsDefined(task._condition) && Enum.IsDefined(task._state)
            ? null
            : $"the daily task {task._id} of kind {(int)task._condition} in state {(int)task._state}");
        // A task that reaches its target is done at once, so a counting one stays below it.
        foreach (var task in saved.tasks)
        {
            // With a target of 5, an active task may hold 0 to 4 and any other 0 to 5. The outer
            // Max keeps the top at 0 when an active task has a target of 0.
            int top = Math.Max(task._state == DailyTask.State.Active ? task._targetCounter - 1 : task._targetCounter, 0);
            task._counter = bounds.Clamp(task._counter, 0, top, $"the counter of daily task {task._id}");
        }

        saved.score = bounds.Clamp(saved.score, 0, int.MaxValue, "the daily score");
        // A renewal time in the future would keep Update from renewing until that day had passed.
        saved.prevRenew = bounds.Time(saved.prevRenew, WallClock.Now, TimeSpan.Zero, "the last renewal of the daily tasks");
    }

    private static void SaveToJson() => _service.Save();
}
