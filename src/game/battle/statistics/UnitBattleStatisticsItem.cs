using System.Globalization;

namespace Varnholt;

/// <summary>One figure of a unit, counted up as a number and as its share of the squad's total.</summary>
public sealed class UnitBattleStatisticsItem : Component
{
    public required Label absoluteValueLabel;
    public required Label percentValueLabel;
    public required Bar percentValueSlider;
    public required Image sliderImage;
    public float animationTime = 3;

    public void Init(int absoluteValue, float percentValue, Color sliderColor)
    {
        sliderImage.Color = sliderColor;
        Tween.KillAll(this);
        ShowPart(0);
        Tween.Value(this, 0, 1, animationTime, ShowPart).Eased(Ease.Linear);

        void ShowPart(float part)
        {
            absoluteValueLabel.Text = $"{(int)(absoluteValue * (double)part)}";
            percentValueSlider.Value = percentValue * part;
            percentValueLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:P1}", percentValue * part);
        }
    }
}
