/*
 * Lines up the children that do not float along one axis and fits each to the other axis. Measure
 * reports the length they want; Arrange then has Budget compare the room with those wishes. Spare
 * room goes to flexible children, while a shortage is taken from free children without flex, in
 * proportion to their preferred length.
 */
namespace Engine;

/// <summary>A row, left to right, or a column, top to bottom. When it is too short, the children without a fixed length give way.</summary>
public sealed class LineLayout : UiLayout
{
    public Axis Axis;
    public float Spacing;

    /// <summary>Where the children gather when none is flexible.</summary>
    public Align Along = Align.Start;

    /// <summary>Under <see cref="Align.Stretch"/>, a child of fixed size is centred.</summary>
    public Align Across = Align.Stretch;

    internal override float Measure(UiRect rect, int axis)
    {
        if (axis != (int)Axis)
        {
            return Largest(rect, axis);
        }

        var total = Gaps(rect);
        foreach (var child in rect.Children)
        {
            total += child.Floats ? 0 : child.Outer(axis);
        }

        return total;
    }

    internal override void Arrange(UiRect rect, int axis, float start, float length)
    {
        if (axis == (int)Axis)
        {
            ArrangeAlong(rect, axis, start, length);
            return;
        }

        foreach (var child in rect.Children)
        {
            if (!child.Floats)
            {
                child.Occupy(axis, start, length, child.Across ?? Across);
            }
        }
    }

    private void ArrangeAlong(UiRect rect, int axis, float start, float length)
    {
        var (spare, flex, yielding) = Budget(rect, axis, length);
        // In a length of 100, a fixed child of 40 and a free one of 80 leave spare at -20 and
        // yielding at 80. The factor is 0.75, so the free child gets 60. It stops at 0, so no
        // length turns negative.
        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        var share = spare > 0 && flex > 0 ? spare / flex : 0;
        // What remains once children have shrunk or grown; above it is -20 + 80 * 0.25 = 0.
        var unused = spare + yielding * (1 - squeeze) - share * flex;
        // Axis 0 is passed even for a column, because the cursor runs from the top there and Start
        // must give 0.
        var cursor = unused * Fraction(Along, 0);
        foreach (var child in rect.Children)
        {
            if (child.Floats)
            {
                continue;
            }

            var own = child.Fixed(axis) ?? (child.Flex > 0 ? child.MinSize[axis] + child.Flex * share : child.Preferred[axis] * squeeze);
            var slot = own + child.Margin.Sum(axis);
            // Columns fill downwards while positions count upwards. With length 100, the first
            // slot of 30 starts at 70.
            child.Occupy(axis, axis == 0 ? start + cursor : start + length - cursor - slot, slot, Align.Stretch);
            cursor += slot + Spacing;
        }
    }

    private (float Spare, float Flex, float Yielding) Budget(UiRect rect, int axis, float length)
    {
        var (spare, flex, yielding) = (length - Gaps(rect), 0f, 0f);
        foreach (var child in rect.Children)
        {
            if (child.Floats)
            {
                continue;
            }

            var isFree = child.Fixed(axis) is null;
            if (isFree && child.Flex > 0)
            {
                flex += child.Flex;
                // A flexible child claims only its minimum and margins, so its preferred length
                // plays no part here.
                spare -= child.MinSize[axis] + child.Margin.Sum(axis);
            }
            else
            {
                spare -= child.Outer(axis);
                yielding += isFree ? child.Preferred[axis] : 0;
            }
        }

        return (spare, flex, yielding);
    }

    private float Gaps(UiRect rect) => Spacing * Math.Max(0, CountInFlow(rect) - 1);
}
