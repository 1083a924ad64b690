/*
 * Chooses the components for a shot in flight, which CombatEffects puts on one object. Meshes are
 * shared, while views and trails are new for each shot. Streak and Drop are white and take the
 * weapon's colour from a tinted material; Rocket and Canister carry their own paint. Heads lie
 * near the origin and tails along -z, because shots fly along +z.
 */
namespace Varnholt;

/// <summary>The parts that show a shot in flight.</summary>
internal static class ShotLooks
{
    /// <summary>
    /// Widens from the tail to 0.065 at z = -0.1, then closes to a point. Both rods must keep the
    /// same radius and z there, or a step shows.
    /// </summary>
    private static readonly Mesh Streak = new(b => b
        .Rod(new(0, 0, -0.95f), new(0, 0, -0.1f), 0.015f, Color.White, endRadius: 0.065f, sides: 5)
        .Rod(new(0, 0, -0.1f), new(0, 0, 0.05f), 0.065f, Color.White, endRadius: 0, sides: 5));

    private static readonly Mesh Drop = new(b => b.Ellipsoid(default, new(0.12f, 0.12f, 0.22f), Color.White));

    private static readonly Mesh Rocket = new(b => b
        .Rod(new(0, 0, -0.4f), default, 0.08f, UnitColors.Steel, sides: 6)
        .Rod(default, new(0, 0, 0.2f), 0.08f, Color.Hex(0xe8503c), endRadius: 0, sides: 6)
        .Rod(new(0, 0, -0.4f), new(0, 0, -0.8f), 0.08f, Paint.Glowing(Color.Hex(0xff9430), 1.5f), endRadius: 0, sides: 6));

    private static readonly Mesh Canister = new(b => b
        .Sphere(default, 0.17f, UnitColors.Gunmetal)
        .Cylinder(default, 0.18f, 0.07f, Paint.Glowing(Color.Hex(0xff9430), 1.4f)));

    /// <summary>
    /// Kinds without a case of their own get the streak. A rocket's colour tints only its trail.
    /// </summary>
    public static Component[] Of(ShotKind kind, Color color) => kind switch
    {
        ShotKind.Rocket => [new MeshView(Rocket), Trail(color, 0.4f)],
        ShotKind.Bolt => [Glowing(Drop, color, 1.5f), Halo(color, 0.9f), Trail(color, 0.3f)],
        ShotKind.Glob => [Glowing(Drop, color, 0.8f), Halo(color, 0.7f), Trail(color.WithAlpha(0.6f), 0.26f)],
        _ => [Glowing(Streak, color, 1.5f), Wake(color)],
    };

    public static Component[] Grenade() => [new MeshView(Canister), Trail(Color.Hex(0xff9430), 0.2f)];

    /// <summary>
    /// Each view needs its own material because the tint and glow differ from shot to shot.
    /// </summary>
    private static MeshView Glowing(Mesh mesh, Color color, float glow) =>
        new(mesh, new Material { Tint = color, Glow = glow, IsUnlit = true }) { CastsShadow = false };

    private static BillboardView Halo(Color color, float size) => new() { Color = color, Size = new Vector2(size) };

    /// <summary>
    /// Clear at the far end and full at the streak's head end, so it fades out backwards.
    /// </summary>
    private static LineView Wake(Color color) => new()
    {
        Material = Material.LightBand,
        Points = [new(0, 0, -1.4f), new(0, 0, -0.1f)],
        Width = 0.15f,
        EndWidth = 0.4f,
        Color = color.WithAlpha(0),
        EndColor = color,
    };

    /// <summary>
    /// The length follows from speed: at 20 units a second, 0.18 seconds leave about 3.6 units.
    /// </summary>
    private static TrailView Trail(Color color, float width) => new() { Color = color, Width = width, Lifetime = 0.18f };
}
