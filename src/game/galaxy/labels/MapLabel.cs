namespace Varnholt;

/// <summary>A name floating over the map, which gives way to the HUD, the screen's edge and more important names.</summary>
public sealed class MapLabel : Component
{
    private static readonly List<MapLabel> Shown = [];

    /// <summary>How long the name's own place must stay free before a name that had to leave it goes back.</summary>
    private const float ReturnDelay = 0.5f;

    /// <summary>How many steps a name beside a mark may slide up or down along it, or stand farther over or under it.</summary>
    private const int SlideSteps = 3;

    /// <summary>Where the name may stand this frame, its own place first, and the one where it stands.</summary>
    private readonly List<Place> _places = [];
    private int _place;
    private float _ownFreeFor;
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
    /// screen: its own, moved in from the edge along its object as far as it still stands by it; for a name beside a mark, the same
    /// with its riders turned to the face's other side, and slid up or down along the mark; the same on the object's other side;
    /// and for a name beside a mark, over or under the mark. So an object near any side of the screen, or near the top bar, keeps
    /// its name. A name that had to move stays where it went while that place is free, and goes back to its own once that has been
    /// free for <see cref="ReturnDelay"/>, so that what passes its own place for a moment does not make it jump to and fro. A name
    /// whose object is off the screen stays put, as it would only take the place of names of what is in view.
    /// </summary>
    public Rect Settle(Rect screen, float spacing, Predicate<Rect> isFree)
    {
        var rect = Face ?? Canvas.Rect();
        var box = AtRest(rect, spacing);
        var point = Point;
        if (!new Rect(0, 0, Display.Width, Display.Height).Contains(point))
        {
            _place = 0;
            return box;
        }

        var own = Along(box, point, screen);
        var ownIsFree = screen.Contains(own) && isFree(own);
        _ownFreeFor = ownIsFree ? _ownFreeFor + FrameTime.UnscaledDelta : 0;
        var found = new Place(own, false);
        if (_place > 0 && _ownFreeFor < ReturnDelay && FindPlaces(box, point, screen, rect, spacing) > _place
            && IsOpen(_places[_place].Box, screen, isFree))
        {
            found = _places[_place];
        }
        else if (ownIsFree)
        {
            _place = 0;
        }
        else
        {
            _place = FirstOpen(FindPlaces(box, point, screen, rect, spacing), screen, isFree);
            found = _places[_place];
        }

        Move(rect, found, found.Turned ? Turned(rect, spacing) : box);
        return found.Box;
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

        Move(rect, new Place(place, false), box);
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

    private static bool IsOpen(Rect place, Rect screen, Predicate<Rect> isFree) => screen.Contains(place) && isFree(place);

    /// <summary>The first open place but the name's own, or else its own.</summary>
    private int FirstOpen(int count, Rect screen, Predicate<Rect> isFree)
    {
        for (var i = 1; i < count; i++)
        {
            if (IsOpen(_places[i].Box, screen, isFree))
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>Where the name may stand, in order of preference, its own place first; returns how many there are.</summary>
    private int FindPlaces(Rect box, Vector2 point, Rect screen, UiRect face, float spacing)
    {
        _places.Clear();
        var off = Vector2.Abs(box.Centre - point) / box.Size;
        var besides = off.X > off.Y;
        var mark = besides ? Mark : null;
        var turned = mark is not null && HasRiders ? Turned(face, spacing) : (Rect?)null;

        // A step of a slide along the mark, which keeps the point within the height of the face.
        var step = face.ScreenRect.Height / (2 * SlideSteps);
        for (var side = 0; side < 2; side++)
        {
            var first = _places.Count;
            for (var turn = 0; turn < (turned is null ? 1 : 2); turn++)
            {
                var at = turn == 0 ? box : turned!.Value;
                var across = besides ? at with { X = (2 * point.X) - at.Right } : at with { Y = (2 * point.Y) - at.Top };
                _places.Add(new Place(Along(side == 0 ? at : across, point, screen), turn == 1));
            }

            var last = _places.Count;
            for (var i = first; mark is not null && i < last; i++)
            {
                AddSlides(_places[i], point, step, mark.ScreenRect.Height / 2);
            }
        }

        if (mark is not null)
        {
            AddOverAndUnder(new Place(box, false), point, screen, mark.ScreenRect.Height / 2, step);
            if (turned is { } other)
            {
                AddOverAndUnder(new Place(other, true), point, screen, mark.ScreenRect.Height / 2, step);
            }
        }

        return _places.Count;
    }

    /// <summary>The place slid up or down along the mark, a step at a time, and the same a step or more farther from it, as far as
    /// the mark's radius.</summary>
    private void AddSlides(Place place, Vector2 point, float step, float radius)
    {
        var away = MathF.Sign(place.Box.Centre.X - point.X) * radius / SlideSteps;
        for (var across = 0; across <= SlideSteps; across++)
        {
            for (var i = across == 0 ? 1 : 0; i <= 2 * SlideSteps; i++)
            {
                var up = (i + 1) / 2 * (i % 2 == 0 ? 1 : -1) * step;
                _places.Add(place with { Box = place.Box with { X = place.Box.X + (across * away), Y = place.Box.Y + up } });
            }
        }
    }

    /// <summary>Over or under the mark, in the middle or as far to either side as the name still spans the mark, first close to
    /// it and then a step or more away; each within the screen's width.</summary>
    private void AddOverAndUnder(Place place, Vector2 point, Rect screen, float radius, float step)
    {
        var box = place.Box;
        for (var away = 0; away <= SlideSteps; away++)
        {
            // A pixel more than the mark's radius, so that the name clears the mark whatever the rounding.
            var reach = radius + 1 + (away * step);
            for (var side = 0; side < 3; side++)
            {
                var x = side switch { 0 => point.X - (box.Width / 2), 1 => point.X - radius - 1, _ => point.X + radius + 1 - box.Width };
                x = Math.Clamp(x, screen.X, screen.Right - box.Width);
                _places.Add(place with { Box = box with { X = x, Y = point.Y + reach } });
                _places.Add(place with { Box = box with { X = x, Y = point.Y - reach - box.Height } });
            }
        }
    }

    private bool HasRiders => Array.Exists(Riders, rider => rider.Owner.IsActive);

    /// <summary>The box at rest, grown by the spacing, with each rider turned to the face's other side, up for down.</summary>
    private Rect Turned(UiRect face, float spacing)
    {
        var box = face.ScreenRect;
        var centre = box.Centre.Y;
        foreach (var rider in Riders)
        {
            if (rider.Owner.IsActive)
            {
                var other = rider.ScreenRect;
                other = other with { Y = other.Y + TurnOf(other, centre) };
                box = Rect.Between(Vector2.Min(box.Min, other.Min), Vector2.Max(box.Max, other.Max));
            }
        }

        return box.Grow(spacing);
    }

    private static float TurnOf(Rect rider, float centre) => 2 * (centre - rider.Centre.Y);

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

    /// <summary>Moves the face, and its riders with it, from their places at rest to the place, whose box was
    /// <paramref name="atRest"/> there.</summary>
    private void Move(UiRect rect, Place place, Rect atRest)
    {
        var shift = place.Box.Min - atRest.Min;
        var centre = rect.ScreenRect.Centre.Y;
        rect.ScreenPosition += shift;
        foreach (var rider in Riders)
        {
            var turn = place.Turned ? TurnOf(rider.ScreenRect, centre) : 0;
            rider.ScreenPosition += shift + new Vector2(0, turn);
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

    /// <summary>A box where the name may stand, and whether its riders stand on the face's other side there.</summary>
    private readonly record struct Place(Rect Box, bool Turned);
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

    /// <summary>The name of a ship, an escorted one's too: it moves, so it gives way to every name that stands still.</summary>
    Ship,
}
