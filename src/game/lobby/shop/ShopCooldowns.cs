namespace Varnholt;

/// <summary>When each offer was last bought, in local seconds since 1970; 0 when it never was or its cooldown is over.</summary>
public sealed class ShopCooldowns
{
    private readonly Dictionary<string, double> _timeWhenPurchasedById = PlayerData.LoadTimePassedAfterPurchaseDictionary();

    /// <summary>Local seconds since 1970.</summary>
    public static double Now => (WallClock.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Whole seconds until the offer can be bought again. Setting the clock back makes it longer.</summary>
    public int SecondsLeft(ShopOffer offer)
    {
        var purchaseTime = _timeWhenPurchasedById.GetValueOrDefault(offer.Id);
        return offer.Cooldown <= 0 || purchaseTime <= 0 ? 0 : (int)Math.Max(offer.Cooldown - Math.Truncate(Now - purchaseTime), 0);
    }

    /// <summary>Starts the offer's cooldown.</summary>
    public void SetCurrentTime(string offerId) => Store(offerId, Now);

    public void End(string offerId) => Store(offerId, 0);

    public void Save() => PlayerData.SaveTimePassedAfterPurchaseDictionary(_timeWhenPurchasedById);

    private void Store(string offerId, double time)
    {
        _timeWhenPurchasedById[offerId] = time;
        Save();
    }
}
