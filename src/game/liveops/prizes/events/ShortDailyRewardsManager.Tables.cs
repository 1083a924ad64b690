/*
 * Builds the prize events from two tables, one with a row for each event and one with a row for
 * each slot, and merges them into the saved data. SyncWithTable runs in Init after the save is
 * loaded: the table decides which events exist and what they hold, the save decides how far the
 * player has come. Slots are matched by position, so the order of the slot rows matters to
 * existing saves.
 */
using System.Globalization;

namespace Varnholt;

public static partial class ShortDailyRewardsManager
{
    public const string TABLE_SHORT_DAILY_REWARDS = @"Data\short_daily_rewards.csv";
    public const string TABLE_SHORT_DAILY_SLOTS = @"Data\short_daily_slots.csv";
    public const string COL_ICON0 = "icon0";
    public const string COL_ICON1 = "icon1";
    public const string COL_ICON2 = "icon2";
    public const string COL_LABEL0 = "label0";
    public const string COL_LABEL1 = "label1";
    public const string COL_LABEL2 = "label2";
    public const string COL_START = "start";
    public const string COL_END = "end";
    public const string COL_ID_REQ = "id_req";
    public const string COL_BACK = "back";
    public const string COL_IS_ENABLED = "is_enabled";
    public const string COL_DISTR_ID = "distr_id";
    public const string COL_REWARD_ID = "reward_id";

    /// <summary>Reads every event afresh, which rolls its rewards again, and keeps the saved order and progress.</summary>
    private static void SyncWithTable()
    {
        var events = _savedData.distribs;
        // ToList matters: the events are walked several times below, and a lazy query would read
        // the tables and roll the rewards again on each walk.
        var tableEvents = TablesManager.GetKeys(TABLE_SHORT_DAILY_REWARDS).Select(ReadFromTable).ToList();
        events.RemoveAll(saved => !tableEvents.Exists(fresh => fresh.id == saved.id));
        foreach (var fresh in tableEvents)
        {
            // With events 2 and 1 saved and 1, 2 and 3 in the table, the list becomes 2, 1, 3.
            // Update advances events in this order.
            var index = events.FindIndex(saved => saved.id == fresh.id);
            if (index < 0)
            {
                events.Add(fresh);
            }
            else
            {
                // Progress has to be copied before the saved event is replaced. Slots that the
                // table has gained since then start unreached and untaken.
                fresh.KeepProgressOf(events[index]);
                events[index] = fresh;
            }
        }

        // Waits until the list is complete, because the check looks up required events in it, and
        // these may stand further down the table.
        events.ForEach(ReportIfItCannotStart);
    }

    /// <summary>
    /// Logs the two table mistakes that make CanStart refuse an event at any date; the event itself
    /// stays in the list.
    /// </summary>
    private static void ReportIfItCannotStart(Distribution prizeEvent)
    {
        if (prizeEvent.slots.Count == 0)
        {
            Log.Error($"Prize event {prizeEvent.id} has no slots.");
        }

        if (prizeEvent.idReq != Distribution.NoRequirement && Find(prizeEvent.idReq) == null)
        {
            Log.Error($"Prize event {prizeEvent.id} waits for the unknown event {prizeEvent.idReq}.");
        }
    }

    /// <summary>
    /// The row's key is the event's id and has to be a whole number, or int.Parse throws. Empty
    /// date cells become the lowest and highest dates, so CanStart can compare them without a
    /// special case.
    /// </summary>
    private static Distribution ReadFromTable(string key)
    {
        string Text(string column) => TablesManager.GetString(TABLE_SHORT_DAILY_REWARDS, key, column);
        int Int(string column) => TablesManager.GetInt(TABLE_SHORT_DAILY_REWARDS, key, column);

        var id = int.Parse(key, CultureInfo.InvariantCulture);
        return new Distribution
        {
            id = id,
            icon0 = Text(COL_ICON0),
            label0 = Text(COL_LABEL0),
            icon1 = Text(COL_ICON1),
            label1 = Text(COL_LABEL1),
            icon2 = Text(COL_ICON2),
            label2 = Text(COL_LABEL2),
            startTime = Text(COL_START) == "" ? DateTime.MinValue : TableCells.ParseDate(Text(COL_START)),
            endTime = Text(COL_END) == "" ? DateTime.MaxValue : TableCells.ParseDate(Text(COL_END)),
            idReq = Text(COL_ID_REQ) == "" ? Distribution.NoRequirement : Int(COL_ID_REQ),
            back = Text(COL_BACK),
            isEnabled = Int(COL_IS_ENABLED) == 1,
            slots = ReadSlots(id),
        };
    }

    /// <summary>
    /// A slot's number is its place among the event's rows. A row put in the middle would shift
    /// saved progress onto other prizes, while one added at the end leaves it in place. A group
    /// that rolls nothing still makes a slot, with a null reward.
    /// </summary>
    private static List<Distribution.Slot> ReadSlots(int distrId)
    {
        return TablesManager.GetKeys(TABLE_SHORT_DAILY_SLOTS)
            .Where(key => TablesManager.GetInt(TABLE_SHORT_DAILY_SLOTS, key, COL_DISTR_ID) == distrId)
            .Select(key => TablesManager.GetString(TABLE_SHORT_DAILY_SLOTS, key, COL_REWARD_ID))
            .Select(group => new Distribution.Slot { rewardId = group, reward = Prizes.Roll(group) })
            .ToList();
    }
}
