/*
 * Builds four station meshes, each call making a new one in the caller's two colours: accent for
 * painted parts, light for those that glow. Wheel, Domes and Yard start from the core that Hub
 * draws and hang arms on it, while Array has a dish for its middle. An arm is described once and
 * Around repeats it about the upright axis, so one edit changes each copy. In Wheel, the lamp at
 * (1.63, 1.63) is 1.63 × √2, about 2.3, from the middle, which puts it on the ring halfway between
 * two spokes.
 */
namespace Varnholt;

/// <summary>Space stations about six units across, made to be read from above.</summary>
public static class StationShapes
{
    /// <summary>
    /// Fixed rather than passed in, so a change here shows on all four stations.
    /// </summary>
    private static readonly Color Hull = Color.Hex(0xc4d0e4);
    private static readonly Color Steel = Color.Hex(0x8494b4);
    /// <summary>
    /// Keeps the underside and thin rods darker than the hull, so they stay apart from it when seen
    /// from above.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x303c5c);

    /// <summary>A ring of living quarters on four spokes.</summary>
    public static Mesh Wheel(Color accent, Color light) => new(mesh => Hub(mesh, accent, light)
        .Torus(Vector3.Zero, 2.3f, 0.27f, Hull, segments: 16)
        .Around(4, spoke => spoke
            .Box(new(0, 0, 1.45f), new(0.26f, 0.22f, 1.5f), Steel)
            .Box(new(0, 0.05f, 2.3f), new(0.95f, 0.66f, 0.8f), accent, taper: 0.8f)
            .Slab(new(0, 0.39f, 2.3f), new(0.5f, 0.04f, 0.14f), Paint.Glowing(light))
            .Rod(new(0, 0, 2.6f), new(0, 0, 3), 0.09f, Dark)
            .Slab(new(1.63f, 0.27f, 1.63f), new(0.5f, 0.04f, 0.1f), Paint.Glowing(light), new(0, 45, 0))));

    /// <summary>Three lit gardens under ribbed domes.</summary>
    public static Mesh Domes(Color accent, Color light) => new(mesh => Hub(mesh, accent, light)
        .Torus(new(0, -0.15f, 0), 1.9f, 0.11f, Steel, segments: 18)
        .Around(3, garden => garden
            .Box(new(0, 0, 0.95f), new(0.36f, 0.3f, 0.7f), Steel)
            .Cylinder(new(0, -0.05f, 1.95f), 0.95f, 0.34f, Hull, sides: 12)
            .Ellipsoid(new(0, 0.12f, 1.95f), new(0.78f, 0.5f, 0.78f), Paint.Glowing(light.Shade(0.55f), 0.35f))
            .Box(new(0, 0.42f, 1.95f), new(1.5f, 0.42f, 0.07f), Hull, taper: 0.4f)
            .Box(new(0, 0.42f, 1.95f), new(0.07f, 0.42f, 1.5f), Hull, taper: 0.4f)
            .Box(new(0, 0, -1.9f), new(0.6f, 0.36f, 0.5f), accent)
            .Sphere(new(0, 0.1f, -2.3f), 0.11f, Paint.Glowing(light, 1.4f))));

    /// <summary>Four piers stacked with containers.</summary>
    public static Mesh Yard(Color accent, Color light) => new(mesh => Hub(mesh, accent, light)
        .Box(new(0, -0.25f, 0), new(2.1f, 0.3f, 2.1f), Dark)
        .Around(4, pier => pier
            .Box(new(0, 0, 1.8f), new(0.34f, 0.3f, 2.1f), Hull)
            .Repeat(3, new(0, 0, 0.5f), row => row.Box(new(0.48f, 0, 1.45f), new(0.56f, 0.4f, 0.42f), accent))
            .Repeat(2, new(0, 0, 0.5f), row => row.Box(new(-0.48f, 0, 1.45f), new(0.56f, 0.4f, 0.42f), Steel))
            .Slab(new(0, 0.17f, 1.8f), new(0.07f, 0.04f, 1.6f), Paint.Glowing(light))
            .Sphere(new(0, 0.1f, 2.9f), 0.13f, Paint.Glowing(light, 1.4f))));

    /// <summary>A great dish between two solar wings.</summary>
    public static Mesh Array(Color accent, Color light) => new(mesh => mesh
        .Cylinder(new(0, -0.2f, 0), 0.5f, 0.6f, Hull, sides: 12, topRadius: 1.25f)
        .Ring(new(0, 0.12f, 0), 0, 1.08f, Steel, segments: 12)
        .Torus(new(0, 0.14f, 0), 0.62f, 0.04f, Paint.Glowing(light))
        .Around(3, strut => strut.Rod(new(0, 0.1f, 1.1f), new(0, 0.9f, 0), 0.05f, Dark))
        .Sphere(new(0, 0.9f, 0), 0.2f, Paint.Glowing(light, 1.5f))
        .Box(new(0, -0.3f, 0), new(5.8f, 0.14f, 0.18f), Hull)
        .BothSides(wing => wing.Repeat(3, new(0.55f, 0, 0), panel => panel.Box(new(1.6f, -0.36f, 0), new(0.48f, 0.08f, 1.9f), accent)))
        .Around(2, end => end
            .Box(new(0, -0.3f, 1.7f), new(0.7f, 0.5f, 1.1f), Hull, taper: 0.75f)
            .Slab(new(0, -0.03f, 1.8f), new(0.14f, 0.04f, 0.5f), Paint.Glowing(light))));

    /// <summary>
    /// Stacks the core so that each piece meets the next: the drum ends at 0.35, the accent cap
    /// runs from there to 0.65, and the lamp's centre at 0.72 leaves its lower part sunk in the
    /// cap. The drum is 0.85 wide at its foot, and arms must start inside it to leave no gap; the
    /// callers' begin at 0.6 to 0.75. Returns the builder so that the caller can chain its arms.
    /// </summary>
    private static MeshBuilder Hub(MeshBuilder mesh, Color accent, Color light) => mesh
        .Cylinder(Vector3.Zero, 0.85f, 0.7f, Hull, topRadius: 0.72f)
        .Cylinder(new(0, 0.5f, 0), 0.56f, 0.3f, accent, topRadius: 0.4f)
        .Cone(new(0, -0.75f, 0), 0.7f, 0.8f, Dark, turn: new(180, 0, 0))
        .Sphere(new(0, 0.72f, 0), 0.24f, Paint.Glowing(light, 1.5f));
}
