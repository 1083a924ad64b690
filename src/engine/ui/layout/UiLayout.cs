namespace Engine;

/// <summary>Places the children of its widget, those that float apart. Widths are settled before heights, so that text can wrap.</summary>
public abstract class UiLayout : Component
{
    /// <summary>The length that the children need along an axis.</summary>
    internal abstract float Measure(UiRect rect, int axis);

    internal abstract void Arrange(UiRect rect, int axis, float start, float length);

    /// <summary>How much of the spare length lies left of, or below, something so aligned.</summary>
    internal static float Fraction(Align align, int axis) => align switch
    {
        Align.Start => axis,
        Align.End => 1 - axis,
        _ => 0.5f,
    };

    internal static int CountInFlow(UiRect rect)
    {
        var count = 0;
        foreach (var child in rect.Children)
        {
            count += child.Floats ? 0 : 1;
        }

        return count;
    }

    internal static float Largest(UiRect rect, int axis)
    {
        var largest = 0f;
        foreach (var child in rect.Children)
        {
            if (!child.Floats)
            {
                largest = MathF.Max(largest, child.Outer(axis));
            }
        }

        return largest;
    }
}
