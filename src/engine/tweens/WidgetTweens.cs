namespace Engine;

/// <summary>Tweens of a widget's look, with the component as their target.</summary>
public static class WidgetTweens
{
    public static Tween TweenColor(this UiVisual visual, Color to, float seconds) =>
        Tween.To(visual, () => visual.Color, color => visual.Color = color, to, seconds);

    public static Tween TweenAlpha(this UiVisual visual, float to, float seconds) =>
        Tween.To(visual, () => visual.Alpha, alpha => visual.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);
}
