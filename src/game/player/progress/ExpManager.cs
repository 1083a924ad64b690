/*
 * Derives the player level from the single saved number, total experience, by walking the
 * progression table. The static fields cache the result: Init fills them from the profile, and
 * AddExp updates them, saves the new total and queues the gained levels there. Init must run
 * before AddExp, which would otherwise save a total counted from zero.
 */
namespace Varnholt;

/// <summary>Turns total experience into the player level. The progression table has one row per level, keyed 1, 2, 3...</summary>
public static class ExpManager
{
    public const string TABLE_PLAYER_PROGRESS = @"Data\player_progression.csv";
    public const string COL_EXP_TO_NEXT = "exp_to_next";
    public const string COL_REWARD_ID = "reward_id";

    public static int totalExp;
    public static int currentLevel = 1;
    public static int expOverLevel;

    public static void Init()
    {
        totalExp = PlayerData.GetTotalExp();
        CalculateCurrentLevel();
    }

    public static int GetMaxLevel() => TablesManager.GetKeys(TABLE_PLAYER_PROGRESS).Length;

    public static int GetCurrentLevel() => currentLevel;

    public static int GetExpOverLevel() => expOverLevel;

    public static int GetTotalExp() => totalExp;

    public static int GetExpToNext() => ExpToLeave($"{currentLevel}");

    /// <summary>
    /// Includes the step out of the given level: with steps 100 and 200, level 2 gives 300.
    /// </summary>
    public static int GetTotalExpToLevel(int level) => Enumerable.Range(1, Math.Max(level, 0)).Sum(row => ExpToLeave($"{row}"));

    /// <summary>
    /// The reward for reaching a level stands in the row of the level before it.
    /// </summary>
    public static string GetRewardIdForLevel(int level) => TablesManager.GetString(TABLE_PLAYER_PROGRESS, $"{level - 1}", COL_REWARD_ID);

    public static void CalculateCurrentLevel()
    {
        currentLevel = 0;
        expOverLevel = totalExp;
        // Keys must come in rising level order. With steps 100 and 200, a total of 150 gives level
        // 2 with 50 over.
        foreach (var step in TablesManager.GetKeys(TABLE_PLAYER_PROGRESS).Select(ExpToLeave))
        {
            currentLevel++;
            if (expOverLevel < step)
            {
                return;
            }

            expOverLevel -= step;
        }

        expOverLevel = 0;
    }

    /// <summary>Returns the levels gained, in rising order.</summary>
    public static int[] AddExp(int exp)
    {
        var oldLevel = currentLevel;
        // At the top level, new experience is dropped and nothing is saved.
        if (oldLevel == GetMaxLevel())
        {
            return [];
        }

        totalExp += exp;
        CalculateCurrentLevel();
        // From level 2 to 4 this yields 3 and 4; Max avoids a negative count, on which Range
        // throws.
        int[] gained = [.. Enumerable.Range(oldLevel + 1, Math.Max(currentLevel - oldLevel, 0))];
        if (currentLevel == GetMaxLevel())
        {
            // Every player at the top level has the same total.
            totalExp = TablesManager.GetKeys(TABLE_PLAYER_PROGRESS).Sum(ExpToLeave);
        }

        PlayerData.SetTotalExp(totalExp);
        if (gained.Length > 0)
        {
            PlayerData.AddLevelups([.. gained]);
        }

        TaskController.CheckTasksDone();
        return gained;
    }

    /// <summary>Rolls and grants the reward for reaching a level.</summary>
    public static List<Reward> ApplyLevelUp(int newLevel) => RewardsManager.Grant(GetRewardIdForLevel(newLevel));

    private static int ExpToLeave(string key) => TablesManager.GetInt(TABLE_PLAYER_PROGRESS, key, COL_EXP_TO_NEXT);
}
