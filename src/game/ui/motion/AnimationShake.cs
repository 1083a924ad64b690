namespace Varnholt;

/// <summary>Starts a fading shake in whole units each time it is enabled. Earlier ones play on, so they stack.</summary>
public sealed class AnimationShake : Component
{
    public float duration = 0.5f;
    public float strenght = 6;
    public int vibrato = 10;
    public int loop = 1;
    public LoopStyle loopType;

    /// <summary>Not applied: a shake has its own curve.</summary>
    public Ease ease;

    protected override void OnEnabled()
    {
        var rest = Owner.LocalPosition;
        var (sin, cos) = MathF.SinCos(Chance.Looks.Range(0, MathF.Tau));
        var reach = new Vector3(cos, sin, 0) * strenght;
        void Swing(float t) => Owner.LocalPosition = rest + Vector3.Round(reach * MathF.Sin(t * vibrato * MathF.PI) * (1 - t));

        Tween.Value(Owner, 0, 1, duration, Swing).Eased(Ease.Linear).Looped(loop, loopType);
    }
}
