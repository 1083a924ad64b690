/*
 * Works out the size, place and screen placement of a tree of UiRects in walks that build on one
 * another. Run collects children and components, then for each axis measures from the leaves up
 * and arranges from the root down, and finally places the widgets on the screen. The results live
 * in the fields of each UiRect, so a walk is only right after the ones before it. Refresh runs the
 * same steps for one widget's tree and marks the path to it, so that hidden widgets on it are
 * included.
 */
namespace Engine;

/// <summary>Lays a widget tree out from scratch. That is cheap enough to do for every drawn frame, so nothing can go stale.</summary>
internal static class LayoutPass
{
    /// <summary>Lays out the tree that holds <paramref name="rect"/> as if it and its ancestors were shown.</summary>
    public static void Refresh(UiRect rect)
    {
        // The marks have to be there before Run, because Collect skips inactive children that lack
        // them. Clearing them afterwards lets later passes skip those children again.
        var root = MarkPathToRoot(rect, true);
        Run(root, null);
        MarkPathToRoot(rect, false);
    }

    /// <summary>Lays out a tree and lists its widgets in drawing order.</summary>
    public static void Run(UiRect root, List<UiRect>? drawingOrder)
    {
        var canvas = root.Owner.Get<Canvas>();
        var fillsScreen = canvas is { InWorld: false };
        Collect(root);
        // The whole tree is arranged across before anything is measured upwards, since Measure
        // hands LaidSize.X to the visual.
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(root, axis);
            // Arrange sets the sizes of children only, so the root's own size has to be set here.
            root.LaidSize[axis] = fillsScreen ? UiSystem.ScreenSize[axis] : root.Preferred[axis];
            Arrange(root, axis);
        }

        var placement = Placement.WholeScreen;
        // Place starts at the root and applies its group, so groups further up are applied here,
        // beginning with the parent.
        for (var ancestor = root.Owner.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            placement.Apply(ancestor.Get<UiGroup>());
        }

        if (canvas is { InWorld: true })
        {
            // When the projection fails, nothing is listed and the tree keeps the Placement values
            // it had.
            if (canvas.TryProject(out placement.ToScreen))
            {
                // The left matrix acts first, so the projected point falls on the pivot, not the
                // corner. A pivot of 0.5, 0.5 and a size of 200 by 100 shift by -100, -50.
                placement.ToScreen = Matrix3x2.CreateTranslation(-root.Pivot * root.LaidSize) * placement.ToScreen;
                Place(root, placement, drawingOrder);
            }

            return;
        }

