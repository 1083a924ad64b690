namespace Varnholt;

/// <summary>What a shop offer costs.</summary>
public enum ResourceNeeded
{
    /// <summary>Nothing; only a cooldown limits it.</summary>
    Adv,
    Gold,
    Credits,
    Details,
}
