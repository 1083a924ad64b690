namespace Varnholt;

/// <summary>The difficulty drop-down lists the hardest first.</summary>
internal static class DifficultySelector
{
    private static readonly Difficulty[] Entries = [Difficulty.Impossible, Difficulty.Hard, Difficulty.Normal];

    /// <summary>The difficulty last picked in a campaign drop-down, kept from scene to scene so that the map's markers open on
    /// it.</summary>
    public static Difficulty Chosen { get; private set; } = Difficulty.Normal;

    public static DropDown Build()
    {
        var dropDown = Kit.DropDown("Difficulty", [.. Entries.Select(difficulty => $"campaign_difficulty_{difficulty}")]);
        dropDown.SetSilently(PositionOf(Chosen));
        return dropDown;
    }

    /// <summary>Takes a position that the player picked.</summary>
    public static Difficulty? Choose(int position)
    {
        Chosen = At(position) ?? Chosen;
        return At(position);
    }

    /// <summary>-1 for a difficulty that is not listed.</summary>
    public static int PositionOf(Difficulty difficulty) => Array.IndexOf(Entries, difficulty);

    public static Difficulty? At(int position) => position >= 0 && position < Entries.Length ? Entries[position] : null;
}
