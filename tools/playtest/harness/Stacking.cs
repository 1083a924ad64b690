namespace Varnholt.Playtest;

/// <summary>
/// Windows open at once with one lying on the other's words: a pop-up, a reward or the story box drawn over the text of another
/// window that still shows. A dimming backdrop over the whole screen is how a window asks for attention, and is not held against it.
/// </summary>
public static class Stacking
{
    /// <summary>Less than this of two boxes touching is their spacing, not one over the other.</summary>
    private const float Touch = 2;

    /// <summary>Fainter than this, a picture lets the words under it through.</summary>
    private const float Faint = 0.3f;

    /// <summary>A backdrop over the whole screen this dark puts the windows under it aside.</summary>
    private const float Dim = 0.5f;

    public static List<string> Faults()
    {
        var shown = UiSystem.ShownWidgets();
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        List<string> faults = [];
        for (int under = 0; under < shown.Count; under++)
        {
            if (WindowOf(shown[under]) is not { } lower || TextInk(shown[under]) is not { } ink)
            {
                continue;
            }

            for (int over = under + 1; over < shown.Count; over++)
            {
                var widget = shown[over];
                if (WindowOf(widget) is not { } upper || upper == lower || Drawn.Opacity(widget) < Faint)
                {
                    continue;
                }

                // A window that dims the whole screen first puts what lies under it aside on purpose.
                if (Legibility.Covers(widget.ScreenRect, screen))
                {
                    if (Drawn.Opacity(widget) >= Dim)
                    {
                        break;
                    }

                    continue;
                }

                var both = widget.ScreenRect.Intersect(ink);
                string fault = $"{upper.Owner.Name} lies over the words of {lower.Owner.Name}";
                if (both.Width > Touch && both.Height > Touch && !IsHidden(both, shown, under, upper) && !faults.Contains(fault))
                {
                    faults.Add(fault);
                    break;
                }
            }
        }

        return faults;
    }

    /// <summary>
    /// The canvas of a window: a pop-up, a reward, the story box or a message, and not a screen, a hint or the loading cover. A window
    /// may hold canvases of its own, which belong to it.
    /// </summary>
    private static Canvas? WindowOf(UiRect widget)
    {
        var canvas = widget.Owner.GetInParents<Canvas>();
        if (canvas is null || !IsWindow(canvas))
        {
            return null;
        }

        while (canvas.Owner.Parent?.GetInParents<Canvas>() is { } outer && IsWindow(outer))
        {
            canvas = outer;
        }

        return canvas;
    }

    private static bool IsWindow(Canvas canvas) =>
        canvas is { InWorld: false, SortOrder: >= UiLayers.PopUp and < UiLayers.Loading and not UiLayers.Tutorial };

    private static Rect? TextInk(UiRect widget) => Drawn.IsText(widget) ? widget.Owner.Get<Label>()!.TextScreenRect : null;

    /// <summary>Whether something solid of another window, or the loading cover, lies over the place where the two meet.</summary>
    private static bool IsHidden(Rect box, List<UiRect> shown, int from, Canvas upper)
    {
        for (int i = from + 1; i < shown.Count; i++)
        {
            if (WindowOf(shown[i]) != upper && Legibility.Hides(shown[i], box))
            {
                return true;
            }
        }

        return false;
    }
}
