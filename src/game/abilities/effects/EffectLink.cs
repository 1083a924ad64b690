namespace Varnholt;

/// <summary>A beam with a white core between two points: straight, arched, or jagged like lightning.</summary>
public sealed class EffectLink() : TimedVisual(Material.LightBand)
{
    private const int Segments = 14;
    private const float CoreShare = 0.3f;
    private const float TipShare = 0.25f;
    private const float JoltsPerSecond = 16;

    private readonly int _seed = Chance.Looks.Range(0, 1000);

    /// <summary>Whether it starts at the <see cref="Source"/> that the ability gives it. On the caster itself it shows nothing.</summary>
    public bool FromCaster { get; init; }

    public SceneObject? Source { get; set; }

    public Vector3 From { get; init; }

    public Vector3 To { get; init; }

    public float Width { get; init; } = 0.5f;

    public float Arch { get; init; }

    /// <summary>How far its points jump about.</summary>
    public float Jitter { get; init; }

    /// <summary>The share of its time that it takes to get to the far end.</summary>
    public float Reach { get; init; } = 0.01f;

    protected override void Draw(Shot shot, float progress, Color color)
    {
        var from = FromCaster && Source.Exists() ? Source.Position : Owner.ToWorld(From);
        var to = Owner.ToWorld(To);
        if (FromCaster && Vector3.Distance(from.Flat(), to.Flat()) < 0.5f)
        {
            return;
        }

        Span<RibbonPoint> glow = stackalloc RibbonPoint[Segments + 1];
        Span<RibbonPoint> core = stackalloc RibbonPoint[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            var along = Maths.Progress(0, Reach, progress) * i / Segments;
            var point = Ballistics.Along(from, to, Arch, along) + (i is 0 or Segments ? default : Jolt(i));
            var width = i is 0 or Segments ? Width * TipShare : Width;
            glow[i] = new RibbonPoint(point, width, color);
            core[i] = new RibbonPoint(point, width * CoreShare * color.A, Color.White.WithAlpha(color.A));
        }

        shot.AddRibbon(Material, glow);
        shot.AddRibbon(Material, core);
    }

    // A function of age, so that a bolt stands still with its clock.
    private Vector3 Jolt(int point)
    {
        var phase = _seed + point * point * 7.31f + MathF.Floor(Age * JoltsPerSecond) * point * 3.7f;
        return new Vector3(MathF.Sin(phase), MathF.Sin(phase * 2.9f) * 0.4f, MathF.Sin(phase * 1.7f)) * Jitter;
    }
}
