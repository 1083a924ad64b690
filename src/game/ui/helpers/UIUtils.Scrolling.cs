/*
 * Springs a scroll view to centre an object or bring it into sight. The visibility methods form a
 * chain: one target becomes a list, the list one enclosing box, and the box a scroll distance.
 * Views that Clips rejects are not moved.
 */
namespace Varnholt;

// Boxes are in screen pixels. A view that does not clip is left alone.
public static partial class UIUtils
{
    /// <summary>The child that is nearest to the middle of the view; the earlier of two.</summary>
    public static SceneObject? GetScrollViewCenterObject(ScrollView view, SceneObject parent)
    {
        var centre = view.Rect().ScreenRect.Centre;
        // Squared distance keeps the same order; a parent without children gives null.
        return parent.Children.MinBy(child => Vector2.DistanceSquared(child.Rect().ScreenPosition, centre));
    }

    public static void CenterScrollViewOnObject(ScrollView? view, SceneObject? target, float strength)
    {
        if (Clips(view) && target.Exists())
        {
            var gap = (target.Rect().ScreenPosition - view.Rect().ScreenRect.Centre) / UiSystem.Scale;
            // Vertical position runs against screen Y: at scale 2, a Y gap of -100 pixels adds 50.
            view.SpringTo(view.Position + (view.Axis == Axis.Vertical ? -gap.Y : gap.X), strength);
        }
    }

    public static void MakeObjectVisibleInScrollView(ScrollView? view, SceneObject? target, float strength) =>
        MakeObjectsVisibleInScrollView(view, target.Exists() ? [target] : null, strength);

    public static void MakeObjectsVisibleInScrollView(ScrollView? view, List<SceneObject>? targets, float strength)
    {
        // Null and empty lists stop here, because Aggregate without a seed throws on an empty
        // sequence.
        if (targets is [_, ..])
        {
            var boxes = targets.Select(target => target.Rect().ScreenRect);
            var all = boxes.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
            MakeBoundVisibleInScrollView(view, all, strength);
        }
    }

    public static void MakeBoundVisibleInScrollView(ScrollView? view, Rect bounds, float strength)
    {
        // A distance of 1 or less, either way, starts no spring.
        if (Clips(view) && view.DistanceTo(bounds) is var distance && MathF.Abs(distance) > 1)
        {
            view.SpringTo(MathF.Round(view.Position + distance), strength);
        }
    }

    private static bool Clips([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] ScrollView? view) =>
        view.Exists() && view.Rect().Clip is not null;
}
