/*
 * Keeps a saved list of selected offers in step with the offers table and the clock. Init loads
 * the save and then the table, and must come before OnLobbyEnter: without rows every duration is 0
 * and running offers would be put to rest. Each lobby entry first ends what has run out and then
 * adds what is due. An offer runs from its start for the row's timer, rests with its cooldown flag
 * set, and then leaves the list, which makes it selectable again. CheckTimers and SelectOffers
 * report changes so that the caller can save once for both.
 */
namespace Varnholt;

/// <summary>Decides which promotional offers are current, and which of them the lobby opens by itself.</summary>
public static partial class OfferManager
{
    public const string TABLE_OFFERS = @"Data\offers.csv";
    public const string COL_START_OFFER = "Start_offer";
    public const string COL_CHALLENGE = "Challenge";
    public const string COL_WEIGHT = "Weight";
    public const string COL_TIMER = "Timer";
    public const string COL_COOLDOWN = "Cooldown";
    public const string COL_ART = "Art";
    public const string COL_REWARD = "Reward";
    public const string COL_DISCOUNT = "Discount";
    public const string SAVE_FILE_NAME = "offers";

    private static readonly TimeSpan OfferDayStart = TimeSpan.FromHours(3);

    private static Data savedData = new();
    private static List<OfferRow> rows = [];
    /// <summary>
    /// Has two meanings: until the first lobby entry of the run it is true, and during that entry
    /// it tells whether a new offer day opened, which SelectOffers reads before drawing a random
    /// offer.
    /// </summary>
    private static bool firstLobbyEnter = true;

    public static void Init()
    {
        var hadSave = LoadFromJson();
        // The save has to be loaded by now, since the sync filters the loaded offers. Without a
        // save the state is written even if the sync changed nothing.
        if (SyncWithTable() || !hadSave)
        {
            SaveToJson();
        }
    }

    /// <summary>Reads the table and drops the saved offers that it no longer backs; true when anything changed.</summary>
    public static bool SyncWithTable()
    {
        // Comes first because the checks below look up their rows here.
        rows = OfferRow.ReadAll();
        var hasChanged = savedData.offers.RemoveAll(offer => !IsBackedByTable(offer)) > 0;
        foreach (var offer in CurrentOffers())
        {
            if (Row(offer.id)?.Start is { } seasonStart)
            {
                // The table's date replaces the saved one, so a season that was moved also ends at
                // its new time.
                offer.startTime = seasonStart;
                hasChanged = true;
            }
        }

        return hasChanged;
    }

    public static void OnLobbyEnter()
    {
        if (firstLobbyEnter)
        {
            // Lets current offers open by themselves again on the first entry of a run, however
            // recently they were shown.
            savedData.offers.ForEach(offer => offer.showDelay = false);
            firstLobbyEnter = TryOpenOfferDay();
        }

        // Runs before SelectOffers so that an offer whose rest has just ended is off the list and
        // can be selected again in the same entry.
        var haveTimersChanged = CheckTimers();
        // An opened offer day is reason enough to save, as its time was written to the state.
        if (SelectOffers() || haveTimersChanged || firstLobbyEnter)
        {
            SaveToJson();
        }

        firstLobbyEnter = false;
    }

    /// <summary>Ends display times, rests and show delays that have run out. Does not save.</summary>
    public static bool CheckTimers()
    {
        var now = WallClock.Now;
        var hasChanged = UpdateActiveOffers(canSave: false);
        // Follows the step that starts the rests, so one pass can do both: with a start at 10:00,
        // a timer of 60 and a cooldown of 30, a check at 11:40 starts the rest as of 11:00 and
        // drops the offer, whose rest ended at 11:30.
        hasChanged |= savedData.offers.RemoveAll(offer => IsRestOver(offer, now)) > 0;
        foreach (var offer in CurrentOffers())
        {
            if (offer.showDelay && now > offer.showDelayStartTime.PlusMinutes(GameParameters.offerShowDelay))
            {
                offer.showDelay = false;
                hasChanged = true;
            }
        }

        return hasChanged;
    }

    /// <summary>Adds the offers that are due; true when there were any. Does not save.</summary>
    public static bool SelectOffers()
    {
        var now = WallClock.Now;
        var drawsRandom = Chance.Rules.Range(0, 100) < GameParameters.offerProb;
        // Resting offers count as selected too, which keeps an id from being added twice or coming
        // back early.
        var available = rows.FindAll(row => !IsSelected(row.Id) && row.IsUnlocked);
        var due = available.FindAll(row => row.Kind == OfferType.Trigger || IsInSeason(row, now));

        var candidates = available.FindAll(row => row.Kind == OfferType.Random);
        var weights = candidates.ConvertAll(row => row.Weight ?? 0);
        // A random offer needs the probability roll, a newly opened offer day and an index that is
        // not negative; otherwise only triggers and seasons are added.
        if (drawsRandom && firstLobbyEnter && ItemsManager.GetRandomIndex(weights) is var index and >= 0)
        {
            due.Add(candidates[index]);
        }

        // Kind cannot be null here, since every due row passed a test for a kind. A season counts
        // from its table date, so a player who arrives late gets just the remainder; the other
        // kinds start now.
        savedData.offers.AddRange(due.Select(row => new Offer { type = row.Kind!.Value, id = row.Id, startTime = row.Start ?? now }));
        return due.Count > 0;
    }

