namespace Engine;

/// <summary>Tweens of a widget's look, with the component as their target.</summary>
public static class WidgetTweens
{
    public static Tween TweenColor(this UiVisual visual, Color to, float seconds) =>
        Tween.To(visual, () => visual.Color, color => visual.Color = color, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);
}
