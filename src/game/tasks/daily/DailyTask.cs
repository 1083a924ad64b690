namespace Varnholt;

/// <summary>One of today's tasks. The field names are the keys of the save.</summary>
public class DailyTask
{
    public const int NoChallenge = -1;

    public int _id;
    public int _neededChallenge;
    public Condition _condition;
    public int _targetCounter;
    public int _counter;

    /// <summary>The currency of a <see cref="Condition.spend_in_shop"/> task as a <see cref="Reward.Type"/>, else -1.</summary>
    public int _param;
    public string _rewardId = "";
    public bool _repeatable;
    public int _progressScore;
    public State _state;

    /// <summary>The names are also the words of the table and the ends of the translation keys.</summary>
    public enum Condition
    {
        win_pve = 0,
        win_pvp = 1,
        levelup_unit = 2,
        levelup_skill = 3,
        upgrade_item = 4,
        sell_item = 5,
        spend_in_shop = 6,
        space_activity = 7,
    }

    public enum State
    {
        /// <summary>Listed but not counting: still locked, or already claimed today.</summary>
        InStock = 0,
        Active = 1,
        Done = 2,

        /// <summary>A one-time task that is over for good.</summary>
        Stopped = 3,
    }
}
