namespace Varnholt;

/// <summary>
/// Fades out a map name that runs under the HUD, past the screen's edge or into a more important name, and back in once it is clear,
/// so that every name shown can be read whole.
/// </summary>
public sealed class MapLabelDeclutter : Component
{
    private const float FadeSpeed = 6;
    private const float Spacing = 4;

    /// <summary>The HUD's widgets that names keep away from, while they show.</summary>
    public required List<UiRect> Obstacles;

    private readonly List<Rect> _taken = [];

    protected override void OnAfterUpdate()
    {
        _taken.Clear();
        _taken.AddRange(Obstacles.Where(widget => widget.Owner.IsActive).Select(widget => widget.ScreenRect));
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        foreach (var label in MapLabel.All.OrderBy(label => label.Rank))
        {
            var box = label.Canvas.Rect().ScreenRect.Grow(Spacing);
            var isClear = (label.Rank == MapLabelRank.EdgeMarker || Inside(box, screen)) && !_taken.Any(taken => Overlap(box, taken));
            if (isClear)
            {
                _taken.Add(box);
            }

            var group = label.Owner.Group();
            group.Alpha = Maths.Clamp01(group.Alpha + ((isClear ? 1 : -1) * FadeSpeed * FrameTime.UnscaledDelta));
            group.TakesPointer = group.Alpha == 1;
        }
    }

    private static bool Inside(Rect box, Rect screen) =>
        box.X >= screen.X && box.Y >= screen.Y && box.Right <= screen.Right && box.Top <= screen.Top;

    private static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;
}
