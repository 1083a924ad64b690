namespace Varnholt.CrossPromotion;

/// <summary>One banner of the server's list, with what has arrived of it.</summary>
public sealed class BannerEntry
{
    public required string Id { get; init; }

    public required string XmlLink { get; init; }

    public required string PngLink { get; init; }

    public required string Hash { get; init; }

    public required string TargetLink { get; init; }

    public AnimationParams Animation { get; } = new();

    public List<Sprite> Frames { get; set; } = [];

    /// <summary>True once both its description and its atlas are in.</summary>
    public bool IsReady => Frames.Count > 0;

    /// <summary>Showings that the server has not confirmed yet. They survive a restart.</summary>
    public int Impressions
    {
        get => StoredSettings.GetInt($"impressions_{Id}");
        set => StoredSettings.SetInt($"impressions_{Id}", value);
    }
}
