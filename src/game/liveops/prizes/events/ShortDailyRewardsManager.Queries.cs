/*
 * Answers the questions that screens ask about prize events, without changing anything. Each
 * answer about one event starts at GetDistribution, which tests the lock and finds the event in
 * the shared saved data, so a new query should start there too. Lists of events come from
 * EnabledIn instead, which leaves out disabled ones.
 */
namespace Varnholt;

// While the feature is locked, and for an unknown event or slot, every query gives a neutral answer.
public static partial class ShortDailyRewardsManager
{
    /// <summary>
    /// Disabled and finished events are found as well; being known to the save is enough.
    /// </summary>
    public static Distribution? GetDistribution(int id) => _savedData.isActive ? Find(id) : null;

    /// <summary>The ids of the running events.</summary>
    public static List<int>? GetDistributions()
    {
        return _savedData.isActive ? EnabledIn(Distribution.State.Active).ConvertAll(prizeEvent => prizeEvent.id) : null;
    }

    public static List<int>? GetSlots(int distrId)
    {
        // Slot numbers are positions: an event with three slots gives 0, 1 and 2.
        return GetDistribution(distrId) is { } prizeEvent ? [.. Enumerable.Range(0, prizeEvent.slots.Count)] : null;
    }

    public static Reward? GetSlotReward(int distrId, int slotId) => GetSlot(distrId, slotId)?.reward;

    public static bool IsSlotReached(int distrId, int slotId) => GetSlot(distrId, slotId)?.isReached ?? false;

    public static bool IsSlotTaken(int distrId, int slotId) => GetSlot(distrId, slotId)?.isTaken ?? false;

    /// <summary>
    /// Slots are taken in order and one per date. With slots 0 and 1 taken yesterday and 2 and 3
    /// reached, 2 can be taken today; that sets lastTakenDate to today, so 3 has to wait for the
    /// next date.
    /// </summary>
    public static bool CanSlotBeTaken(int distrId, int slotId)
    {
        return GetDistribution(distrId) is { } prizeEvent
            && GetSlot(distrId, slotId) is { isReached: true, isTaken: false }
            && prizeEvent.lastTakenDate < WallClock.Now.Date
            && prizeEvent.slots.Take(slotId).All(earlier => earlier.isTaken);
    }

    public static bool HasRewardsToTakeInDistribution(int distrId) =>
        GetSlots(distrId)?.Exists(slot => CanSlotBeTaken(distrId, slot)) ?? false;

    /// <summary>
    /// Looks at running events alone. What a closed event still owes is granted by
    /// TakeRewardsForOutdated.
    /// </summary>
    public static bool HasRewardsToTake() => GetDistributions()?.Exists(HasRewardsToTakeInDistribution) ?? false;

    /// <summary>
    /// DateTime.MaxValue stands for no end. An empty end cell in the table gives it, and so does an
    /// unknown event.
    /// </summary>
    public static bool HasEndTime(int distrId) => GetEndTime(distrId) < DateTime.MaxValue;

    public static DateTime GetEndTime(int distrId) => GetDistribution(distrId)?.endTime ?? DateTime.MaxValue;

    public static string GetLocalizedName(int distrId) => Translate(distrId, prizeEvent => "short_daily_name" + prizeEvent.id);

    public static string GetLocalizedDescr(int distrId) => Translate(distrId, prizeEvent => GetDescrKey(prizeEvent.id));

    /// <summary>
    /// Builds the key without looking for the event, so it also answers while the feature is
    /// locked. Event 2 gives short_daily_descr2.
    /// </summary>
    public static string GetDescrKey(int distrId) => "short_daily_descr" + distrId;

    public static string GetLocalizedLabel0(int distrId) => Translate(distrId, prizeEvent => prizeEvent.label0);

    public static string GetLocalizedLabel1(int distrId) => Translate(distrId, prizeEvent => prizeEvent.label1);

    public static string GetLocalizedLabel2(int distrId) => Translate(distrId, prizeEvent => prizeEvent.label2);

    public static string GetLocalizedLabel3(int distrId) => Translate(distrId, prizeEvent => prizeEvent.label3);

    /// <summary>The untranslated key of a feature line; "" for the main picture or a missing event.</summary>
    public static string GetLabelKey(int distrId, DistImage line) => GetDistribution(distrId) is { } prizeEvent
        ? line switch
        {
            DistImage.Label0 => prizeEvent.label0,
            DistImage.Label1 => prizeEvent.label1,
            DistImage.Label2 => prizeEvent.label2,
            _ => "",
        } ?? ""
        : "";

    public static string GetIconName0(int distrId) => GetDistribution(distrId)?.icon0 ?? "";

    public static string GetIconName1(int distrId) => GetDistribution(distrId)?.icon1 ?? "";

    public static string GetIconName2(int distrId) => GetDistribution(distrId)?.icon2 ?? "";

    public static string GetIconName3(int distrId) => GetDistribution(distrId)?.icon3 ?? "";

    public static string GetBackName(int distrId) => GetDistribution(distrId)?.back ?? "";

    /// <summary>
    /// ElementAtOrDefault turns a slot number below 0 or past the end into null instead of an
    /// exception.
    /// </summary>
    private static Distribution.Slot? GetSlot(int distrId, int slotId) => GetDistribution(distrId)?.slots.ElementAtOrDefault(slotId);

    /// <summary>
    /// A null or empty key gives "" without a lookup, which is how the screen knows to hide a
    /// feature line.
    /// </summary>
    private static string Translate(int distrId, Func<Distribution, string?> keyOf)
    {
        return GetDistribution(distrId) is { } prizeEvent && keyOf(prizeEvent) is { Length: > 0 } key ? Translations.Get(key) : "";
    }
}
