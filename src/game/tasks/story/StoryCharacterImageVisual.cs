namespace Varnholt;

/// <summary>The character who stands on the story screen for each storyline.</summary>
public sealed class StoryCharacterImageVisual
{
    /// <summary>The record shown while no story is open.</summary>
    public const string DefaultChain = "default";

    public required List<ChainImage> ChainImages;

    public static StoryCharacterImageVisual Shipped { get; } = new()
    {
        ChainImages =
        [
            new(DefaultChain, "talkers/varn_glad"),
            new("story_bex", "talkers/bex_glad"),
            new("story_varn", "talkers/varn_normal"),
            new("story_orrin", "talkers/orrin_sad"),
        ],
    };

    public Sprite? GetChainImage(string chain) => ChainImages.Find(record => record.chainName == chain)?.image;

    public sealed record ChainImage(string chainName, Sprite image);
}
