/*
 * Holds the data that callers fill in for Analytics. Settings becomes the header of each batch,
 * and an Event with its slots becomes one queued entry. The names of the enum members are sent as
 * text, so renaming one changes what the server receives.
 */
namespace Varnholt.MQVSDK;

public static partial class Analytics
{
    public enum GameType
    {
        /// <summary>
        /// Sent as an empty string, unlike the other members, which go out by name.
        /// </summary>
        not_set,
        full,
        lite,
        free,
    }

    /// <summary>An event's name on the wire is its name here.</summary>
    public enum EventType
    {
        /// <summary>
        /// Starting at -1 makes custom 0 and login_new 1.
        /// </summary>
        not_set = -1,
        custom,
        login_new,
        login,
        login_failed,
        more_games,
        ext_net,
        discussion,
        banner_show,
        banner_press,
        news_show,
        news_details,
        news_jump,
        send_scores,
        send_progress,
        send_ach,
        iap,
        iap_ok,
        share,
        email,
        app_start,
        app_stop,
        rate_rate,
        rate_later,
        rate_never,
        pcode_activate,
        cache_dld_begin,
        cache_dld_end,
        cache_dld_error,
        offerwall_get_offers,
        offerwall_get_bonuses,
        offerwall_show_ui,
        offerwall_hide_ui,
        offerwall_click_ui,
        debug,
    }

    public sealed class Settings
    {
        /// <summary>
        /// Init copies these values into the header text, so a later change has no effect until
        /// Init runs again.
        /// </summary>
        public string gameID = "";
        public GameType gameType;
        public string providerID = "";
        public string portID = "";
        public string deviceID = "";
        public string channel = "";
        public string phoneSysID = "";
        public string lang = "";
        public string version = "";
        public string referrer = "";
    }

    public sealed class Slot
    {
        /// <summary>
        /// An empty name is replaced by "slot" and a number when the event is tracked.
        /// </summary>
        public string name = "";
        public string value = "";
    }

    public sealed class Event
    {
        public EventType type = EventType.not_set;
        /// <summary>
        /// Sent as the event's type when type is custom, and ignored otherwise.
        /// </summary>
        public string customEventName = "";
        public List<Slot> slots = [];
    }
}
