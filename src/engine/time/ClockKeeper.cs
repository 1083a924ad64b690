namespace Engine;

/// <summary>Holds a scene's clocks, one for each key. The clocks are independent of each other.</summary>
public sealed class ClockKeeper(params string[] keys) : Component
{
    private readonly Clock[] _clocks = [.. keys.Select(key => new Clock(key))];

    /// <summary>Null in a scene without clocks, where every timeline runs in plain game time.</summary>
    public static ClockKeeper? Current { get; private set; }

    public IReadOnlyList<Clock> Clocks => _clocks;

    public Clock? Find(string key)
    {
        foreach (var clock in _clocks)
        {
            if (clock.Key == key)
            {
                return clock;
            }
        }

        return null;
    }

    protected override void OnCreated() => Current = this;

    protected override void OnDestroyed() => Current = Current == this ? null : Current;
}
