/*
 * Spawns a row of segments for a maximum value, then shows the current value by clipping the row
 * from the right and colouring what it holds. Init sets the maximum and fills the bar; until then
 * SetCurrentVal clamps every value to 0 and returns without effect.
 */
namespace Varnholt;

/// <summary>A bar of equal segments whose colour and visible part follow a value.</summary>
public sealed class SegmentedBarUI : Component
{
    /// <summary>A row; each segment is flexible and carries an image.</summary>
    public required UiRect container;
    public required Template segmentPrefab;
    public int valPerSegment = 100;
    public int roundValue = 50;
    public PercentColor high = new(100, Palette.Good);
    public PercentColor medium = new(70, Palette.Gold);
    public PercentColor low = new(30, Palette.Danger);

    private int maxVal;
    private int currVal;

    public void Init(int maxVal)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxVal, 1);
        this.maxVal = maxVal;
        // A remainder counts once it reaches roundValue: with 100 and 50, a maximum of 250 gives 2
        // + 1 segments, 240 gives 2, and 30 still gives one.
        var count = Math.Max(1, maxVal / valPerSegment + maxVal % valPerSegment / roundValue);
        container.Owner.DestroyChildren();
        for (var i = 0; i < count; i++)
        {
            segmentPrefab.Spawn(container.Owner);
        }

        var width = container.Width;
        container.Gap(MathF.Min(width / count * 0.2f, width / 80));
        // No clamped value equals -1, so the call below cannot return early and always redraws.
        currVal = -1;
        SetCurrentVal(maxVal);
    }

    public int GetCurrentVal() => currVal;

    public void SetCurrentVal(int val)
    {
        val = Math.Clamp(val, 0, maxVal);
        if (val == currVal)
        {
            return;
        }

        currVal = val;
        // The long factor prevents overflow. The division rounds down, so 309 of 1000 is 30
        // percent and still takes the low colour.
        var percent = (int)(currVal * 100L / maxVal);
        Colorize((percent <= low.percent ? low : percent <= medium.percent ? medium : high).color);
        var hidden = container.Width * (100 - percent) / 100 * Owner.LocalScale.X;
        container.Clip = container.Clip.GetValueOrDefault() with { Top = 0, Right = hidden };
    }

    public void Colorize(Color col)
    {
        foreach (var segment in container.Owner.Children)
        {
            segment.Get<Image>()?.Color = col;
        }
    }

    public readonly record struct PercentColor(int percent, Color color);
}
