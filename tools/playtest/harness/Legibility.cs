namespace Varnholt.Playtest;

/// <summary>Text that a player cannot read: too small, written over other text, or cut or hidden by a hint.</summary>
public static class Legibility
{
    /// <summary>In pixels of a 1280x720 screen.</summary>
    public const float SmallestFont = TypeSize.Small - 0.25f;

    /// <summary>Less than this of two boxes touching is their spacing, not one over the other.</summary>
    private const float Touch = 2;

    /// <summary>A text fainter than this is on its way in or out, and may be smaller meanwhile.</summary>
    private const float Fading = 0.5f;

    /// <summary>A panel this solid hides what lies under it.</summary>
    private const float Solid = 0.9f;

    public static List<string> Faults()
    {
        var shown = UiSystem.ShownWidgets();
        var texts = Enumerable.Range(0, shown.Count).Where(i => Drawn.IsText(shown[i])).ToList();
        List<string> faults = [];
        foreach (var text in texts.Select(i => shown[i]))
        {
            float size = LabelOf(text).ScreenFontSize / UiSystem.Scale;
            if (size < SmallestFont && text.ShownAlpha * LabelOf(text).Alpha >= Fading)
            {
                faults.Add($"{text.Owner.Path}: \"{LabelOf(text).PlainText}\" is {size:0.#} px high");
            }
        }

        foreach (var under in texts.Where(i => !CanvasOf(shown[i]).InWorld))
        {
            if (WrittenOver(shown, under) is { } over)
            {
                faults.Add($"{over.Owner.Path}: \"{LabelOf(over).PlainText}\" stands over \"{LabelOf(shown[under]).PlainText}\"");
            }
        }

        return [.. faults, .. HiddenByHints(shown, texts), .. PiledNumbers()];
    }

    /// <summary>The numbers that float over battle units share one layer, so the test across layers above passes them by.</summary>
    private static IEnumerable<string> PiledNumbers()
    {
        var numbers = World.FindAll<TextContainer>().Select(number => number.text)
            .Where(label => label.Owner.IsActive && label.Rect().ShownAlpha >= Fading).ToList();
        for (int i = 0; i < numbers.Count; i++)
        {
            foreach (var other in numbers.Skip(i + 1))
            {
                var both = numbers[i].TextScreenRect.Intersect(other.TextScreenRect);
                if (both.Width > Touch && both.Height > Touch)
                {
                    yield return $"{other.Owner.Path}: \"{other.PlainText}\" stands over \"{numbers[i].PlainText}\"";
                }
            }
        }
    }

    /// <summary>The first text of a higher canvas written over a shown text, where nothing solid hides the lower one in between.</summary>
    private static UiRect? WrittenOver(List<UiRect> shown, int under)
    {
        var (canvas, ink) = (CanvasOf(shown[under]), Ink(shown[under]));
        for (int i = under + 1; i < shown.Count; i++)
        {
            var over = CanvasOf(shown[i]);
            if (over == canvas || over.InWorld || !Drawn.IsText(shown[i]))
            {
                continue;
            }

            var both = Ink(shown[i]).Intersect(ink);
            if (both.Width > Touch && both.Height > Touch && !IsHidden(both, shown, under, i))
            {
                return shown[i];
            }
        }

        return null;
    }

    private static bool IsHidden(Rect box, List<UiRect> shown, int from, int to)
    {
        for (int i = from + 1; i < to; i++)
        {
            if (Hides(shown[i], box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A hint's card may hide whole words elsewhere, but cut none, nor lie on those of what it points at or the step is
    /// about.</summary>
    private static IEnumerable<string> HiddenByHints(List<UiRect> shown, List<int> texts)
    {
        foreach (var hint in World.FindAll<HintView>())
        {
            if (hint.Card is not { Owner.IsActive: true } card || hint.Button.Group().Alpha < 0.5f || hint.Target is not { } target)
            {
                continue;
            }

            var box = card.ScreenRect;
            var group = CardPlacing.AboutTheStep(target)!;
            int over = shown.IndexOf(card);
            foreach (var (i, text) in texts.Where(i => i < over).Select(i => (i, shown[i]))
                .Where(pair => CanvasOf(pair.Item2) != CanvasOf(card)))
            {
                var ink = Ink(text);
                if (IsHidden(ink, shown, i, over))
                {
                    continue;
                }

                var both = box.Intersect(ink);
                string? fault = both.Width <= Touch || both.Height <= Touch ? null
                    : !Covers(box, ink) ? "cuts"
                    : text.Owner.IsWithin(group) ? "hides"
                    : null;
                if (fault is not null)
                {
                    yield return $"{card.Owner.Path}: {fault} \"{LabelOf(text).PlainText}\"";
                }
            }
        }
    }

    /// <summary>Whether a widget is solid enough to hide what lies under it, and covers the whole box.</summary>
    internal static bool Hides(UiRect widget, Rect box) => Drawn.Solidity(widget) >= Solid && Covers(widget.ScreenRect, box);

    internal static bool Covers(Rect outer, Rect inner) =>
        outer.Grow(1).Contains(inner.Min) && outer.Grow(1).Contains(inner.Max - new Vector2(0.01f));

    private static Rect Ink(UiRect text) => LabelOf(text).TextScreenRect;

    private static Label LabelOf(UiRect text) => text.Owner.Get<Label>()!;

    private static Canvas CanvasOf(UiRect widget) => widget.Owner.GetInParents<Canvas>()!;
}
