/*
 * Builds a new emitter on each call, while the materials and meshes in the static fields are
 * shared by the emitters that use them. Those with a Duration of 0 throw out their whole Burst at
 * once; Cone and Motes also emit at a Rate for a short while. CombatEffects adds several to one
 * object to make an effect. Lifetimes are fixed here, so a change to them must still fit the
 * longest times that CombatEffects promises.
 */
namespace Varnholt;

/// <summary>One-off particle emitters that effects are put together from.</summary>
public static class Bursts
{
    private static readonly Material Hot = Material.Light(Color.White, Falloff.Round, glow: 1.2f);
    private static readonly Material Wave = Material.Light(Color.White);
    /// <summary>
    /// White, so that the emitter's StartColor alone decides the colour of the pieces.
    /// </summary>
    private static readonly Mesh Chunk = new(b => b.Box(default, new(1, 0.6f, 0.8f), Color.White, bevel: 0, taper: 0.5f));

    /// <summary>
    /// The outer radius is 1, so a particle's size is the ring's radius in world units. GroundWave
    /// with radius 2 starts at 0.5 and grows fourfold to 2. The inner edge is transparent, which
    /// leaves a sharp front with a fading tail, and the small height keeps the ring clear of the
    /// floor.
    /// </summary>
    private static readonly Mesh WaveRing =
        new(b => b.Ring(new(0, 0.04f, 0), 0.7f, 1, Color.White, segments: 32, innerPaint: Color.White.WithAlpha(0)));

    /// <summary>
    /// The particles have no speed and follow the object, so the flash stays on a moving muzzle. A
    /// size of 1.2 shrinks to about 0.72.
    /// </summary>
    public static ParticleEmitter Flash(Color color, float size) => new()
    {
        Material = Hot,
        Burst = 2,
        Duration = 0,
        StartLifetime = 0.17f,
        StartSpeed = 0,
        StartSize = size,
        EndScale = 0.6f,
        StartColor = Whitened(color),
        EndColor = color.WithAlpha(0),
        FollowsObject = true,
    };

    /// <summary>
    /// The start speed is raised by 1.3 against a strong drag: a speed of 16 leaves at 20.8 and
    /// soon slows. A smaller spread narrows the spray about the object's direction.
    /// </summary>
    public static ParticleEmitter Sparks(Color color, int count, float speed, float spread = 180) => new()
    {
        Material = Hot,
        Burst = count,
        Duration = 0,
        Spread = spread,
        StartLifetime = 0.34f,
        StartSpeed = speed * 1.3f,
        StartSize = 0.24f,
        EndScale = 0.5f,
        Variation = 0.5f,
        Stretch = 0.11f,
        Drag = 5,
        Gravity = 6,
        StartColor = Whitened(color),
        EndColor = color.WithAlpha(0.5f),
    };

    /// <summary>
    /// Sets no material and no end colour, so the emitter's own defaults apply.
    /// </summary>
    public static ParticleEmitter Droplets(Color color, int count, float spread = 180) => new()
    {
        Burst = count,
        Duration = 0,
        Spread = spread,
        StartLifetime = 0.45f,
        StartSpeed = 4,
        StartSize = 0.34f,
        EndScale = 0.5f,
        Gravity = 12,
        StartColor = color,
    };

    /// <summary>Flame thrown about four units along +z.</summary>
    public static ParticleEmitter Cone(Color color) => new()
    {
        Burst = 6,
        Rate = 120,
        Duration = 0.12f,
        Spread = 22,
        StartLifetime = 0.36f,
        StartSpeed = 17,
        StartSize = 0.5f,
        EndScale = 3.6f,
        Drag = 3,
        StartColor = color.WithAlpha(0.7f),
        EndColor = Color.Hex(0xe02a10).WithAlpha(0),
    };

    /// <summary>
    /// Speed and size grow with the radius but the lifetime doesn't, so large and small blasts take
    /// equally long. Radius 2 gives speed 8 and size 1.4, growing to 2.66. Negative gravity makes
    /// the flames rise.
    /// </summary>
    public static ParticleEmitter Fireball(Color color, float radius) => new()
    {
        Burst = 12,
        Duration = 0,
        StartLifetime = 0.48f,
        StartSpeed = radius * 4,
        StartSize = radius * 0.7f,
        EndScale = 1.9f,
        Drag = 6,
        Gravity = -3,
        StartColor = color,
        EndColor = (color * Color.Hex(0xff5030)).WithAlpha(0),
    };

    /// <summary>
    /// Outlives the fireball and fades in, so the flash and flames show first. Its 1.1 seconds come
    /// close to CombatEffects.LongSeconds.
    /// </summary>
    public static ParticleEmitter Smoke(float radius) => new()
    {
        Material = Material.Smoke,
        Burst = 7,
        Duration = 0,
        StartLifetime = 1.1f,
        StartSpeed = radius * 1.8f,
        StartSize = radius * 0.8f,
        EndScale = 2,
        FadeIn = 0.2f,
        Drag = 3,
        Gravity = -2.5f,
        StartColor = Color.Hex(0x3c3844).WithAlpha(0.6f),
    };

    /// <summary>
    /// The radius widens the area and enlarges the pieces, but leaves their speed alone: radius 2
    /// gives a size of 0.44.
    /// </summary>
    public static ParticleEmitter Debris(Color color, float radius) => new()
    {
        Material = Material.Lit,
        Shape = Chunk,
        Burst = 10,
        Duration = 0,
        Direction = Vector3.UnitY,
        Spread = 70,
        Area = new Vector3(radius / 3),
        StartLifetime = 0.95f,
        StartSpeed = 6.5f,
        StartSize = 0.2f + radius * 0.12f,
        EndScale = 0.4f,
        Gravity = 16,
        StartColor = color,
    };

    /// <summary>A ring of light that races out over the ground.</summary>
    public static ParticleEmitter GroundWave(Color color, float radius) => new()
    {
        Material = Wave,
        Shape = WaveRing,
        Tumbles = false,
        Burst = 1,
        Duration = 0,
        Variation = 0,
        StartLifetime = 0.45f,
        StartSpeed = 0,
        StartSize = radius / 4,
        EndScale = 4,
        StartColor = color,
    };

    /// <summary>Specks of light that rise round a figure.</summary>
    public static ParticleEmitter Motes(Color color) => new()
    {
        Material = Hot,
        Rate = 50,
        Duration = 0.4f,
        Direction = Vector3.UnitY,
        Spread = 0,
        Area = new(0.75f, 0.3f, 0.75f),
        StartLifetime = 0.75f,
        StartSpeed = 3.4f,
        StartSize = 0.2f,
        Stretch = 0.1f,
        StartColor = color,
    };

    /// <summary>
    /// Moves each channel a fifth of the way to white: 0.5 becomes 0.6.
    /// </summary>
    private static Color Whitened(Color color) => Color.Lerp(color, Color.White, 0.2f);
}
