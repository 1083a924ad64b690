namespace Varnholt;

/// <summary>A name floating over the map, which gives way to the HUD, the screen's edge and more important names.</summary>
public sealed class MapLabel : Component
{
    private static readonly List<MapLabel> Shown = [];

    private Vector2? _restOffset;
    private Vector2[]? _ridersAtRest;

    /// <summary>Of two names that touch, the lower rank stays. Edge markers stand at the screen's edge by design, so only they may touch
    /// it.</summary>
    public required MapLabelRank Rank;

    /// <summary>The part of the name that must stay clear; the whole canvas when null.</summary>
    public UiRect? Face;

    /// <summary>Widgets beside the face that go wherever it goes, such as a tag on its plate, and are kept clear with it while they
    /// show.</summary>
    public UiRect[] Riders = [];

    /// <summary>The round mark of what the name stands for, drawn by the name's own canvas, which no name may cover, its own
    /// included.</summary>
    public UiRect? Mark;

    /// <summary>Whether the name slides along the screen's edge to stay whole, rather than fade when it would run past it.</summary>
    public bool SlidesInside;

    /// <summary>Whether the name goes to the other side of its object, rather than fade, when its own place there is not free, and
    /// moves in from the screen's edge as far as it still stands over the object: under a map object, or over a planet.</summary>
    public bool GoesUnder;

    /// <summary>The group by which the name's own owner hides it, as the galaxy view's names are hidden in the system view.</summary>
    public UiGroup? Visibility;

    public static IReadOnlyList<MapLabel> All => Shown;

    public Canvas Canvas => Owner.GetInParents<Canvas>()!;

    public Rect ScreenBox => WithRiders((Face ?? Canvas.Rect()).ScreenRect);

    /// <summary>A name that its owner has hidden takes no room.</summary>
    public bool IsHidden => Visibility is { Alpha: 0 };

    /// <summary>Puts a sliding name back in its own place, then moves it only as far as it must go to lie within
    /// <paramref name="screen"/>, and returns its box grown by <paramref name="spacing"/>. A name whose point is off the screen
    /// stays put, as it would only take the place of names of what is in view. A name beside its point that runs past a side, or
    /// whose place is taken, goes over to the point's other side when it is free there, or else under or over its mark.</summary>
    public Rect SlideInside(Rect screen, float spacing, Predicate<Rect> isFree)
    {
        var rect = Face ?? Canvas.Rect();
        var box = AtRest(rect, spacing);
        var shift = new Vector2(Inwards(box.X, box.Right, screen.X, screen.Right), Inwards(box.Y, box.Top, screen.Y, screen.Top));
        var point = Camera.Main!.WorldToScreen(Canvas.Owner.Position);
        if (!screen.Contains(new Vector2(point.X, point.Y)) || (shift == Vector2.Zero && isFree(box)))
        {
            return box;
        }

        // A name beside its point reads best on the point's other side, where that has room, so that it does not cover it.
        if (shift.Y == 0 && Elsewhere(box, new Vector2(point.X, point.Y), screen, isFree) is { } free)
        {
            shift = free.Min - box.Min;
        }

        Move(rect, shift);
        return box with { X = box.X + shift.X, Y = box.Y + shift.Y };
    }

    /// <summary>The first free place of the name on the point's other side, or else under or over its mark, in the middle or as far
    /// to either side as it still spans the mark; each within the screen.</summary>
    private Rect? Elsewhere(Rect box, Vector2 point, Rect screen, Predicate<Rect> isFree)
    {
        var mirrored = box with { X = (2 * point.X) - box.Right };
        if (screen.Contains(mirrored) && isFree(mirrored))
        {
            return mirrored;
        }

        var reach = (Mark?.ScreenRect.Height ?? 0) / 2;
        for (var side = 0; side < 3; side++)
        {
            var across = side switch { 0 => point.X - (box.Width / 2), 1 => point.X - reach, _ => point.X + reach - box.Width };
            var x = Math.Clamp(across, screen.X, screen.Right - box.Width);
            for (var over = 0; over < 2; over++)
            {
                var place = box with { X = x, Y = over == 0 ? point.Y - reach - box.Height : point.Y + reach };
                if (screen.Contains(place) && isFree(place))
                {
                    return place;
                }
            }
        }

        return null;
    }

    /// <summary>Puts the name back in its place by its object and returns its box grown by <paramref name="spacing"/>; when that box
    /// is not free and the same box mirrored about the object is, the name goes there, so that an object near the top bar keeps its name.
    /// A name that runs past a side of <paramref name="screen"/> first moves in along it as far as it still stands over its object,
    /// so that an object near the edge keeps its name too.
    /// </summary>
    public Rect GoUnderWhenTaken(Rect screen, float spacing, Predicate<Rect> isFree)
    {
        var rect = Face ?? Canvas.Rect();
        var box = AtRest(rect, spacing);
        var centre = Camera.Main!.WorldToScreen(Canvas.Owner.Parent!.Position);
        var inwards = Inwards(box.X, box.Right, screen.X, screen.Right);
        if (inwards != 0 && box.X + inwards <= centre.X && centre.X <= box.Right + inwards)
        {
            Move(rect, new Vector2(inwards, 0));
            box = box with { X = box.X + inwards };
        }

        if (isFree(box))
        {
            return box;
        }

        var middle = centre.Y;
        var under = box with { Y = (2 * middle) - box.Top };
        if (!isFree(under))
        {
            return box;
        }

        Move(rect, new Vector2(0, under.Y - box.Y));
        return under;
    }

    private Rect AtRest(UiRect rect, float spacing)
    {
        _restOffset ??= rect.Offset;
        _ridersAtRest ??= Array.ConvertAll(Riders, rider => rider.Offset);
        rect.Offset = _restOffset.Value;
        for (var i = 0; i < Riders.Length; i++)
        {
            Riders[i].Offset = _ridersAtRest[i];
        }

        return WithRiders(rect.ScreenRect).Grow(spacing);
    }

    private void Move(UiRect rect, Vector2 shift)
    {
        rect.ScreenPosition += shift;
        foreach (var rider in Riders)
        {
            rider.ScreenPosition += shift;
        }
    }

    private Rect WithRiders(Rect box)
    {
        foreach (var rider in Riders)
        {
            if (rider.Owner.IsActive)
            {
                var other = rider.ScreenRect;
                box = Rect.Between(Vector2.Min(box.Min, other.Min), Vector2.Max(box.Max, other.Max));
            }
        }

        return box;
    }

    private static float Inwards(float low, float high, float min, float max) => low < min ? min - low : high > max ? max - high : 0;

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}

/// <summary>In order of importance. A plate that can be clicked where it stands goes before an edge marker, which only points at
/// what lies beyond the screen.</summary>
public enum MapLabelRank
{
    Mission,
    System,
    Region,
    MapObject,
    EdgeMarker,
    Planet,
    Ship,
}
