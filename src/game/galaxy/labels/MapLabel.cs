namespace Varnholt;

/// <summary>A name floating over the map, which gives way to the HUD, the screen's edge and more important names.</summary>
public sealed class MapLabel : Component
{
    private static readonly List<MapLabel> Shown = [];

    /// <summary>Of two names that touch, the lower rank stays. Edge markers stand at the screen's edge by design, so only they may touch
    /// it.</summary>
    public required MapLabelRank Rank;

    /// <summary>The part of the name that must stay clear; the whole canvas when null.</summary>
    public UiRect? Face;

    /// <summary>The group by which the name's own owner hides it, as the galaxy view's names are hidden in the system view.</summary>
    public UiGroup? Visibility;

    public static IReadOnlyList<MapLabel> All => Shown;

    public Canvas Canvas => Owner.GetInParents<Canvas>()!;

    public Rect ScreenBox => (Face ?? Canvas.Rect()).ScreenRect;

    /// <summary>A name that its owner has hidden takes no room.</summary>
    public bool IsHidden => Visibility is { Alpha: 0 };

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}

/// <summary>In order of importance.</summary>
public enum MapLabelRank
{
    Mission,
    System,
    Region,
    EdgeMarker,
    MapObject,
    Planet,
    Ship,
}
