namespace Varnholt;

/// <summary>The difficulty drop-down lists the hardest first.</summary>
internal static class DifficultySelector
{
    private static readonly Difficulty[] Entries = [Difficulty.Impossible, Difficulty.Hard, Difficulty.Normal];

    public static DropDown Build()
    {
        var dropDown = Kit.DropDown("Difficulty", [.. Entries.Select(difficulty => $"campaign_difficulty_{difficulty}")]);
        dropDown.SetSilently(PositionOf(Difficulty.Normal));
        return dropDown;
    }

    /// <summary>-1 for a difficulty that is not listed.</summary>
    public static int PositionOf(Difficulty difficulty) => Array.IndexOf(Entries, difficulty);

    public static Difficulty? At(int position) => position >= 0 && position < Entries.Length ? Entries[position] : null;
}
