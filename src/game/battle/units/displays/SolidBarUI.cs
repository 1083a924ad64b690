/*
 * Shows a whole number as the fill and colour of an image. Init sets the maximum and fills the
 * bar, and SetCurrentVal redraws it only when the clamped value changes.
 */
namespace Varnholt;

/// <summary>A fill that changes colour as it drains.</summary>
public sealed class SolidBarUI : Component
{
    public required Image img;
    public required PercentColor high;
    public required PercentColor medium;
    public required PercentColor low;

    private int maxVal;
    /// <summary>
    /// The clamp can't yield -1, so the first value after Init is drawn even when it is 0.
    /// </summary>
    private int currVal = -1;

    public void Init(int maxVal)
    {
        (this.maxVal, currVal) = (maxVal, -1);
        SetCurrentVal(maxVal);
    }

    public void SetCurrentVal(int val)
    {
        val = Math.Max(0, Math.Min(val, maxVal));
        if (val == currVal)
        {
            return;
        }

        currVal = val;
        // Rounded down, and computed as long so that the product can't overflow. With a low limit
        // of 25, 51 of 200 gives 25 and is low, while 52 gives 26 and is not. A maximum of 0 is
        // divided as 1.
        var percent = val * 100L / Math.Max(1, maxVal);
        Colorize((percent <= low.percent ? low : percent <= medium.percent ? medium : high).color);
        img.FillAmount = (float)val / Math.Max(1, maxVal);
    }

    public void Colorize(Color color) => img.Color = color;

    public int GetCurrentVal() => currVal;

    /// <summary>The colour of a bar that is at most this full.</summary>
    public readonly record struct PercentColor(int percent, Color color);
}
