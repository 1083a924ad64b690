/*
 * Builds the meshes for drifting finds from primitives chained on a MeshBuilder. Each model is a
 * get-only static property set once, so its readers share one Mesh. Boulder, Debris and Spikes
 * extend the builder and return it, which lets them sit anywhere in a chain, while Container and
 * Mine return finished meshes that a model places with Add. Shapes that look random take a fixed
 * seed, so a model keeps its form until its seed or the order of draws changes.
 */
using static Varnholt.ActivityPaints;

namespace Varnholt;

/// <summary>Things adrift that nobody steers.</summary>
internal static class FindShapes
{
    public static Mesh CargoPods { get; } = new(mesh => mesh
        .Add(Container(Ochre), new(-0.8f, 0.1f, 0.4f), new(12, 25, 8))
        .Add(Container(Solar), new(0.85f, -0.2f, 0.6f), new(-20, -35, 15))
        .Add(Container(Rust), new(0.2f, 0.3f, -1.05f), new(10, 100, -18))
        .Debris(Steel, seed: 1));

    /// <summary>
    /// The panels of a wing are centred at x 1, 1.42 and 1.84. At 0.37 wide they leave gaps of
    /// 0.05, and the last ends at 2.025, just past the tip of its rod at 2.
    /// </summary>
    public static Mesh Probe { get; } = new(mesh => mesh
        .Cylinder(new(0, -0.2f, 0), 0.48f, 0.8f, Ochre, sides: 6)
        .Cylinder(new(0, 0.42f, 0), 0.2f, 0.35f, Plating, sides: 12, topRadius: 0.85f)
        .Rod(new(0, 0.5f, 0), new(0, 1.15f, 0), 0.04f, Dark)
        .Sphere(new(0, 1.2f, 0), 0.13f, Lamp)
        .Rod(Vector3.Zero, new(0, -0.4f, 1.7f), 0.04f, Steel)
        .Box(new(0, -0.4f, 1.7f), new(0.25f), Plating)
        .BothSides(side => side
            .Rod(new(0, -0.2f, 0), new(2, -0.2f, 0), 0.04f, Steel)
            .Repeat(3, new(0.42f, 0, 0), wing => wing.Box(new(1, -0.15f, 0), new(0.37f, 0.05f, 0.95f), Solar))));

    public static Mesh OreRock { get; } = new(mesh => mesh
        .Boulder(Vector3.Zero, 1.15f, Stone, seed: 3)
        .Spikes(9, 1.75f, 0.22f, Paint.Glowing(Palette.Gold, 0.45f), seed: 4)
        .Debris(Stone, seed: 5));

    /// <summary>
    /// The boulders shrink from 0.95 to 0.2 towards negative z, the way the glowing rods also taper
    /// to a point. Each has its own seed, otherwise they would share one pattern of bumps.
    /// </summary>
    public static Mesh Comet { get; } = new(mesh => mesh
        .Boulder(new(0, 0, 0.8f), 0.95f, Ice, seed: 8)
        .Box(new(0.25f, 0.7f, 0.9f), new(0.5f, 0.45f, 0.7f), Ochre, new(20, 30, 10))
        .Boulder(new(0.4f, 0.1f, -0.5f), 0.42f, Ice, seed: 9)
        .Boulder(new(-0.45f, -0.1f, -0.9f), 0.3f, Ice, seed: 10)
        .Boulder(new(0.1f, 0.2f, -1.5f), 0.2f, Ice, seed: 11)
        .BothSides(side => side
            .Rod(new(0.7f, 0, 0.3f), new(0.95f, 0, -1.7f), 0.09f, Lamp, endRadius: 0)
            .Rod(new(0.2f, 0.5f, 0.2f), new(0.3f, 0.6f, -2), 0.07f, Lamp, endRadius: 0)));

