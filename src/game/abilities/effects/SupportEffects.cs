/*
 * Builds the looks of the wind-up and of abilities that heal, protect or hinder. Public methods
 * put together rings, emblems, links and particles from EffectKit and return the finished object;
 * the private Gobbets and Cloud supply the particles that several looks share. Where a look ties
 * its unit to the ability's user, as in Provoked, Lifeline and TarSplash, a link with FromCaster
 * set draws the connection. The one thing shared between calls is the Gloop material.
 */
using static Varnholt.EffectKit;

namespace Varnholt;

/// <summary>The wind-up of every ability, and the looks of those that heal, protect or hinder.</summary>
internal static class SupportEffects
{
    /// <summary>
    /// One material serves all gobbets, whose colours come from their emitters, so a change to it
    /// shows in every splash.
    /// </summary>
    private static readonly Material Gloop = Material.Flat(Color.White);

    /// <summary>A sigil closes round the caster's feet and light climbs out of it.</summary>
    public static SceneObject WindUp(Color color) => Brief("Wind-up", 1.5f,
        FloorGlow(color, 2.8f, 1.2f),
        new Flourish(EffectShapes.Sigil) { Color = color, Offset = Floor, From = Sized(3), To = Sized(1.4f), Spin = 160, Seconds = 0.9f },
        Pillar(color.Shade(0.6f), 1.2f, 2.4f, 0.6f),
        Bursts.Motes(color)).Sounding(Sounds.AbilityWindUp);

    /// <summary>
    /// The widest ring leads and the smaller ones follow 0.15 seconds apart: a radius of 10 gives
    /// 10, 8 and 6.
    /// </summary>
    public static SceneObject WarCry(Color color, float radius) => Reused("War cry", 0.3f,
        Ripple(color, radius),
        Ripple(color, radius * 0.8f, 0.15f),
        Ripple(color, radius * 0.6f, 0.3f),
        Emblem(EffectShapes.ShieldEmblem, color, 2.2f, Up(2.6f))).Shaking(0.08f);

    public static SceneObject Provoked(Color color) =>
        Brief("Provoked", 1, new EffectLink { Color = color, FromCaster = true, To = Chest, Width = 0.35f, Seconds = 0.8f, Reach = 0.3f })
            .Unfrozen();

    /// <summary>
    /// The two layers of petals turn against each other while they open and sink. The inner one
    /// ends narrower but taller (1.2 against 0.7), so it stays visible inside the outer.
    /// </summary>
    public static SceneObject Bloom(Color color) => Brief("Bloom", 1.2f, Ripple(color, 7, seconds: 0.9f),
        new Flourish(EffectShapes.Petals) { Color = color, From = Sized(0.6f, 2), To = Sized(3.2f, 0.7f), Spin = 50, Seconds = 1.1f },
        new Flourish(EffectShapes.Petals) { Color = color, From = Sized(0.3f, 2), To = Sized(1.9f, 1.2f), Spin = -70, Seconds = 1.1f });

    public static SceneObject Mended(Color color) => Brief("Mended", 1.3f,
        FloorGlow(color, 1.7f, 1),
        Pillar(color, 0.9f, 3),
        Emblem(EffectShapes.CrossEmblem, color, 1.1f, Up(2.2f)),
        Emblem(EffectShapes.CrossEmblem, color, 0.5f, new Vector3(0.8f, 1.2f, 0), 0.15f),
        Emblem(EffectShapes.CrossEmblem, color, 0.4f, new Vector3(-0.8f, 0.8f, 0), 0.3f)).Unfrozen();

    public static SceneObject Flare(Color color) =>
        Brief("Flare", 0.8f, Ripple(color, 2.4f)).WithAt(Chest, Bursts.Flash(color, 2.6f), Bursts.Sparks(color, 12, 6));

    /// <summary>
    /// Both links need the same arch, or the thin jittering strand would leave the wide one it runs
    /// through.
    /// </summary>
    public static SceneObject Lifeline(Color color) => Brief("Lifeline", 1.3f,
        new EffectLink { Color = color, FromCaster = true, To = Chest, Width = 0.9f, Arch = 2, Seconds = 1, Reach = 0.2f, FadeOut = 0.3f },
        new EffectLink { Color = color, FromCaster = true, To = Chest, Width = 0.2f, Arch = 2, Jitter = 0.25f, Reach = 0.3f },
        new Flourish(EffectShapes.Helix) { Color = color, From = Sized(1.3f, 1), To = Sized(1, 3.6f), Spin = 540, Seconds = 1.2f },
        Emblem(EffectShapes.HeartEmblem, color, 1.5f, Up(2.3f), 0.1f),
        FloorGlow(color, 2.2f, 1.2f),
        Bursts.Motes(color)).Unfrozen();

    /// <summary>
    /// Two bursts of 10 mix large gobbets of a fixed colour with small ones in the ability's own.
    /// </summary>
    public static SceneObject TarSplash(Color color) => Brief("Tar splash", 1.2f,
            new EffectLink { Color = color, FromCaster = true, Width = 0.55f, Arch = 2.2f, Seconds = 0.4f, Reach = 0.2f },
            Gobbets(Color.Hex(0x3a1c08), 0.42f),
            Gobbets(color, 0.2f))
        .Unfrozen();

    /// <summary>A cloud that rolls out ahead of the caster.</summary>
    public static SceneObject Mist(Color color) =>
        Brief("Mist", 2.2f).WithAt(new Vector3(0, 0.9f, 0.8f), Cloud(color, rate: 110, speed: 24, spread: 30));

    /// <summary>
    /// The full spread and low speed make the cloud of Mist hang around the unit instead of
    /// shooting forward. At a rate of 14 for half a second it has about 7 puffs, against 55 in
    /// Mist.
    /// </summary>
    public static SceneObject Fumes(Color color) => Brief("Fumes", 2.2f, Ripple(color, 1.8f))
        .WithAt(Up(0.8f), Cloud(color, rate: 14, speed: 2.5f, spread: 180))
        .Unfrozen();

    /// <summary>
    /// A duration of 0 with a burst throws everything at once. At speed 10 against gravity 16 a
    /// gobbet rises for about 0.6 seconds, so it is falling again when its 0.9 seconds end.
    /// </summary>
    private static ParticleEmitter Gobbets(Color color, float size) => new()
    {
        Material = Gloop,
        Shape = EffectShapes.Blob,
        Burst = 10,
        Duration = 0,
        Direction = Vector3.UnitY,
        Spread = 35,
        Area = Sized(0.9f, 0),
        StartColor = color,
        EndColor = color,
        StartSize = size,
        EndScale = 0.3f,
        StartSpeed = 10,
        StartLifetime = 0.9f,
        Gravity = 16,
    };

    /// <summary>
    /// Emission of 0.5 seconds plus a lifetime of 1.25 ends at 1.75, within the 2.2 that Mist and
    /// Fumes last.
    /// </summary>
    private static ParticleEmitter Cloud(Color color, float rate, float speed, float spread) => new()
    {
        Material = Material.Smoke,
        Rate = rate,
        Duration = 0.5f,
        Spread = spread,
        StartColor = color.WithAlpha(0.45f),
        EndColor = color.Shade(0.5f).WithAlpha(0),
        StartSize = 0.8f,
        EndScale = 4.5f,
        StartSpeed = speed,
        StartLifetime = 1.25f,
        Drag = 2.2f,
        FadeIn = 0.05f,
    };
}
