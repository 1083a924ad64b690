namespace Varnholt;

/// <summary>Eases its widget in each time it is shown. It runs on unscaled time, so it also plays in a paused game.</summary>
public sealed class Entrance : Component
{
    private const float Duration = 0.18f;

    public float StartScale = 1;

    /// <summary>How far below its place the widget starts.</summary>
    public float Rise;

    private float _elapsed;

    protected override void OnEnabled() => _elapsed = 0;

    protected override void OnAfterUpdate()
    {
        if (_elapsed >= Duration)
        {
            return;
        }

        _elapsed += FrameTime.UnscaledDelta;
        var rest = MathF.Pow(1 - Maths.Clamp01(_elapsed / Duration), 3);
        this.Group().Alpha = 1 - rest;
        this.Rect().Offset = new Vector2(0, -Rise * rest);
        Owner.LocalScale = new Vector3(float.Lerp(1, StartScale, rest));
    }
}