    /// <summary>
    /// The middle mine has a body radius of 0.45 * 1.25 = 0.56, the four round it 0.45 * 0.7 =
    /// 0.315.
    /// </summary>
    public static Mesh Minefield { get; } = new(mesh => mesh
        .Add(Mine(), new(0, 0.3f, 0), scale: new(1.25f))
        .Around(4, ring => ring.Add(Mine(), new(0, -0.2f, 1.55f), new(20, 0, 30), new(0.7f))));

    /// <summary>
    /// The upper cone spans y 0.1 to 1.4 and the lower, turned over, -1.2 to -0.1. The band, 0.2
    /// high, fills the gap between them, so moving one part means moving the others.
    /// </summary>
    public static Mesh Monolith { get; } = new(mesh => mesh
        .Cone(new(0, 0.75f, 0), 0.75f, 1.3f, Ice, sides: 4)
        .Cone(new(0, -0.65f, 0), 0.75f, 1.1f, Steel, new(180, 0, 0), sides: 4)
        .Cylinder(Vector3.Zero, 0.6f, 0.2f, Strange, sides: 4)
        .Torus(Vector3.Zero, 1.2f, 0.035f, Strange)
        .Around(5, stone => stone
            .Box(new(0, 0, 1.65f), new(0.55f, 0.9f, 0.28f), Plating, new(-14, 0, 0), taper: 0.6f)
            .Slab(new(0, 0.05f, 1.65f), new(0.1f, 0.4f, 0.32f), Strange, new(-14, 0, 0))));

    /// <summary>
    /// The two rods of a limb meet at (1, 0.15, 1.25) with the same radius of 0.12. Change both
    /// together or the joint breaks.
    /// </summary>
    public static Mesh BroodNest { get; } = new(mesh => mesh
        .Boulder(Vector3.Zero, 1, Flesh, seed: 12)
        .Spikes(7, 1.7f, 0.14f, Plating, seed: 13)
        .Around(5, limb => limb
            .Ellipsoid(new(0, 0.5f, 0.78f), new(0.3f, 0.4f, 0.3f), Paint.Glowing(Palette.Legendary, 0.5f), new(45, 0, 0))
            .Rod(new(0.4f, -0.1f, 0.6f), new(1, 0.15f, 1.25f), 0.2f, Flesh, endRadius: 0.12f)
            .Rod(new(1, 0.15f, 1.25f), new(0.7f, -0.3f, 1.9f), 0.12f, Flesh.Shade(0.7f), endRadius: 0)));

    /// <summary>
    /// The four lamps run along the back at z 0.75, 0.43, 0.11 and -0.21.
    /// </summary>
    public static Mesh VoidRay { get; } = new(mesh => mesh
        .Ellipsoid(new(0, 0, 0.3f), new(0.55f, 0.3f, 1.15f), Solar)
        .Rod(new(0, 0, -0.6f), new(0, 0.2f, -2.1f), 0.14f, Solar, endRadius: 0.02f)
        .Repeat(4, new(0, 0, -0.32f), spine => spine.Sphere(new(0, 0.28f, 0.75f), 0.08f, Lamp))
        .BothSides(side => side
            .Prism(Vector3.Zero, [new(0.3f, 1.1f), new(1.3f, 0.55f), new(2, -0.45f), new(1, -0.15f), new(0.3f, -0.6f)], 0.12f, Ice,
                new(0, 0, 12))
            .Rod(new(0.5f, 0.18f, 0.8f), new(1.7f, 0.44f, -0.15f), 0.04f, Lamp)
            .Rod(new(0.25f, 0, 1.2f), new(0.35f, -0.1f, 1.8f), 0.1f, Solar, endRadius: 0.02f)));

