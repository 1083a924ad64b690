namespace Varnholt;

/// <summary>Reputation points and claimed milestones per node. A node is a campaign chapter, that is one star of the galaxy.</summary>
public static class ReputationManager
{
    public struct Reputation
    {
        public int points;

        /// <summary>Bit i is set once milestone i is claimed.</summary>
        public int takenRewards;
    }

    public const string REPUTATION_POINTS_FILE = "reputation_points";
    public const string TABLE_REPUTATION_POINTS = @"Data\reputation_points.csv";
    public const string COL_NODE_ID = "node_id";
    public const string COL_MILESTONE = "milestone";
    public const string COL_REWARD = "reward";

    private static Dictionary<int, Reputation> reputationPoints = [];

    public static void Init() =>
        reputationPoints = PlayerData.LoadFromJson<Dictionary<int, Reputation>>(REPUTATION_POINTS_FILE, bound: Bound) ?? [];

    public static int GetReputationPoints(int nodeId) => Of(nodeId).points;

    public static void AddReputationPoints(int nodeId, int count) => Store(nodeId, Of(nodeId) with { points = Of(nodeId).points + count });

    public static bool IsRewardTaken(int nodeId, int pos) => (Of(nodeId).takenRewards & (1 << pos)) != 0;

    public static void MarkRewardTaken(int nodeId, int pos) =>
        Store(nodeId, Of(nodeId) with { takenRewards = Of(nodeId).takenRewards | (1 << pos) });

    /// <summary>The points of each step of the node's track; not running totals.</summary>
    public static List<int> GetMilestones(int nodeId) =>
        [.. KeysOf(nodeId).Select(key => TablesManager.GetInt(TABLE_REPUTATION_POINTS, key, COL_MILESTONE))];

    public static List<string> GetRewardIds(int nodeId) =>
        [.. KeysOf(nodeId).Select(key => TablesManager.GetString(TABLE_REPUTATION_POINTS, key, COL_REWARD))];

    /// <summary>The first unclaimed step; the last step repeats once all are claimed.</summary>
    public static int GetNowMilestones(int nodeId)
    {
        var steps = GetMilestones(nodeId);
        return steps[Math.Min(ClaimedCount(nodeId), steps.Count - 1)];
    }

    public static int GetLastSumMilestones(int nodeId) => GetMilestones(nodeId).Take(ClaimedCount(nodeId)).Sum();

    /// <summary>1 or more once the current milestone is reached.</summary>
    public static float GetProgressMilestones(int nodeId) =>
        (float)(GetReputationPoints(nodeId) - GetLastSumMilestones(nodeId)) / GetNowMilestones(nodeId);

    // Milestones are claimed in order, so all below the highest claimed one count as claimed.
    private static int ClaimedCount(int nodeId) => 32 - int.LeadingZeroCount(Of(nodeId).takenRewards);

    private static Reputation Of(int nodeId) => reputationPoints.GetValueOrDefault(nodeId);

    private static void Store(int nodeId, Reputation reputation)
    {
        reputationPoints[nodeId] = reputation;
        PlayerData.SaveToJson(reputationPoints, REPUTATION_POINTS_FILE);
    }

    /// <summary>
    /// Points never below none, and claims only of the milestones that the node has. Any node is kept: points go to the chapter
    /// of the active system, which is 0 for a system that the galaxy table lacks.
    /// </summary>
    private static void Bound(Dictionary<int, Reputation> saved, SaveBounds bounds)
    {
        foreach (var (nodeId, reputation) in saved.ToList())
        {
            int points = bounds.Clamp(reputation.points, 0, int.MaxValue, $"the reputation points of node {nodeId}");
            int claimable = (int)((1L << Math.Min(KeysOf(nodeId).Count(), 31)) - 1);
            if ((reputation.takenRewards & ~claimable) != 0)
            {
                bounds.LeftOut($"the claims {reputation.takenRewards} of node {nodeId}, past its milestones");
            }

            saved[nodeId] = new Reputation { points = points, takenRewards = reputation.takenRewards & claimable };
        }
    }

    private static IEnumerable<string> KeysOf(int nodeId) =>
        TablesManager.GetKeys(TABLE_REPUTATION_POINTS)
            .Where(key => TablesManager.GetInt(TABLE_REPUTATION_POINTS, key, COL_NODE_ID) == nodeId);
}
