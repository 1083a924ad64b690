using System.Globalization;

namespace Varnholt;

/// <summary>Glory points and the glory level, which rises only when a milestone is claimed.</summary>
public static class GloryManager
{
    public const string TABLE_GLORY_POINTS = @"Data\glory_points.csv";
    public const string COL_NEXT_MILESTONE = "next_milestone";
    public const string COL_REWARD = "reward";
    public const string GLORY_LEVEL = "glory_level";
    public const string GLORY_POINTS = "glory_points";

    private static int _gloryLevel = 1;
    private static int _gloryPoints;

    public static void Init()
    {
        _gloryLevel = StoredSettings.GetInt(GLORY_LEVEL, 1);
        _gloryPoints = StoredSettings.GetInt(GLORY_POINTS, 0);
    }

    public static int GetGloryLevel() => _gloryLevel;

    public static int GetGloryPoints() => _gloryPoints;

    public static void AddGloryPoints(int points)
    {
        _gloryPoints += points;
        TaskPlayerExperienceHandler.SetPlayerExperienceChange(TaskController.allTasksList, points);
        StoredSettings.SetInt(GLORY_POINTS, _gloryPoints);
        StoredSettings.Save();
    }

    /// <summary>The points needed to leave the current level; 0 at the top.</summary>
    public static int GetNextMilestone() => TablesManager.GetInt(TABLE_GLORY_POINTS, $"{_gloryLevel}", COL_NEXT_MILESTONE);

    public static bool IsLevelupPossible() => GetNextMilestone() != 0 && _gloryPoints >= GetNextMilestone();

    /// <summary>Claims the milestone and returns what it paid; null when it is not reached.</summary>
    public static List<Reward>? DoLevelup()
    {
        if (!IsLevelupPossible())
        {
            return null;
        }

        var rewardId = RewardIdOf(_gloryLevel);
        _gloryPoints -= GetNextMilestone();
        _gloryLevel++;
        StoredSettings.SetInt(GLORY_LEVEL, _gloryLevel);
        StoredSettings.SetInt(GLORY_POINTS, _gloryPoints);
        StoredSettings.Save();
        return RewardsManager.Grant(rewardId);
    }

    /// <summary>The table's levels, then the one that its last milestone leads to.</summary>
    public static List<int> GetAllLevels()
    {
        var levels = TablesManager.GetKeys(TABLE_GLORY_POINTS).Select(key => int.Parse(key, CultureInfo.InvariantCulture)).ToList();
        levels.Add(levels.LastOrDefault() + 1);
        return levels;
    }

    public static List<Reward>? GetRewardForLevelupFrom(int level) =>
        TablesManager.HasKey(TABLE_GLORY_POINTS, $"{level}") ? RewardsManager.Create(RewardIdOf(level)) : null;

    private static string RewardIdOf(int level) => TablesManager.GetString(TABLE_GLORY_POINTS, $"{level}", COL_REWARD);
}
