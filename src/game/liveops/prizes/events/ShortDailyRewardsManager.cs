/*
 * Keeps the player's progress through the prize events and moves each one from InStock to Active
 * and on to Finished, by way of Done when it closes with slots still owed. Init loads the save,
 * merges the tables and runs the first daily step. After that Update moves events on, while
 * TakeSlotReward and TakeRewardsForOutdated grant prizes through Grant. All parts of the class
 * share _savedData, and the methods here that change it save it themselves, apart from the private
 * helpers, whose callers do so.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Prize events: while one runs, each day played reaches one more slot, and one reached slot a day may be taken.</summary>
public static partial class ShortDailyRewardsManager
{
    private const string _saveFileName = "short_daily_rewards";

    private static Data _savedData = new();
    /// <summary>
    /// Set as the last step of Init, so IsActive stays false while loading is under way.
    /// </summary>
    private static bool _inited;

    public static bool IsActive() => _inited && _savedData.isActive;

    public static void Init()
    {
        // The order counts: the merge needs the loaded progress, and the daily step needs the
        // slots that the merge brings. The save at the end is needed because Update writes nothing
        // while the feature is locked or when no day or state has changed.
        LoadFromJson();
        SyncWithTable();
        Update();
        SaveToJson();
        _inited = true;
    }

    public static void OnGetChallenge(int id)
    {
        if (id == (int)ChallengeManager.ChallengeId.ACTIVATE_SHORT_DAILY_REWARDS)
        {
            Activate();
        }
    }

    public static void Activate()
    {
        // Before Init the data is still the blank starting record, and saving that would overwrite
        // the player's progress. No event starts here; that happens at the next Update.
        if (_inited && !_savedData.isActive)
        {
            _savedData.isActive = true;
            SaveToJson();
        }
    }

    /// <summary>The daily step: starts and closes events and, once per date, reaches the next slot of the running ones.</summary>
    public static void Update()
    {
        if (!_savedData.isActive)
        {
            return;
        }

        var now = WallClock.Now;
        // Compares dates, not hours, and counts days played: after playing on the 3rd and next on
        // the 6th, one more slot is reached, not three. A clock set back gives no new day.
        var isNewDay = now.Date > _savedData.prevDate;
        if (isNewDay)
        {
            _savedData.prevDate = now.Date;
        }

        var hasChanged = isNewDay;
        // Events advance in list order. When one finishes, an event further down that waits for it
        // can start in this same call; one further up starts at the next Update.
        foreach (var prizeEvent in _savedData.distribs.Where(prizeEvent => prizeEvent.isEnabled))
        {
            var stateBefore = prizeEvent.state;
            Advance(prizeEvent, now, isNewDay);
            // Comparing states is enough, since a slot is reached either on a new day or together
            // with a change to Active.
            hasChanged |= prizeEvent.state != stateBefore;
        }

        if (hasChanged)
        {
            SaveToJson();
        }
    }

    /// <summary>Grants the slot's reward and returns it. The caller tests <see cref="CanSlotBeTaken"/>.</summary>
    public static Reward? TakeSlotReward(int distrId, int slotId)
    {
        if (GetDistribution(distrId) is not { } prizeEvent || GetSlot(distrId, slotId) is not { } slot)
        {
            return null;
        }

        Grant([slot]);
        // Blocks a second prize from this event until the date changes, as CanSlotBeTaken wants an
        // earlier date here.
        prizeEvent.lastTakenDate = WallClock.Now.Date;
        SaveToJson();
        return slot.reward;
    }

    /// <summary>Grants what the player reached in closed events and did not take; null while the feature is locked.</summary>
    public static List<Reward>? TakeRewardsForOutdated()
    {
        if (!_savedData.isActive)
        {
            return null;
        }

        // The events stay in Done after this grant; the next Update finds nothing owed and
        // finishes them.
        var owed = EnabledIn(Distribution.State.Done).SelectMany(prizeEvent => prizeEvent.GetOwedSlots()).ToList();
        if (owed.Count == 0)
        {
            return [];
        }

        var rewards = Grant(owed);
        SaveToJson();
        return rewards;
    }

    public static bool LoadFromJson() => ServiceSave.Load(_saveFileName, ref _savedData, Bound);

    /// <summary>
    /// Events of the table, once each and in a state of the list. Their rewards are rolled again from the table at each start,
    /// so what the save holds of them is not read.
    /// </summary>
    private static void Bound(Data saved, SaveBounds bounds)
    {
        // Find returns the first match, so a second event with the same id could not be reached by
        // any query.
        ServiceSave.KeepFirstOfEachId(bounds, saved.distribs, prizeEvent => prizeEvent.id, "prize event");
        var known = TablesManager.GetKeys(TABLE_SHORT_DAILY_REWARDS);
        bounds.Keep(saved.distribs, prizeEvent => prizeEvent switch
        {
            _ when !known.Contains(prizeEvent.id.ToString(CultureInfo.InvariantCulture))
                => $"the prize event {prizeEvent.id}, which the table lacks",
            _ when !Enum.IsDefined(prizeEvent.state) => $"the prize event {prizeEvent.id} in state {(int)prizeEvent.state}",
            _ => null,
        });

        // Days as the clock showed them.
        var now = WallClock.Now;
        // A last day later than today would keep Update from seeing a new day until the clock had
        // passed it. The same goes for lastTakenDate below and the taking of slots.
        saved.prevDate = bounds.Time(saved.prevDate, now, TimeSpan.Zero, "the last day of the prize events");
        foreach (var prizeEvent in saved.distribs)
        {
            string what = $"the last prize of event {prizeEvent.id}";
            prizeEvent.lastTakenDate = bounds.Time(prizeEvent.lastTakenDate, now, TimeSpan.Zero, what);
        }
    }

    public static void SaveToJson() => PlayerData.SaveToJson(_savedData, _saveFileName);

    /// <summary>
    /// The order of the tests is deliberate in effect: an event that closes with nothing owed goes
    /// from Active through Done to Finished in one call. Starting comes last, so a new event does
    /// not pass through AdvanceRunning at once and reach two slots on its first day.
    /// </summary>
    private static void Advance(Distribution prizeEvent, DateTime now, bool isNewDay)
    {
        if (prizeEvent.state == Distribution.State.Active)
        {
            AdvanceRunning(prizeEvent, now, isNewDay);
        }

        if (prizeEvent.state == Distribution.State.Done && prizeEvent.GetOwedSlots().Count == 0)
        {
            prizeEvent.state = Distribution.State.Finished;
        }

        if (prizeEvent.state == Distribution.State.InStock && CanStart(prizeEvent, now))
        {
            prizeEvent.state = Distribution.State.Active;
            // CanStart has made sure that there is a first slot.
            prizeEvent.slots[0].isReached = true;
        }
    }

    /// <summary>
    /// The test for taken slots comes before the end time, so a fully collected event finishes
    /// without passing through Done. On a new day past the end the event closes and reaches no
    /// further slot. With slots 0 and 1 reached, a new day reaches slot 2; once all are reached,
    /// the event runs on until they are taken or it ends.
    /// </summary>
    private static void AdvanceRunning(Distribution prizeEvent, DateTime now, bool isNewDay)
    {
        if (prizeEvent.slots.TrueForAll(slot => slot.isTaken))
        {
            prizeEvent.state = Distribution.State.Finished;
        }
        else if (now >= prizeEvent.endTime)
        {
            prizeEvent.state = Distribution.State.Done;
        }
        else if (isNewDay && prizeEvent.slots.Find(slot => !slot.isReached) is { } next)
        {
            next.isReached = true;
        }
    }

    private static bool CanStart(Distribution prizeEvent, DateTime now)
    {
        // A required event that is unknown gives null, which is not Finished, so the waiting event
        // stays in stock.
        var isItsTurn = prizeEvent.idReq == Distribution.NoRequirement || Find(prizeEvent.idReq)?.state == Distribution.State.Finished;
        // The start time is included and the end time is not, matching AdvanceRunning, which
        // closes an event at exactly endTime.
        return isItsTurn && prizeEvent.slots.Count > 0 && now >= prizeEvent.startTime && now < prizeEvent.endTime;
    }

    /// <summary>
    /// Marks each slot as taken, even one whose reward is null, since it would otherwise stay owed
    /// and keep its event from finishing. OfType drops the nulls, so the result may be shorter than
    /// the list of slots. Saving is left to the caller.
    /// </summary>
    private static List<Reward> Grant(List<Distribution.Slot> slots)
    {
        slots.ForEach(slot => slot.isTaken = true);
        var rewards = slots.Select(slot => slot.reward).OfType<Reward>().ToList();
        RewardsManager.TakeRewards(rewards);
        return rewards;
    }

    private static Distribution? Find(int id) => _savedData.distribs.Find(prizeEvent => prizeEvent.id == id);

    private static List<Distribution> EnabledIn(Distribution.State state)
    {
        return _savedData.distribs.FindAll(prizeEvent => prizeEvent.isEnabled && prizeEvent.state == state);
    }
}
