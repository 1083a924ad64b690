namespace Varnholt;

/// <summary>
/// Where a hint's card hides the fewest of the words on the screen: never those of what the step is about if it can help it,
/// and as few others as it can. Lengths are in interface units.
/// </summary>
internal static class CardPlacing
{
    /// <summary>What it costs to lie on a word of what the step is about, against any other word.</summary>
    private const int StepWeight = 100;

    /// <summary>A word cut at the card's edge reads worse than one hidden whole.</summary>
    private const int Cut = 3;

    /// <summary>The first of the least costly corners, so that the usual place wins a tie.</summary>
    public static Vector2 Best(IEnumerable<Vector2> corners, Vector2 size, SceneObject card, SceneObject? target)
    {
        var words = Words(card, target);
        var (best, lowest) = (Vector2.Zero, int.MaxValue);
        foreach (var corner in corners)
        {
            var box = new Rect(corner.X, corner.Y, size.X, size.Y);
            int cost = words.Sum(word => Cost(box, word));
            if (cost < lowest)
            {
                (best, lowest) = (corner, cost);
            }
        }

        return best;
    }

    private static int Cost(Rect box, (Rect Ink, bool IsAboutTheStep) word)
    {
        var both = box.Intersect(word.Ink);
        if (both.IsEmpty)
        {
            return 0;
        }

        int cost = both.Size == word.Ink.Size ? 1 : Cut;
        return word.IsAboutTheStep ? cost * StepWeight : cost;
    }

    /// <summary>The words under the card's canvas that a player can see, not those of screens that a higher screen covers.</summary>
    private static List<(Rect Ink, bool IsAboutTheStep)> Words(SceneObject card, SceneObject? target)
    {
        var canvas = card.GetInParents<Canvas>();
        var group = AboutTheStep(target);
        var screen = Rect.Between(Vector2.Zero, Display.Size).Grow(-1);
        var scale = UiSystem.Scale;
        List<(Rect, bool)> words = [];
        foreach (var widget in UiSystem.ShownWidgets())
        {
            var owner = widget.Owner;
            var own = owner.GetInParents<Canvas>();
            if (own == canvas)
            {
                break;
            }

            if (own is { InWorld: true })
            {
                continue;
            }

            if (owner.Get<UiVisual>() is Image { Sprite: not null, Fit: ImageFit.Cover, Alpha: > 0.9f }
                && Covers(widget.ScreenRect, screen))
            {
                words.Clear();
            }
            else if (owner.Get<Label>() is { Enabled: true, Alpha: > 0, Text: [_, ..] } label && widget.ShownAlpha > 0.05f)
            {
                var ink = label.TextScreenRect;
                words.Add((Rect.Between(ink.Min / scale, ink.Max / scale), group is not null && owner.IsWithin(group)));
            }
        }

        return words;
    }

    /// <summary>A control with what stands beside it, such as a button with its price; or a part of a screen that a hint looks
    /// at.</summary>
    public static SceneObject? AboutTheStep(SceneObject? target) =>
        target?.Components.Any(part => part is IPointerClickHandler or IPointerDownHandler) == true ? target.Parent ?? target : target;

    private static bool Covers(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
