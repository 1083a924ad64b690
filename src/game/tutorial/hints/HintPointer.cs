namespace Varnholt;

/// <summary>The hand that shows where to click, and how often. A ring spreads from its fingertip at each tap.</summary>
public sealed class HintPointer : Component
{
    private const float Period = 1.3f;
    private const float TapSeconds = 0.26f;
    private const float RingSeconds = 0.6f;

    public required int Taps;
    public required UiRect Hand;
    public required UiVisual Ring;

    protected override void OnAfterUpdate()
    {
        var time = FrameTime.UnscaledNow % Period;
        var press = time < Taps * TapSeconds ? MathF.Abs(MathF.Sin(time / TapSeconds * MathF.PI)) : 0;
        Hand.Offset = new Vector2(7, -9) * (1 - press);
        Hand.Owner.LocalScale = new Vector3(1 - (0.12f * press));

        var lastTap = (MathF.Min(MathF.Floor((time / TapSeconds) - 0.5f), Taps - 1) + 0.5f) * TapSeconds;
        var spread = lastTap < 0 ? 1 : Maths.Clamp01((time - lastTap) / RingSeconds);
        Ring.Owner.LocalScale = new Vector3(0.2f + (0.8f * spread));
        Ring.Alpha = 1 - spread;
    }
}
