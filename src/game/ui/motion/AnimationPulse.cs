namespace Varnholt;

/// <summary>Starts a scale tween each time it is enabled. Earlier ones play on, so they stack.</summary>
public sealed class AnimationPulse : Component
{
    public Vector3 scale = new(1.08f);
    public float duration = 0.6f;
    public int loop = Tween.Forever;
    public LoopStyle loopType = LoopStyle.BackAndForth;
    public Ease ease = Ease.InOutSine;

    protected override void OnEnabled() => Owner.TweenScale(scale, duration).Eased(ease).Looped(loop, loopType);
}
