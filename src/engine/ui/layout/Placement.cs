/*
 * Carries the matrix, clip bounds and group state that LayoutPass hands down the tree, a copy for
 * each widget. WholeScreen is the starting value, Apply adds a group, and the other methods answer
 * questions in screen pixels.
 */
namespace Engine;

/// <summary>How a laid-out widget reaches the screen: what it has inherited from all its ancestors.</summary>
internal struct Placement
{
    /// <summary>From interface units, counted from the widget's bottom-left corner, to screen pixels.</summary>
    public Matrix3x2 ToScreen;
    public Vector2 ClipMin;
    public Vector2 ClipMax;
    public float Alpha;
    public bool Greyed;
    public bool TakesPointer;

    public static Placement WholeScreen => new()
    {
        ToScreen = Matrix3x2.CreateScale(UiSystem.Scale),
        ClipMax = UiSystem.ScreenPixels,
        Alpha = 1,
        TakesPointer = true,
    };

    /// <summary>
    /// Effects only build up on the way down: two alphas of 0.5 give 0.25, and a child's group can
    /// undo neither greying nor a refused pointer.
    /// </summary>
    public void Apply(UiGroup? group)
    {
        if (group is { Enabled: true })
        {
            Alpha *= group.Alpha;
            Greyed |= group.Greyed;
            TakesPointer &= group.TakesPointer && !group.LetsPointerThrough;
        }
    }

    /// <summary>
    /// The low edges are inside and the high edges outside, so a point on the border of two
    /// adjoining boxes belongs to one.
    /// </summary>
    public readonly bool IsInsideClip(Vector2 point) =>
        point.X >= ClipMin.X && point.Y >= ClipMin.Y && point.X < ClipMax.X && point.Y < ClipMax.Y;

    public readonly Rect Box(Vector2 min, Vector2 max)
    {
        var (low, high) = Corners(min, max);
        return Rect.Between(low, high);
    }

    /// <summary>
    /// All four corners are needed, because under a roll any of them can be the outermost.
    /// </summary>
    public readonly (Vector2 Low, Vector2 High) Corners(Vector2 min, Vector2 max)
    {
        var a = Vector2.Transform(min, ToScreen);
        var b = Vector2.Transform(max, ToScreen);
        var c = Vector2.Transform(new Vector2(min.X, max.Y), ToScreen);
        var d = Vector2.Transform(new Vector2(max.X, min.Y), ToScreen);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
