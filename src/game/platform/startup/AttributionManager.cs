/*
 * Initialises and starts the attribution service from OnStart, then reports the launch. A flag in
 * the stored settings decides whether the first-start event goes out before the usual one. The
 * static methods report offers and the shop through the same Send.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Starts the attribution service and reports each launch, the first one specially.</summary>
public class AttributionManager : Component
{
    public const string FIRST_START = "first_start_game";
    public const string FIRST_START_DATE = "first_start_game_date";

    public string devkey = "";

    public static void OfferShowLobby(string offerId) => Send("af_offer_show_lobby", new() { ["af_offer_id"] = offerId });

    public static void OfferShowButton(string offerId) => Send("af_offer_show_button", new() { ["af_offer_id"] = offerId });

    public static void ShopOpened(string source) => Send("af_shop_opened", new() { ["af_source"] = source });

    public void InitializeAnalytics()
    {
        PlatformServices.Attribution.Initialize(devkey, PlatformSettings.Current.applicationId, this);
        PlatformServices.Attribution.Start();
        // The flag is set after the event, so if sending throws, the next launch reports a first
        // start again.
        if (StoredSettings.GetInt(FIRST_START) == 0)
        {
            FirstStartGame();
            StoredSettings.SetInt(FIRST_START, 1);
            // UTC and the invariant culture keep the stored text independent of the device's zone
            // and language.
            StoredSettings.SetString(FIRST_START_DATE,
                WallClock.UtcNow.ToString(AnalyticsManager.DateFormat, CultureInfo.InvariantCulture));
        }

        // A first launch sends this event as well, after its own.
        StartGame();
    }

    public void FirstStartGame() => Send("af_app_first_start", []);

    public void StartGame() => Send("af_game_start", []);

    protected override void OnCreated() => World.KeepAcrossScenes(Owner);

    protected override void OnStart() => InitializeAnalytics();

    private static void Send(string name, Dictionary<string, string> values) => PlatformServices.Attribution.SendEvent(name, values);
}
