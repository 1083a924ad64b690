namespace Varnholt;

/// <summary>A quest's row in the table of its kind. What that table lacks stays 0 or empty.</summary>
public sealed record QuestDataType(string QuestId)
{
    /// <summary>The most attackers of one name that are alive at once.</summary>
    public int MaxNumber { get; init; }

    /// <summary>Seconds between the attackers' arrivals, and between their strikes.</summary>
    public int CDAttack { get; init; }

    /// <summary>How near the player must be to guard the escorted ship, or to scan a point.</summary>
    public int Radius { get; init; }

    public int Damage { get; init; }

    public int Strength { get; init; }

    public List<string> AttackShipName { get; init; } = [];
}
