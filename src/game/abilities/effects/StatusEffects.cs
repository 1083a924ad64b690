using static Varnholt.EffectKit;

namespace Varnholt;

/// <summary>What a unit wears while it has a status.</summary>
internal static class StatusEffects
{
    private static readonly Material Puddle = Material.Flat(Color.White);

    public static SceneObject Dazed(Color color) =>
        Lasting("Dazed", new HeldPose(UnitAnimation.Stunned), Worn(EffectShapes.Stars, color, Sized(0.5f, 0.5f), Up(2.1f), spin: 300));

    public static SceneObject Marked(Color color) => Lasting("Marked", Worn(EffectShapes.Crosshair, color, Sized(0.95f), Floor, spin: 70));

    public static SceneObject Barrier(Color color) => Lasting("Barrier",
        Worn(EffectShapes.Hoop, color.WithAlpha(0.7f), Sized(1.2f), Floor),
        Worn(EffectShapes.Bubble, color.WithAlpha(0.09f), Sized(1.35f, 1.4f), Up(1)),
        Climbing(color, 1.3f, 0));

    public static SceneObject Plating(Color color) =>
        Lasting("Plating", Worn(EffectShapes.Sigil, color.WithAlpha(0.6f), Sized(0.95f), Floor, spin: -50));

    public static SceneObject Haste(Color color) => Lasting("Haste", Climbing(color, 0.8f, 0), Climbing(color, 0.8f, 0.4f));

    public static SceneObject Tar(Color color) => Lasting("Tar",
        Worn(EffectShapes.Splat, color, Sized(1.36f), Up(0.04f), material: Puddle),
        Worn(EffectShapes.Splat, Color.Hex(0x170c04), Sized(1.25f), Up(0.07f), material: Puddle),
        Rising(color, Sized(0.9f, 0), 8, 0.25f, 0.8f));

    public static SceneObject Corrosion(Color color) => Lasting("Corrosion",
            Worn(EffectShapes.Pool, color.WithAlpha(0.5f), Sized(1.3f), Floor))
        .WithAt(Up(0.8f), Rising(color, Sized(0.6f, 0.6f), 16, 0.34f, 1.3f));

    private static Flourish Worn(Mesh shape, Color color, Vector3 size, Vector3 place, float spin = 0, Material? material = null) =>
        new(shape, material) { Color = color, From = size, Offset = place, Spin = spin, Then = TimedVisual.AfterPlaying.Stay, FadeIn = 0 };

    private static Flourish Climbing(Color color, float radius, float delay) => new(EffectShapes.Hoop)
    {
        Color = color.WithAlpha(0.6f),
        From = Sized(radius),
        To = Sized(radius * 0.7f),
        Drift = Up(2.1f),
        Ease = Ease.Linear,
        Delay = delay,
        Seconds = 0.8f,
        Then = TimedVisual.AfterPlaying.Repeat,
    };
}