    /// <summary>
    /// The rings grow outwards from a core of 0.6, and the debris starts at 1.5, about where the
    /// outermost ring lies.
    /// </summary>
    public static Mesh Rift { get; } = new(mesh => mesh
        .Sphere(Vector3.Zero, 0.6f, Palette.Space, detail: 2)
        .Torus(Vector3.Zero, 0.8f, 0.08f, Paint.Glowing(Palette.Highlight))
        .Torus(Vector3.Zero, 1.2f, 0.05f, Strange, new(22, 0, 0))
        .Torus(Vector3.Zero, 1.55f, 0.03f, Strange, new(-10, 0, 18))
        .Debris(Steel, seed: 14));

    /// <summary>
    /// Colour and shape both use 0.7 + 0.6 * noise, so noise of 0.5 leaves them unchanged. They
    /// sample it at different scales, 3 and 2, so that light patches do not simply follow the
    /// bumps.
    /// </summary>
    public static MeshBuilder Boulder(this MeshBuilder mesh, Vector3 centre, float radius, Color color, int seed) => mesh.Sphere(
        centre, radius, side => color.Shade(0.7f + (0.6f * Noise.At(side * 3, seed))), 1, side => 0.7f + (0.6f * Noise.At(side * 2, seed)));

    /// <summary>Small pieces strewn round the rim of a model.</summary>
    public static MeshBuilder Debris(this MeshBuilder mesh, Color color, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < 10; i++)
        {
            // A piece lands 1.5 to 2.1 from the axis at any angle. All draws come from one dice,
            // so adding or reordering one moves the pieces after it.
            var place = Polar.At(dice.Range(1.5f, 2.1f), dice.Range(0f, 360f)) with { Y = dice.Range(-0.5f, 0.5f) };
            // One factor scales all three sides, which keeps the proportions: from 0.14 x 0.06 x
            // 0.1 up to about 0.34 x 0.14 x 0.24.
            mesh.Box(place, new Vector3(1.4f, 0.6f, 1) * dice.Range(0.1f, 0.24f), color, dice.OnSphere() * 180);
        }

        return mesh;
    }

    private static MeshBuilder Spikes(this MeshBuilder mesh, int count, float length, float width, Paint paint, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            // Headings are evenly spaced, 40 degrees apart for nine spikes. The height is added
            // before normalising, so a spike leans between about 6 degrees below the horizontal
            // and 54 above.
            var heading = (Polar.At(1, i * 360f / count) with { Y = dice.Range(-0.1f, 1.4f) }).Direction();
            // The foot starts 0.6 from the centre, to be buried in the boulder. With a length of
            // 1.75 the tip ends 1.49 to 1.84 out.
            mesh.Rod(heading * 0.6f, heading * length * dice.Range(0.85f, 1.05f), 1.5f * width, paint, endRadius: 0.02f, sides: 5);
        }

        return mesh;
    }

    /// <summary>
    /// The two bands sit at z -0.45 and 0.45. They are 0.08 wider and higher than the box, so they
    /// stand out by 0.04 instead of sharing its faces.
    /// </summary>
    private static Mesh Container(Color color) => new MeshBuilder()
        .Box(Vector3.Zero, new(0.8f, 0.7f, 1.4f), color)
        .Repeat(2, new(0, 0, 0.9f), band => band.Box(new(0, 0, -0.45f), new(0.88f, 0.78f, 0.14f), Dark))
        .Slab(new(0, 0.36f, 0), new(0.3f, 0.04f, 0.14f), Lamp)
        .Build();

    /// <summary>
    /// Horns start at the centre and reach about 0.8, so some 0.35 shows beyond the body.
    /// </summary>
    private static Mesh Mine() => new MeshBuilder()
        .Sphere(Vector3.Zero, 0.45f, Steel)
        .Torus(Vector3.Zero, 0.44f, 0.07f, Rust, segments: 10)
        .Sphere(new(0, 0.43f, 0), 0.13f, Alarm)
        .Around(6, horn => horn.Rod(Vector3.Zero, new(0, 0.2f, 0.78f), 0.12f, Plating, endRadius: 0.02f))
        .Build();
}
