namespace Varnholt;

/// <summary>Keeps a hint's spotlight on its target and its card beside that. It fades in once the target can be used.</summary>
public sealed class HintView : Component
{
    private const float Halo = 12;
    private const float CardGap = 14;
    private const float HandGap = 34;
    private const float ScreenMargin = 16;

    /// <summary>How far apart the other places are tried, along the sides of the spot.</summary>
    private const float SlideStep = 24;

    /// <summary>A spot that reaches above this share of the screen's height has its card below it.</summary>
    private const float UpperPart = 0.7f;

    // The wait also keeps the second half of a double click from dismissing the next hint.
    private const float WaitSeconds = 0.25f;
    private const float FadeSeconds = 0.2f;

    private static readonly List<HintView> Shown = [];

    public readonly Signal<SceneObject> TargetFound = new();

    /// <summary>Asked until it finds something, because lists build their entries late.</summary>
    public required Func<SceneObject?> FindTarget;

    public required HintGesture Gesture;

    /// <summary>The lit area. The shade, the hand and the card hang from it.</summary>
    public required Button Button;

    public UiRect? Card;

    /// <summary>Puts the card under the spot while there is room, as for a planet whose plate stands above it.</summary>
    public bool CardBelow;

    /// <summary>Dismisses the hint when there is nothing left for it to ask.</summary>
    public Func<bool>? IsNeedless;

    private SceneObject? _target;
    private float _readySeconds;

    /// <summary>What the spot lies on, once it has been found.</summary>
    public SceneObject? Target => _target.Exists() ? _target : null;

    /// <summary>The hints that show, whose cards the map's names give way to as they do to the HUD.</summary>
    public static IReadOnlyList<HintView> All => Shown;

    protected override void OnEnabled()
    {
        Shown.Add(this);
        Fade(0);
    }

    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnAfterUpdate()
    {
        if (IsNeedless?.Invoke() == true)
        {
            Owner.SetActive(false);
            return;
        }

        if (!_target.Exists() && (_target = FindTarget()) is not null)
        {
            TargetFound.Raise(_target);
        }

        if (_target is { IsActive: true } && _target.Get<Button>() is not { Interactable: false })
        {
            Fade(_readySeconds + FrameTime.UnscaledDelta);
            Follow(_target.Rect().ScreenRect);
        }
        else
        {
            Fade(0);
        }
    }

    private void Fade(float readySeconds)
    {
        _readySeconds = readySeconds;
        var group = Button.Group();
        group.Alpha = Maths.Clamp01((readySeconds - WaitSeconds) / FadeSeconds);
        group.TakesPointer = group.Alpha > 0.5f;
    }

    // Whole pixels, or seams would show between the four parts of the shade.
    private void Follow(Rect pixels)
    {
        var scale = UiSystem.Scale;
        var lit = pixels.Grow(Halo * scale).Intersect(Rect.Between(Vector2.Zero, Display.Size));
        var spot = Rect.Between(Vector2.Round(lit.Min) / scale, Vector2.Round(lit.Max) / scale);
        (Button.Rect().Offset, Button.Rect().Size) = (spot.Min, Vector2.Max(spot.Size, Vector2.One));
        Card?.Offset = Vector2.Round(CardCorner(spot, Card.Size) * scale) / scale - spot.Min;
    }

    /// <summary>
    /// Towards the middle of the screen: beside a spot that is near one of its sides, else above or below; or, where that hides
    /// words, another place round the spot that hides fewer.
    /// </summary>
    private Vector2 CardCorner(Rect spot, Vector2 size)
    {
        var gap = Gesture == HintGesture.Look ? CardGap : HandGap;
        var screen = UiSystem.ScreenSize;
        var across = Steps(ScreenMargin, screen.X - size.X - ScreenMargin, SlideStep);
        var upwards = Steps(ScreenMargin, screen.Y - size.Y - ScreenMargin, SlideStep);
        var others = across.SelectMany(x => new Vector2[] { new(x, spot.Top + CardGap), new(x, spot.Y - size.Y - gap) })
            .Concat(upwards.SelectMany(y => new Vector2[] { new(spot.X - size.X - CardGap, y), new(spot.Right + gap, y) }))
            .Select(corner => OnScreen(corner, size))
            .Where(corner => !Overlaps(corner, size, spot));
        return CardPlacing.Best([UsualCorner(spot, size), .. others], size, Card!.Owner, _target);
    }

    private static IEnumerable<float> Steps(float from, float to, float step)
    {
        for (var value = from; value <= to; value += step)
        {
            yield return value;
        }
    }

    private static bool Overlaps(Vector2 corner, Vector2 size, Rect spot) =>
        !new Rect(corner.X, corner.Y, size.X, size.Y).Intersect(spot).IsEmpty;

    private static Vector2 OnScreen(Vector2 corner, Vector2 size) =>
        Vector2.Clamp(corner, new Vector2(ScreenMargin), UiSystem.ScreenSize - size - new Vector2(ScreenMargin));

    private Vector2 UsualCorner(Rect spot, Vector2 size)
    {
        var screen = UiSystem.ScreenSize;
        var corner = spot.Centre - (size / 2);
        var gap = Gesture == HintGesture.Look ? CardGap : HandGap;
        if (corner.X < 0 || corner.X + size.X > screen.X)
        {
            corner.X = corner.X < 0 ? spot.Right + gap : spot.X - size.X - CardGap;
        }
        else
        {
            var below = spot.Y - size.Y - gap;
            corner.Y = CardBelow && below >= ScreenMargin ? below : spot.Top < screen.Y * UpperPart ? spot.Top + CardGap : below;
        }

        return OnScreen(corner, size);
    }
}
