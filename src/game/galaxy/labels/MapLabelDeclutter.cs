namespace Varnholt;

/// <summary>
/// Fades out a map name that runs under the HUD, near the screen's edge, into a more important name, over a star's mark or over a
/// ship or a planet not its own, and back in once it is clear, so that every name shown can be read whole and hides nothing. The
/// galaxy's names slide along the screen's edge instead of leaving it, and a map object's name goes under the object where the
/// place above it is taken. Edge markers that point the same way stand side by side along the edge. A tutorial card counts against
/// every name but the one that its hint frames, which the card follows.
/// </summary>
public sealed class MapLabelDeclutter : Component
{
    private const float FadeSpeed = 6;
    private const float Spacing = 4;

    /// <summary>What a name keeps from the screen's edge besides its spacing, so that it does not seem to touch it.</summary>
    private const float EdgeMargin = 8;

    /// <summary>The names that lead are placed before the others of their rank.</summary>
    private static readonly bool[] Leading = [true, false];

    /// <summary>The HUD's widgets that names keep away from, while they show, as far as they are drawn.</summary>
    public required List<UiRect> Obstacles;

    /// <summary>The HUD's hints, which give way to any name that runs under them.</summary>
    public List<UiRect> Hints = [];

    /// <summary>What is placed, with the name that stands there; none for the HUD.</summary>
    private readonly List<(Rect Box, MapLabel? Name)> _taken = [];
    private readonly List<(Rect Box, SceneObject? Target)> _cards = [];
    private readonly List<(Rect Box, MapBody Body)> _bodies = [];
    private readonly List<(Vector2 Centre, float Radius)> _marks = [];
    private readonly Predicate<Rect> _isFree;
    private readonly Predicate<Rect> _isClearOfMarkers;
    private Rect _screen;
    private MapLabel? _placing;

    public MapLabelDeclutter()
    {
        _isFree = box => !IsTaken(box);
        _isClearOfMarkers = box => !MeetsMarker(box);
    }

    // Runs every frame on the map, so it walks the lists without allocating: rank by rank keeps the order of equal names.
    protected override void OnAfterUpdate()
    {
        _taken.Clear();
        foreach (var widget in Obstacles)
        {
            if (widget.Owner.IsActive)
            {
                _taken.Add((widget.DrawnScreenRect, null));
            }
        }

        // A tutorial card is placed clear of the names that show, but a ship's name can fly under it later.
        _cards.Clear();
        for (var i = 0; i < HintView.All.Count; i++)
        {
            if (HintView.All[i] is { Card: { Owner.IsActive: true } card } hint)
            {
                _cards.Add((card.ScreenRect, hint.Target));
            }
        }

        _marks.Clear();
        for (var i = 0; i < MapLabel.All.Count; i++)
        {
            if (MapLabel.All[i] is { Mark: { } mark } label && !label.IsHidden && mark.Owner.IsActive)
            {
                var box = mark.ScreenRect;
                _marks.Add((box.Centre, box.Width / 2));
            }
        }

        FindBodies();
        _screen = new Rect(0, 0, Display.Width, Display.Height).Grow(-EdgeMargin);
        for (var rank = MapLabelRank.Mission; rank <= MapLabelRank.Ship; rank++)
        {
            foreach (var leads in Leading)
            {
                for (var i = 0; i < MapLabel.All.Count; i++)
                {
                    var label = MapLabel.All[i];
                    if (label.Rank == rank && label.Leads == leads)
                    {
                        Place(label);
                    }
                }
            }
        }

        _placing = null;
        foreach (var hint in Hints)
        {
            if (hint.Owner.IsActive)
            {
                Fade(hint.Owner.Group(), !IsTaken(hint.ScreenRect));
            }
        }
    }

