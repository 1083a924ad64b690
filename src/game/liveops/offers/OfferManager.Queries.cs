/*
 * Looks up offers for the screens without changing them. Whether an offer is selected or resting
 * comes from the saved list, its duration from the rows that SyncWithTable read, and its art,
 * discount and reward straight from the table cells.
 */
namespace Varnholt;

public static partial class OfferManager
{
    public static Offer? GetOffer(string id) => savedData.offers.Find(offer => offer.id == id);

    public static bool IsSelected(string id) => GetOffer(id) != null;

    /// <summary>
    /// Goes by the cooldown flag and not by the clock, so an offer past its end still counts as
    /// active until UpdateActiveOffers or CheckTimers has run.
    /// </summary>
    public static bool IsOfferActive(string id) => GetOffer(id) is { cooldown: false };

    /// <summary>
    /// A resting offer stays in the saved list, so being selected covers both states.
    /// </summary>
    public static bool IsOfferActiveOrInCooldown(string id) => IsSelected(id);

    public static List<string> GetActiveOffers() => [.. CurrentOffers().Select(offer => offer.id)];

    /// <summary>The offers that the lobby should open by itself.</summary>
    public static List<string> GetOffersToShow() => [.. CurrentOffers().Where(offer => !offer.showDelay).Select(offer => offer.id)];

    public static TimeSpan GetTimeLeft(string id)
    {
        var now = WallClock.Now;
        // Zero for an id that is not selected, and never negative once the end has passed.
        return GetOffer(id) is { } offer && now < EndOf(offer) ? EndOf(offer) - now : TimeSpan.Zero;
    }

    public static int GetTimeLeftPercent(string id)
    {
        var duration = TimeSpan.FromMinutes(Row(id)?.TimerMinutes ?? 0);
        // Cut down to a whole number: 90 minutes left of 120 give 5400 * 100 / 7200 = 75. A
        // missing row or a timer of 0 gives 0 instead of a division by zero.
        return duration == TimeSpan.Zero ? 0 : (int)(GetTimeLeft(id).TotalSeconds * 100 / duration.TotalSeconds);
    }

    public static string GetArtName(string id) => Cell(id, COL_ART) + "_art";

    public static string GetArtIconName(string id) => Cell(id, COL_ART) + "_icon";

    public static string GetArtBackName(string id) => Cell(id, COL_ART) + "_back";

    public static string GetLocalizedName(string id) => Translations.Get("offer_name_" + id);

    public static string GetLocalizedDescr1(string id) => Translations.Get("offer_descr1_" + id);

    public static string GetLocalizedDescr2(string id) => Translations.Get("offer_descr2_" + id);

    /// <summary>Rolled anew on every call and left in table order. For display only: the shop sells the pack.</summary>
    public static List<Reward> GetReward(string id) => RewardsManager.Create(Cell(id, COL_REWARD), sortAndCompress: false);

    public static int GetDiscount(string id) => TablesManager.GetInt(TABLE_OFFERS, id, COL_DISCOUNT);

    private static string Cell(string id, string column) => TablesManager.GetString(TABLE_OFFERS, id, column);
}
