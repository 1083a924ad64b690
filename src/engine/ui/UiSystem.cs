namespace Engine;

/// <summary>All shown canvases: their scale, their order, what lies under a point and what they look like this frame.</summary>
public static class UiSystem
{
    /// <summary>The screen always holds at least this many interface units; other shapes than 16:9 add to one side.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    private static readonly List<Canvas> Canvases = [];
    private static readonly Painter Painter = new();

    /// <summary>Screen pixels per interface unit.</summary>
    public static float Scale => MathF.Min(ScreenPixels.X / DesignSize.X, ScreenPixels.Y / DesignSize.Y);

    /// <summary>The screen in interface units.</summary>
    public static Vector2 ScreenSize => ScreenPixels / Scale;

    /// <summary>Whether a widget, and not the world behind it, has the pointer.</summary>
    public static bool IsPointerOverUi => PointerRouter.IsOverUi;

    internal static Vector2 ScreenPixels => Display.Size;

    public static void Draw(QuadList quads)
    {
        LayOut();
        Painter.Begin(quads);
        foreach (var canvas in Canvases)
        {
            foreach (var rect in canvas.DrawingOrder)
            {
                Painter.Paint(rect);
            }
        }
    }

    /// <summary>The top-most widget that takes the pointer at a screen point, or null.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        LayOut();
        return HitAsLastLaidOut(screenPoint);
    }

    /// <summary>Whether a click in the middle of a widget would get to it.</summary>
    public static bool CanReach(SceneObject widget) =>
        widget.IsActive && HitTest(widget.Rect().ScreenRect.Centre) is { } hit && hit.IsWithin(widget);

    /// <summary>Every widget that is shown, from the bottom-most to the top-most, those scrolled out of view included.</summary>
    public static List<UiRect> ShownWidgets()
    {
        LayOut();
        return [.. Canvases.SelectMany(canvas => canvas.DrawingOrder).Where(rect => rect.Placement.Alpha > 0.01f)];
    }

    internal static void Show(Canvas canvas) => Canvases.Add(canvas);

    internal static void Hide(Canvas canvas) => Canvases.Remove(canvas);

    internal static SceneObject? HitAsLastLaidOut(Vector2 point)
    {
        for (var c = Canvases.Count - 1; c >= 0; c--)
        {
            var widgets = Canvases[c].DrawingOrder;
            for (var i = widgets.Count - 1; i >= 0; i--)
            {
                if (IsHit(widgets[i], point))
                {
                    return widgets[i].Owner;
                }
            }
        }

        return null;
    }

    private static bool IsHit(UiRect rect, Vector2 point)
    {
        var takesPointer = rect.Placement.TakesPointer && (rect.HasPointerHandler || rect.Visual is { BlocksPointer: true });
        if (!takesPointer || !rect.Placement.IsInsideClip(point) || !Matrix3x2.Invert(rect.Placement.ToScreen, out var toLocal))
        {
            return false;
        }

        var local = Vector2.Transform(point, toLocal);
        return local.X >= 0 && local.Y >= 0 && local.X <= rect.LaidSize.X && local.Y <= rect.LaidSize.Y && rect.Owner.IsActive
            && rect.Scroll?.IsOverContent(point) != false;
    }

    private static void LayOut()
    {
        // An insertion sort: it is stable, allocates nothing, and the list is nearly always in order already.
        for (var i = 0; i < Canvases.Count; i++)
        {
            Canvases[i].LayOut();
            for (var j = i; j > 0 && Canvases[j - 1].LiesOver(Canvases[j]); j--)
            {
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
            }
        }
    }
}