    private void Place(MapLabel label)
    {
        if (label.IsHidden)
        {
            return;
        }

        _placing = label;
        var box = label.Rank == MapLabelRank.EdgeMarker
            ? label.StandBeside(_screen, Spacing, _isClearOfMarkers)
            : label.Settle(_screen, Spacing, _isFree);
        var isClear = (label.Rank == MapLabelRank.EdgeMarker || _screen.Contains(box)) && !IsTaken(box);
        if (isClear)
        {
            _taken.Add((box, label));
        }

        Fade(label.Owner.Group(), isClear);
    }

    private static void Fade(UiGroup group, bool isClear)
    {
        group.Alpha = Maths.Clamp01(group.Alpha + ((isClear ? 1 : -1) * FadeSpeed * FrameTime.UnscaledDelta));
        group.TakesPointer = group.Alpha == 1;
    }

    private void FindBodies()
    {
        _bodies.Clear();
        if (Camera.Main is not { } camera)
        {
            return;
        }

        for (var i = 0; i < MapBody.All.Count; i++)
        {
            if (MapBody.All[i] is { Shows: true } body && body.ScreenBox(camera) is { } box)
            {
                _bodies.Add((box, body));
            }
        }
    }

    /// <summary>Whether the box meets what is already placed, a tutorial card that does not frame the label or, for a name, a star's
    /// mark or a body that is not the name's own.</summary>
    private bool IsTaken(Rect box)
    {
        foreach (var (taken, placed) in _taken)
        {
            if (Overlap(box, taken) && !LetsThrough(placed, _placing))
            {
                return true;
            }
        }

        foreach (var (card, target) in _cards)
        {
            if (Overlap(box, card) && !Frames(target, _placing))
            {
                return true;
            }
        }

        return _placing is { Rank: not MapLabelRank.EdgeMarker } name && (CoversMark(box) || CoversBody(box, name));
    }

    /// <summary>Whether the box meets an edge marker already placed, which an edge marker stands beside, whatever else is there.
    /// </summary>
    private bool MeetsMarker(Rect box)
    {
        foreach (var (taken, placed) in _taken)
        {
            if (placed is { Rank: MapLabelRank.EdgeMarker } && Overlap(box, taken))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether two names may stand over each other: an edge marker and a map object's plate, as the marker only points at
    /// what lies beyond the screen and lets the click through to the plate, so both show.</summary>
    private static bool LetsThrough(MapLabel? placed, MapLabel? placing) =>
        placed is not null && placing is not null && (MarksPlate(placed, placing) || MarksPlate(placing, placed));

    private static bool MarksPlate(MapLabel marker, MapLabel plate) => marker.Rank == MapLabelRank.EdgeMarker && IsPlate(plate);

    /// <summary>Whether the label is a map object's plate, a ship's among them: any label but a place's name and an edge marker, so
    /// that a new kind of object's plate is one too.</summary>
    private static bool IsPlate(MapLabel label) =>
        label.Rank is not (MapLabelRank.System or MapLabelRank.Region or MapLabelRank.Planet or MapLabelRank.EdgeMarker);

    /// <summary>Whether a hint's spot lies on the label, a part of it or what holds it. The card is put beside the spot, so were
    /// it to count, it would drive the name off its place, or fade it, and the spot would frame nothing.</summary>
    private static bool Frames(SceneObject? target, MapLabel? label) =>
        target is not null && label is not null && (target.IsWithin(label.Owner) || label.Owner.IsWithin(target));

    private bool CoversMark(Rect box)
    {
        foreach (var (centre, radius) in _marks)
        {
            if (Vector2.Distance(Vector2.Clamp(centre, box.Min, box.Max), centre) < radius)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the box meets a body that is not the name's own and that it keeps clear of: a ship counts only against the
    /// names of ships, which rank last, so that what moves never moves or fades the name of what stands still.</summary>
    private bool CoversBody(Rect box, MapLabel name)
    {
        foreach (var (taken, body) in _bodies)
        {
            if ((!body.Moves || name.Rank == MapLabelRank.Ship) && Overlap(box, taken) && !name.Owner.IsWithin(body.Owner))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;
}
