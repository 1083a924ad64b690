namespace Varnholt;

/// <summary>Fades its overlay in each time it is shown. It runs on game time, so a frozen battle does not hold it.</summary>
public class AbilityDarkScreenAnimator : Component
{
    public const string ColorParameter = "_BaseColor";

    public float startAlpha;
    public float endAlpha = 1;
    public float animationTime = 1;

    private Material? _materialCache;
    private Tween? _tweenerCache;
    private Color _colorCache = Color.White;
    private float _alpha;

    /// <summary>The share of the faded-in alpha that is shown.</summary>
    public float Strength
    {
        get;
        set
        {
            field = value;
            SetAlpha(_alpha);
        }
    } = 1;

    public void StartAnimation()
    {
        if (_materialCache is null)
        {
            _materialCache = Owner.Require<Visual>().Material;
            _colorCache = _materialCache.GetColor(ColorParameter);
        }

        SetAlpha(startAlpha);
        _tweenerCache ??= Tween.Value(this, startAlpha, endAlpha, animationTime, SetAlpha).Eased(Ease.InSine);
        _tweenerCache.Restart();
    }

    protected override void OnEnabled() => StartAnimation();

    private void SetAlpha(float alpha)
    {
        _alpha = alpha;
        _materialCache?.Set(ColorParameter, _colorCache.WithAlpha(alpha * Strength));
    }
}
