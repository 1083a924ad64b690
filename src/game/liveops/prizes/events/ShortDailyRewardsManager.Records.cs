namespace Varnholt;

public static partial class ShortDailyRewardsManager
{
    /// <summary>One prize event. The field names are the keys of the save.</summary>
    public class Distribution
    {
        public const int NoRequirement = -1;

        public State state;
        public int id;
        public string icon0 = "";
        public string label0 = "";
        public string icon1 = "";
        public string label1 = "";
        public string icon2 = "";
        public string label2 = "";
        public string? icon3;
        public string? label3;
        public DateTime startTime = DateTime.MinValue;
        public DateTime endTime = DateTime.MaxValue;

        /// <summary>The event that must be finished before this one starts.</summary>
        public int idReq = NoRequirement;
        public string back = "";
        public bool isEnabled;
        public List<Slot> slots = [];
        public DateTime lastTakenDate = DateTime.MinValue;

        public enum State
        {
            InStock = 0,
            Active = 1,

            /// <summary>Closed, with reached slots still to be granted.</summary>
            Done = 2,
            Finished = 3,
        }

        public List<Slot> GetOwedSlots() => slots.FindAll(slot => slot.isReached && !slot.isTaken);

        /// <summary>Takes over the player's progress from the saved copy of this event.</summary>
        public void KeepProgressOf(Distribution saved)
        {
            state = saved.state;
            lastTakenDate = saved.lastTakenDate;
            foreach (var (slot, savedSlot) in slots.Zip(saved.slots))
            {
                slot.isReached = savedSlot.isReached;
                slot.isTaken = savedSlot.isTaken;
            }
        }

        public class Slot
        {
            public string rewardId = "";
            public Reward? reward;
            public bool isReached;
            public bool isTaken;
        }
    }

    /// <summary>The root of the save.</summary>
    public class Data
    {
        public bool isActive;
        public List<Distribution> distribs = [];

        /// <summary>The last date on which the daily step ran.</summary>
        public DateTime prevDate = DateTime.MinValue;
    }
}
