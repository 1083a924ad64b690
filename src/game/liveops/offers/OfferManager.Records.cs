namespace Varnholt;

public static partial class OfferManager
{
    public enum OfferType
    {
        /// <summary>Runs from a fixed date.</summary>
        Season = 0,

        /// <summary>Starts once a challenge is reached.</summary>
        Trigger = 1,

        /// <summary>Drawn by weight, at most one per offer day.</summary>
        Random = 2,
    }

    /// <summary>One selected offer. The field names are the keys of the save.</summary>
    public class Offer
    {
        public OfferType type;
        public string id = "";
        public DateTime startTime = DateTime.MinValue;

        /// <summary>The display time is over and the offer rests.</summary>
        public bool cooldown;
        public DateTime cooldownStartTime = DateTime.MinValue;

        /// <summary>The offer opened by itself a short while ago and should not do so again yet.</summary>
        public bool showDelay;
        public DateTime showDelayStartTime = DateTime.MinValue;
    }

    /// <summary>The root of the save.</summary>
    public class Data
    {
        public List<Offer> offers = [];

        /// <summary>The last lobby entry that opened an offer day.</summary>
        public DateTime prevFirstEnterTime = DateTime.MinValue;
    }
}
