namespace Varnholt;

/// <summary>A room's end on the area bar. It lights up when the bar reaches it.</summary>
public sealed class AreaMark : Component
{
    private const float Tolerance = 0.002f;

    public required Image Rim;
    public required Image Core;

    private Image? _bar;
    private float _point;

    public void Watch(Image bar, float point)
    {
        (_bar, _point) = (bar, point);
        Rim.Color = point > 1 - Tolerance ? Palette.Danger : Palette.Highlight;
    }

    protected override void OnUpdate()
    {
        if (_bar?.FillAmount > _point - Tolerance)
        {
            Enabled = false;
            (Rim.Color, Core.Color) = (Palette.Text, Palette.Accent);
            Owner.TweenScale(1.5f, 0.16f).Looped(2, LoopStyle.BackAndForth);
        }
    }
}
