namespace Varnholt;

/// <summary>A name floating over the map, which gives way to the HUD, the screen's edge and more important names.</summary>
public sealed class MapLabel : Component
{
    private static readonly List<MapLabel> Shown = [];

    private Vector2? _restOffset;

    /// <summary>Of two names that touch, the lower rank stays. Edge markers stand at the screen's edge by design, so only they may touch
    /// it.</summary>
    public required MapLabelRank Rank;

    /// <summary>The part of the name that must stay clear; the whole canvas when null.</summary>
    public UiRect? Face;

    /// <summary>Whether the name slides along the screen's edge to stay whole, rather than fade when it would run past it.</summary>
    public bool SlidesInside;

    /// <summary>Whether the name goes under its object, rather than fade, when the place above the object is not free.</summary>
    public bool GoesUnder;

    /// <summary>The group by which the name's own owner hides it, as the galaxy view's names are hidden in the system view.</summary>
    public UiGroup? Visibility;

    public static IReadOnlyList<MapLabel> All => Shown;

    public Canvas Canvas => Owner.GetInParents<Canvas>()!;

    public Rect ScreenBox => (Face ?? Canvas.Rect()).ScreenRect;

    /// <summary>A name that its owner has hidden takes no room.</summary>
    public bool IsHidden => Visibility is { Alpha: 0 };

    /// <summary>Puts a sliding name back in its own place, then moves it only as far as it must go to lie within
    /// <paramref name="screen"/>, and returns its box grown by <paramref name="spacing"/>. A name wholly off the screen stays
    /// put. A name beside its point that runs past a side goes over to the point's other side when it is free there.</summary>
    public Rect SlideInside(Rect screen, float spacing, Predicate<Rect> isFree)
    {
        var rect = Face ?? Canvas.Rect();
        var box = AtRest(rect, spacing);
        var shift = new Vector2(Inwards(box.X, box.Right, screen.X, screen.Right), Inwards(box.Y, box.Top, screen.Y, screen.Top));
        if (shift == Vector2.Zero || box.Intersect(screen).IsEmpty)
        {
            return box;
        }

        // A name beside its point reads best on the point's other side, where that has room, so that it does not cover it.
        var point = Camera.Main!.WorldToScreen(Canvas.Owner.Position).X;
        var mirrored = (2 * point) - box.Right;
        if (shift.X != 0 && mirrored >= screen.X && mirrored + box.Width <= screen.Right && isFree(box with { X = mirrored }))
        {
            shift.X = mirrored - box.X;
        }

        rect.ScreenPosition += shift;
        return box with { X = box.X + shift.X, Y = box.Y + shift.Y };
    }

    /// <summary>Puts the name back above its object and returns its box grown by <paramref name="spacing"/>; when that box is
    /// not free and the same box mirrored under the object is, the name goes there, so that an object near the top bar keeps its name.
    /// </summary>
    public Rect GoUnderWhenTaken(float spacing, Predicate<Rect> isFree)
    {
        var rect = Face ?? Canvas.Rect();
        var box = AtRest(rect, spacing);
        if (isFree(box))
        {
            return box;
        }

        var middle = Camera.Main!.WorldToScreen(Canvas.Owner.Parent!.Position).Y;
        var under = box with { Y = (2 * middle) - box.Top };
        if (!isFree(under))
        {
            return box;
        }

        rect.ScreenPosition += new Vector2(0, under.Y - box.Y);
        return under;
    }

    private Rect AtRest(UiRect rect, float spacing)
    {
        _restOffset ??= rect.Offset;
        rect.Offset = _restOffset.Value;
        return rect.ScreenRect.Grow(spacing);
    }

    private static float Inwards(float low, float high, float min, float max) => low < min ? min - low : high > max ? max - high : 0;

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
