namespace Varnholt;

/// <summary>Buying levels for a hero.</summary>
internal static class HeroLevels
{
    /// <summary>The level beyond which no hero is sold another.</summary>
    public const int TopLevel = 30;

    public static int Price(int from, int to) => Gained(from, to).Sum(level => UnitDataUtils.GetLevelupCost(Heroes.Rank, level));

    /// <summary>Pays and raises the level. Returns the reward ids for the caller to grant, or null when the credits fall short.</summary>
    public static List<string>? TryBuy(AccountUnitData unit, int level)
    {
        var price = Price(unit.level, level);
        if (PlayerData.GetCredits() < price)
        {
            return null;
        }

        PlayerData.SetCredits(PlayerData.GetCredits() - price);
        List<string> rewardIds =
            [.. Gained(unit.level, level).Select(step => UnitDataUtils.GetLevelupReward(Heroes.Rank, step)).Where(id => id.Length > 0)];
        unit.level = level;
        PlayerData.GetAccountUnitsList().SaveToJson();
        AnalyticsManager.SendUpUnitsLvl();
        DailyRewardsManager.OnLevelupUnit();
        return rewardIds;
    }

    /// <summary>Rolls the reward groups, merges them and gives them to the player.</summary>
    public static List<Reward> Grant(List<string> rewardIds)
    {
        var rewards = RewardsManager.SortAndCompress([.. rewardIds.SelectMany(id => RewardsManager.Create(id))]);
        RewardsManager.TakeRewards(rewards);
        return rewards;
    }

    private static IEnumerable<int> Gained(int from, int to) => Enumerable.Range(from + 1, Math.Max(to - from, 0));
}