    /// <summary>Puts the offers whose display time is over to rest; true when there were any.</summary>
    public static bool UpdateActiveOffers(bool canSave)
    {
        var ended = CurrentOffers().FindAll(offer => WallClock.Now > EndOf(offer));
        foreach (var offer in ended)
        {
            offer.cooldown = true;
            // The rest counts from the moment the display time ran out, not from when this check
            // noticed it, so time away from the game counts towards it.
            offer.cooldownStartTime = EndOf(offer);
        }

        if (canSave && ended.Count > 0)
        {
            SaveToJson();
        }

        return ended.Count > 0;
    }

    public static void MarkShow(string id)
    {
        // An id that is not selected is ignored, and nothing is saved.
        if (GetOffer(id) is { } offer)
        {
            offer.showDelay = true;
            offer.showDelayStartTime = WallClock.Now;
            SaveToJson();
        }
    }

    public static bool LoadFromJson() => ServiceSave.Load(SAVE_FILE_NAME, ref savedData, Bound);

    /// <summary>Offers of the table and of a kind of the list; the table's rows decide the rest when it is read.</summary>
    /// <remarks>Every time is written as the clock stood then.</remarks>
    private static void Bound(Data saved, SaveBounds bounds)
    {
        bounds.Keep(saved.offers, offer => offer switch
        {
            _ when !TablesManager.HasKey(TABLE_OFFERS, offer.id) => $"the offer {offer.id}, which the table lacks",
            _ when !Enum.IsDefined(offer.type) => $"the offer {offer.id} of kind {(int)offer.type}",
            _ => null,
        });
        DateTime Started(DateTime time, string what) => bounds.Time(time, WallClock.Now, TimeSpan.Zero, what);
        saved.prevFirstEnterTime = Started(saved.prevFirstEnterTime, "the start of the last offer day");
        foreach (var offer in saved.offers)
        {
            offer.startTime = Started(offer.startTime, $"the start of the offer {offer.id}");
            offer.cooldownStartTime = Started(offer.cooldownStartTime, $"the rest of the offer {offer.id}");
            offer.showDelayStartTime = Started(offer.showDelayStartTime, $"the last opening of the offer {offer.id}");
        }

    }

    public static void SaveToJson() => PlayerData.SaveToJson(savedData, SAVE_FILE_NAME);

    private static bool TryOpenOfferDay()
    {
        var now = WallClock.Now;
        // The latest 03:00 that has passed: at 02:00 on the 5th it is 03:00 on the 4th, at 10:00
        // on the 5th it is 03:00 on the 5th. A save that never opened a day holds the minimum date
        // and so opens one.
        var dayStart = (now.TimeOfDay > OfferDayStart ? now.Date : now.Date.PlusDays(-1)).Plus(OfferDayStart);
        if (savedData.prevFirstEnterTime > dayStart)
        {
            return false;
        }

        savedData.prevFirstEnterTime = now;
        return true;
    }

    private static bool IsBackedByTable(Offer offer)
    {
        // A resting offer needs no more than its row, so its rest goes on even if the row's kind
        // changed or its challenge is locked.
        return Row(offer.id) is { } row && (offer.cooldown || (row.Kind == offer.type && MayStayCurrent(row)));
    }

    /// <summary>
    /// Setting a random row's weight or the global probability to 0 withdraws offers already
    /// running, not just future draws.
    /// </summary>
    private static bool MayStayCurrent(OfferRow row) => row.Kind switch
    {
        OfferType.Season => row.Start <= WallClock.Now,
        OfferType.Trigger => row.IsUnlocked,
        _ => row.IsUnlocked && row.Weight != 0 && GameParameters.offerProb != 0,
    };

    private static bool IsInSeason(OfferRow row, DateTime now)
    {
        // The start is included and the end is not: from 12:00 with a timer of 60, 12:00 qualifies
        // and 13:00 does not.
        return row is { Kind: OfferType.Season, Start: { } start } && now >= start && now < start.PlusMinutes(row.TimerMinutes);
    }

    /// <summary>A negative cooldown rests for ever.</summary>
    private static bool IsRestOver(Offer offer, DateTime now)
    {
        // A cooldown of 0, which an empty cell also gives, is over as soon as the clock passes the
        // start of the rest.
        return offer.cooldown
            && Row(offer.id) is { CooldownMinutes: >= 0 } row
            && now > offer.cooldownStartTime.PlusMinutes(row.CooldownMinutes);
    }

    private static DateTime EndOf(Offer offer) => offer.startTime.PlusMinutes(Row(offer.id)?.TimerMinutes ?? 0);

    /// <summary>
    /// A new list of the same Offer objects: changes to an offer reach the save, while adding to or
    /// removing from this list does not.
    /// </summary>
    private static List<Offer> CurrentOffers() => savedData.offers.FindAll(offer => !offer.cooldown);

    /// <summary>
    /// Null for malformed rows too, as ReadAll leaves them out.
    /// </summary>
    private static OfferRow? Row(string id) => rows.Find(row => row.Id == id);
}
