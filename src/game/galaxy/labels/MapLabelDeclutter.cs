namespace Varnholt;

/// <summary>
/// Fades out a map name that runs under the HUD, past the screen's edge or into a more important name, and back in once it is clear,
/// so that every name shown can be read whole. The galaxy's names slide along the screen's edge instead of leaving it, and a map
/// object's name goes under the object where the place above it is taken.
/// </summary>
public sealed class MapLabelDeclutter : Component
{
    private const float FadeSpeed = 6;
    private const float Spacing = 4;

    /// <summary>The HUD's widgets that names keep away from, while they show.</summary>
    public required List<UiRect> Obstacles;

    /// <summary>The HUD's hints, which give way to any name that runs under them.</summary>
    public List<UiRect> Hints = [];

    private readonly List<Rect> _taken = [];
    private readonly Predicate<Rect> _isFree;
    private readonly Predicate<Rect> _isFreeOnScreen;
    private Rect _screen;

    public MapLabelDeclutter()
    {
        _isFree = box => !IsTaken(box);
        _isFreeOnScreen = box => _screen.Contains(box) && !IsTaken(box);
    }

    // Runs every frame on the map, so it walks the lists without allocating: rank by rank keeps the order of equal names.
    protected override void OnAfterUpdate()
    {
        _taken.Clear();
        foreach (var widget in Obstacles)
        {
            if (widget.Owner.IsActive)
            {
                _taken.Add(widget.ScreenRect);
            }
        }

        // A tutorial card is placed clear of the names that show, but a ship's name can fly under it later.
        foreach (var hint in HintView.All)
        {
            if (hint.Card is { Owner.IsActive: true } card)
            {
                _taken.Add(card.ScreenRect);
            }
        }

        _screen = new Rect(0, 0, Display.Width, Display.Height);
        for (var rank = MapLabelRank.Mission; rank <= MapLabelRank.Ship; rank++)
        {
            foreach (var label in MapLabel.All)
            {
                if (label.Rank == rank)
                {
                    Place(label);
                }
            }
        }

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

        var box = label.SlidesInside ? label.SlideInside(_screen, Spacing, _isFree)
            : label.GoesUnder ? label.GoUnderWhenTaken(Spacing, _isFreeOnScreen)
            : label.ScreenBox.Grow(Spacing);
        var isClear = (label.Rank == MapLabelRank.EdgeMarker || _screen.Contains(box)) && !IsTaken(box);
        if (isClear)
        {
            _taken.Add(box);
        }

        Fade(label.Owner.Group(), isClear);
    }

    private static void Fade(UiGroup group, bool isClear)
    {
        group.Alpha = Maths.Clamp01(group.Alpha + ((isClear ? 1 : -1) * FadeSpeed * FrameTime.UnscaledDelta));
        group.TakesPointer = group.Alpha == 1;
    }

    private bool IsTaken(Rect box)
    {
        foreach (var taken in _taken)
        {
            if (Overlap(box, taken))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;
}
