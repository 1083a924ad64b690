namespace Varnholt;

/// <summary>A prize of the track or of an event fills a single cell, so only the first reward of its group counts.</summary>
public static class Prizes
{
    /// <summary>An empty group is logged and gives null.</summary>
    public static Reward? Roll(string groupId)
    {
        var prize = RewardsManager.Create(groupId).FirstOrDefault();
        if (prize == null)
        {
            Log.Error($"The prize group {groupId} gives no reward.");
        }

        return prize;
    }
}
