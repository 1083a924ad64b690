/*
 * Shows a share as the filled part of an image, beside a label.
 */
namespace Varnholt;

public sealed class Bar : Component
{
    public required Image Fill;
    public required Label Label;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }
}
