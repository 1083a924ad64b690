namespace Varnholt;

/// <summary>A part of an effect that fades in, plays and fades out on its object's clock, from the start each time it is shown.</summary>
public abstract class TimedVisual(Material material) : Visual(material)
{
    private float _age;

    public Color Color { get; init; } = Color.White;

    public float Delay { get; init; }

    public float Seconds { get; init; } = 0.6f;

    /// <summary>The share of its time that it takes to appear.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The share of its time that it takes to vanish.</summary>
    public float FadeOut { get; init; } = 0.5f;

    public AfterPlaying Then { get; init; }

    public enum AfterPlaying
    {
        Vanish,
        Repeat,

        /// <summary>It never fades, and keeps its last shape for as long as it is shown.</summary>
        Stay,
    }

    /// <summary>Seconds since it first appeared.</summary>
    protected float Age => _age - Delay;

    protected abstract void Draw(Shot shot, float progress, Color color);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _age = 0;
    }

    protected override void OnUpdate() => _age += LocalDelta;

    protected sealed override void Draw(Shot shot)
    {
        var progress = Then == AfterPlaying.Repeat ? Age / Seconds % 1 : MathF.Min(Age / Seconds, 1);
        var leaving = Then == AfterPlaying.Stay ? 0 : Maths.Progress(1 - FadeOut, 1, progress);
        var strength = Maths.Progress(-0.001f, FadeIn, progress) * (1 - leaving);
        if (strength > 0)
        {
            Draw(shot, progress, Color.WithAlpha(Color.A * strength));
        }
    }
}
