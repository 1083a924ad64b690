namespace Varnholt;

/// <summary>A name floating over the map, which gives way to the HUD, the screen's edge and more important names.</summary>
public sealed class MapLabel : Component
{
    private static readonly List<MapLabel> Shown = [];

    /// <summary>Of two names that touch, the lower rank stays. Edge markers stand at the screen's edge by design, so only they may touch it.</summary>
    public required MapLabelRank Rank;

    public static IReadOnlyList<MapLabel> All => Shown;

    public Canvas Canvas => Owner.Require<Canvas>();

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}

/// <summary>In order of importance.</summary>
public enum MapLabelRank
{
    Mission,
    EdgeMarker,
    MapObject,
    Planet,
    Ship,
}
