namespace Varnholt;

/// <summary>Moves a floating text aside or up as it appears, so that it does not cover those already showing.</summary>
public sealed class TextSpacing : Component
{
    /// <summary>Of a bold digit, as a share of the font's size.</summary>
    private const float LetterWidth = 0.62f;

    /// <summary>The band along the top of the screen, which counts as taken.</summary>
    private const float HudHeight = 95;

    private static readonly Vector2 Gap = new(8, 5);
    private static readonly List<TextSpacing> Showing = [];

    /// <summary>The places to try, nearest first, rather aside than up, and down over the unit only when the rest is taken, so
    /// that a burst of hits on units that stand close together still finds room near them.</summary>
    private static readonly Vector2[] Shifts =
    [
        .. from across in Enumerable.Range(-6, 13)
           from up in Enumerable.Range(-3, 10)
           let shift = new Vector2(across * 19, up * 14)
           orderby (shift * new Vector2(1, up < 0 ? 2.2f : 1.4f)).LengthSquared()
           select shift,
    ];

    public required UIWorldObject anchor;
    public required Label label;
    public float fontSize;

    private Vector2 Size => new Vector2(label.Text.Length * LetterWidth, 1) * fontSize + Gap;

    /// <summary>
    /// Takes the nearest free place, or the least covered when none is free. Call it once the text and its point are set.
    /// </summary>
    public void FindRoom()
    {
        // The others were last placed after the frame before, and the camera or the window may have moved since: weighed there, they
        // would seem to stand apart from the new text while they come down on it in the next frame.
        Showing.ForEach(other => other.anchor.Place());
        float least = float.MaxValue;
        for (int i = 0; i < Shifts.Length && least > 0; i++)
        {
            float covered = CoveredAt(anchor.Spot + Shifts[i]);
            if (covered < least)
            {
                (least, anchor.Shift) = (covered, Shifts[i]);
            }
        }

        Showing.Add(this);
    }

    protected override void OnDisabled() => Showing.Remove(this);

    // The texts rise as they float, all alike, so a new one is weighed against where the others are now as well as against where
    // they come to rest: an older text that has risen into the place above would cover a new one there until it has risen too.
    private float CoveredAt(Vector2 centre)
    {
        float area = MathF.Max(centre.Y - (UiSystem.ScreenSize.Y - HudHeight), 0) * Size.X;
        foreach (var other in Showing)
        {
            var resting = other.anchor.Spot + other.anchor.Shift;
            area += Overlap(other, resting - centre) + Overlap(other, resting + other.label.Rect().Offset - centre);
        }

        return area;
    }

    private float Overlap(TextSpacing other, Vector2 apart)
    {
        var overlap = Vector2.Max(((Size + other.Size) / 2) - Vector2.Abs(apart), Vector2.Zero);
        return overlap.X * overlap.Y;
    }
}
