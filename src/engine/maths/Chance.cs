namespace Engine;

/// <summary>The game's sources of chance. Looks never draw from the rules' sources, so a seed replays the same game.</summary>
public static class Chance
{
    private static readonly Dictionary<string, Dice> Parts = [];
    private static int _seed = Random.Shared.Next();

    public static Dice Rules { get; set; } = new(_seed);

    public static Dice Looks { get; set; } = new(~_seed);

    /// <summary>A source of the rules that only one part of the world draws from, made from the seed and the part's name: what the
    /// part draws never moves with what the others draw, so a part plays alike whatever is added elsewhere.</summary>
    public static Dice Of(string part)
    {
        lock (Parts)
        {
            if (!Parts.TryGetValue(part, out var dice))
            {
                Parts[part] = dice = new Dice(_seed ^ StableHash(part));
            }

            return dice;
        }
    }

    public static void Seed(int seed)
    {
        lock (Parts)
        {
            (_seed, Rules, Looks) = (seed, new Dice(seed), new Dice(~seed));
            Parts.Clear();
        }
    }

    // The runtime's own string hash differs from one run to the next.
    private static int StableHash(string text)
    {
        var hash = 2166136261;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619;
        }

        return (int)hash;
    }
}
