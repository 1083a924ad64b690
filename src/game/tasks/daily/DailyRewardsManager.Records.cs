/*
 * Holds the saved state of the daily tasks, which the renewal code rebuilds.
 */
namespace Varnholt;

public static partial class DailyRewardsManager
{
    public class Milestone
    {
        public int id;
        public string rewardId = "";
        public int score;
        public bool isTaken;
    }

    /// <summary>The root of the save.</summary>
    public class Data
    {
        /// <summary>
        /// Must stay a field, since the service state takes it by ref.
        /// </summary>
        public bool isActive;
        public List<DailyTask> tasks = [];
        public DateTime prevRenew = DateTime.MinValue;
        public int score;
        public List<Milestone> milestones = [];
    }
}