        placement.ToScreen = ToParent(root) * placement.ToScreen;
        Place(root, placement, drawingOrder);
    }

    /// <summary>
    /// Climbs until a widget has a Canvas or its parent has no UiRect. That root is returned
    /// unmarked, as Run collects it whether it is active or not.
    /// </summary>
    private static UiRect MarkPathToRoot(UiRect rect, bool wanted)
    {
        while (rect.Owner.Get<Canvas>() is null && rect.Owner.Parent?.Get<UiRect>() is { } parent)
        {
            rect.IsWanted = wanted;
            rect = parent;
        }

        return rect;
    }

    /// <summary>
    /// Rebuilds the list in sibling order, which Place turns into drawing order. A child with its
    /// own Canvas is left out, because it is the root of a separate tree.
    /// </summary>
    private static void Collect(UiRect rect)
    {
        NoteComponents(rect);
        rect.Children.Clear();
        var children = rect.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Get<UiRect>() is { } childRect && (child.IsActiveSelf || childRect.IsWanted) && child.Get<Canvas>() is null)
            {
                rect.Children.Add(childRect);
                Collect(childRect);
            }
        }
    }

    /// <summary>
    /// The fields outlive a pass, so they are reset first. The first enabled component of each kind
    /// wins, and a disabled one counts as absent.
    /// </summary>
    private static void NoteComponents(UiRect rect)
    {
        rect.Visual = null;
        rect.Layout = null;
        rect.Group = null;
        rect.HasPointerHandler = false;
        rect.Scroll = null;
        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Enabled)
            {
                rect.Visual ??= component as UiVisual;
                rect.Layout ??= component as UiLayout;
                rect.Group ??= component as UiGroup;
                rect.HasPointerHandler |= component is IPointerHandler;
                rect.Scroll ??= component as ScrollView;
            }
        }
    }

    private static void Measure(UiRect rect, int axis)
    {
        foreach (var child in rect.Children)
        {
            Measure(child, axis);
        }

        // This comes after the children are measured, because arranging them needs their Preferred
        // even when this length is fixed.
        if (rect.Fixed(axis) is { } length)
        {
            rect.Preferred[axis] = length;
            return;
        }

        var content = rect.Layout?.Measure(rect, axis) ?? UiLayout.Largest(rect, axis);
        var own = rect.Visual?.Measure(axis, rect.LaidSize.X) ?? 0;
        // Padding widens the content but not the visual's own length. Content 80 with padding 10
        // and 10, a visual of 90 and a minimum of 120 give 120.
        rect.Preferred[axis] = MathF.Max(MathF.Max(content + rect.Padding.Sum(axis), own), rect.MinSize[axis]);
    }

    /// <summary>
    /// Needs this widget's LaidSize, and settles each child's before descending into that child.
    /// </summary>
    private static void Arrange(UiRect rect, int axis)
    {
        var start = rect.Padding.Low(axis);
        var length = rect.LaidSize[axis] - rect.Padding.Sum(axis);
        rect.Layout?.Arrange(rect, axis, start, length);
        foreach (var child in rect.Children)
        {
            if (child.Floats)
            {
                PlaceByAnchors(child, axis, 0, rect.LaidSize[axis]);
            }
            else if (rect.Layout is null)
            {
                PlaceByAnchors(child, axis, start, length);
            }

            Arrange(child, axis);
        }
    }

    private static void PlaceByAnchors(UiRect rect, int axis, float start, float length)
    {
        // With start 10 and length 200, anchors 0.25 and 0.75 give a slot from 60 that is 100
        // long.
        var from = start + length * rect.AnchorMin[axis];
        var span = rect.AnchorMax[axis] - rect.AnchorMin[axis];
        if (span > 0)
        {
            rect.Occupy(axis, from, length * span, Align.Stretch);
        }
        else
        {
            // Steps back by the pivot's share of the outer length. With anchor and pivot at 1,
            // start 0, length 200 and an outer length of 40, the slot begins at 160 and ends on
            // the parent's edge.
            rect.Occupy(axis, from - rect.Outer(axis) * rect.Pivot[axis], rect.Outer(axis), Align.Stretch);
        }
    }

    /// <summary>
    /// The placement is a struct passed by value, so what one child adds never reaches its
    /// siblings. A parent is listed before its children and so lies beneath them.
    /// </summary>
    private static void Place(UiRect rect, Placement placement, List<UiRect>? drawingOrder)
    {
        placement.Apply(rect.Group);
        if (rect.Clip is { } clip)
        {
            var min = new Vector2(clip.Left, clip.Bottom);
            // The inner Max stops insets larger than the widget from turning the box inside out;
            // it becomes empty instead.
            var (low, high) = placement.Corners(min, Vector2.Max(min, rect.LaidSize - new Vector2(clip.Right, clip.Top)));
            placement.ClipMin = Vector2.Max(placement.ClipMin, Vector2.Round(low));
            placement.ClipMax = Vector2.Min(placement.ClipMax, Vector2.Round(high));
        }

        rect.Placement = placement;
        drawingOrder?.Add(rect);
        foreach (var child in rect.Children)
        {
            Place(child, placement with { ToScreen = ToParent(child) * placement.ToScreen }, drawingOrder);
        }
    }

    private static Matrix3x2 ToParent(UiRect rect)
    {
        var owner = rect.Owner;
        var pivot = rect.Pivot * rect.LaidSize;
        var matrix = Matrix3x2.CreateScale(owner.LocalScale.X, owner.LocalScale.Y, pivot);
        if (owner.LocalRotation.Z != 0)
        {
            // For a turn about z alone, Z and W are the sine and cosine of half the angle. Equal
            // positive values give 45 degrees, doubled to 90.
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(owner.LocalRotation.Z, owner.LocalRotation.W), pivot);
        }

        // Added after scale and roll, so the shift itself is neither scaled nor turned.
        matrix.Translation += rect.Corner + rect.Offset;
        return matrix;
    }
}
