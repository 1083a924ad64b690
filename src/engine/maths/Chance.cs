namespace Engine;

/// <summary>The game's two sources of chance. Looks never draw from the rules' source, so a seed replays the same game.</summary>
public static class Chance
{
    public static Dice Rules { get; set; } = new(Random.Shared.Next());

    public static Dice Looks { get; set; } = new(Random.Shared.Next());

    public static void Seed(int seed)
    {
        Rules = new Dice(seed);
        Looks = new Dice(~seed);
    }
}
