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

    /// <summary>Of the names of one rank, those that lead are placed first and so keep their place, as the edge marker of a mission
    /// still to be won does among the markers on its spot.</summary>
    public bool Leads;

    /// <summary>The group by which the name's own owner hides it, as the galaxy view's names are hidden in the system view.</summary>
    public UiGroup? Visibility;

    public static IReadOnlyList<MapLabel> All => Shown;


    public Canvas Canvas => Owner.GetInParents<Canvas>()!;

    public Rect ScreenBox => WithRiders((Face ?? Canvas.Rect()).ScreenRect);

    /// <summary>A name that its owner has hidden takes no room.</summary>
    public bool IsHidden => Visibility is { Alpha: 0 };

    /// <summary>
    /// Puts the name back in its place by its object and returns its box grown by <paramref name="spacing"/>. Where that box runs
    /// past a side of <paramref name="screen"/>, or is not free, the name takes the first place that is free and wholly on the
    /// screen: its own, moved in from the edge along its object as far as it still stands by it; the same on the object's other
    /// side; and for a name beside a mark, over or under the mark. So an object near any side of the screen, or near the top bar,
    /// keeps its name. A name whose object is off the screen stays put, as it would only take the place of names of what is in view.
    /// </summary>
    public Rect Settle(Rect screen, float spacing, Predicate<Rect> isFree)
    {
        var rect = Face ?? Canvas.Rect();
        var box = AtRest(rect, spacing);
        var point = Point;
        if (!screen.Contains(point))
        {
            return box;
        }

        var place = Along(box, point, screen);
        var found = screen.Contains(place) && isFree(place) ? place : Elsewhere(box, point, screen, isFree) ?? place;
        Move(rect, found.Min - box.Min);
        return found;
    }

    /// <summary>
    /// Puts an edge marker back on its spot and returns its box grown by <paramref name="spacing"/>. Where that box is not free, as
    /// another marker stands there, the marker steps a box at a time along the side of <paramref name="screen"/> that it stands by,
    /// towards that side's middle, to the first free place; so markers that point the same way stand side by side.
    /// </summary>
    public Rect StandBeside(Rect screen, float spacing, Predicate<Rect> isFree)
    {
        var rect = Face ?? Canvas.Rect();
        var box = AtRest(rect, spacing);
        var (centre, middle) = (box.Centre, screen.Centre);
        var byTopOrBottom = MathF.Abs(centre.Y - middle.Y) / screen.Height >= MathF.Abs(centre.X - middle.X) / screen.Width;
        var step = byTopOrBottom
            ? new Vector2(centre.X < middle.X ? box.Width : -box.Width, 0)
            : new Vector2(0, centre.Y < middle.Y ? box.Height : -box.Height);
        var place = box;
        while (!isFree(place) && screen.Contains(place.Centre + step))
        {
            place = place with { X = place.X + step.X, Y = place.Y + step.Y };
        }

        Move(rect, place.Min - box.Min);
        return place;
    }

    /// <summary>Where on the screen the name's object stands: its mark, or else what holds the name's canvas.</summary>
    private Vector2 Point
    {
        get
        {
            if (Mark is { } mark)
            {
                return mark.ScreenRect.Centre;
            }

            var centre = Camera.Main!.WorldToScreen((Canvas.Owner.Parent ?? Canvas.Owner).Position);
            return new Vector2(centre.X, centre.Y);
        }
    }

    /// <summary>The box moved in from the sides of the screen that it runs past, along each way in which it spans its object's
    /// point, and only as far as it still spans it; it is never pushed onto its object.</summary>
    private static Rect Along(Rect box, Vector2 point, Rect screen)
    {
        var x = Inwards(box.X, box.Right, screen.X, screen.Right);
        var y = Inwards(box.Y, box.Top, screen.Y, screen.Top);
        x = box.X <= point.X && point.X <= box.Right && box.X + x <= point.X && point.X <= box.Right + x ? x : 0;
        y = box.Y <= point.Y && point.Y <= box.Top && box.Y + y <= point.Y && point.Y <= box.Top + y ? y : 0;
        return box with { X = box.X + x, Y = box.Y + y };
    }

    /// <summary>The first free place of the name on the point's other side, or else, beside a mark, under or over it, in the middle
    /// or as far to either side as it still spans the mark; each within the screen.</summary>
    private Rect? Elsewhere(Rect box, Vector2 point, Rect screen, Predicate<Rect> isFree)
    {
        var off = Vector2.Abs(box.Centre - point) / box.Size;
        var besides = off.X > off.Y;
        var across = besides ? box with { X = (2 * point.X) - box.Right } : box with { Y = (2 * point.Y) - box.Top };
        var mirrored = Along(across, point, screen);
        if (screen.Contains(mirrored) && isFree(mirrored))
        {
            return mirrored;
        }

        if (!besides || Mark is not { } mark)
        {
            return null;
        }

        // A pixel more than the mark's radius, so that the name clears the mark whatever the rounding.
        var reach = (mark.ScreenRect.Height / 2) + 1;
        for (var side = 0; side < 3; side++)
        {
            var x = side switch { 0 => point.X - (box.Width / 2), 1 => point.X - reach, _ => point.X + reach - box.Width };
            x = Math.Clamp(x, screen.X, screen.Right - box.Width);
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

/// <summary>In order of importance. An edge marker and a map object's plate (a mission's, a map object's or a ship's) both show
/// where they meet: the marker lets the click through to the plate.</summary>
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
