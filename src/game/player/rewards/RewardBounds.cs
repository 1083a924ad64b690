namespace Varnholt;

/// <summary>What a saved reward list may hold: rewards the tables can roll, none of them a debt.</summary>
public static class RewardBounds
{
    /// <summary>Leaves out, and logs, a reward of no kind, a negative amount, and a unit or a container of no known type.</summary>
    public static void Keep(List<Reward> rewards, SaveBounds bounds) => bounds.Keep(rewards, Problem);

    /// <inheritdoc cref="Keep(List{Reward}, SaveBounds)"/>
    public static void KeepEach(IEnumerable<List<Reward>?> lists, SaveBounds bounds)
    {
        foreach (var rewards in lists)
        {
            Keep(rewards ?? [], bounds);
        }
    }

    /// <summary>What is wrong with the reward, or null.</summary>
    public static string? Problem(Reward reward) => reward switch
    {
        { type: Reward.Type.reward } or { type: < 0 or > Reward.Type.glory_points }
            => $"a reward of kind {(int)reward.type}, which no list holds",
        { count: < 0 } => $"a reward of {reward.count} {reward.type}",
        { type: Reward.Type.unit } when !UnitsDB.Contains(reward.extra) => $"the reward unit {reward.extra}, of no known type",
        { type: Reward.Type.container } when !TablesManager.HasKey(ContainerManager.TABLE_CONTAINER, reward.text ?? "")
            => $"the reward container {reward.text}, of no known type",
        _ => null,
    };
}
