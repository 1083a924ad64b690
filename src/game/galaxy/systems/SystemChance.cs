namespace Varnholt;

/// <summary>
/// The draws that make up what a star system shows, from sources of the system's own: where its activities stand and what they
/// are, and which ships fly its routes under which names. What the rest of the game draws, such as the reward of a quest added
/// in another chapter, never moves them.
/// </summary>
public static class SystemChance
{
    public static Dice Activities(int systemId) => Chance.Of($"activities of system {systemId}");

    public static Dice Ships(int systemId) => Chance.Of($"ships of system {systemId}");
}
