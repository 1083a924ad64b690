/*
 * Holds the arena as three meshes, made once and then shared by whoever reads them. They have a
 * common origin and measure, so they must be placed at the same spot and scale to fit together:
 * the lights take their positions from the hull.
 */
namespace Varnholt;

/// <summary>A tournament's arena: an open bowl about five units across, which lies under the plane that ships fly in.</summary>
public static class ArenaShapes
{
    private const int Sides = 12;
    /// <summary>
    /// Shared by Hull and Lights, so that a lamp lands on each tower. A tower centred at y -0.1 and
    /// 0.9 high tops out at 0.35, and its lamp at 0.42 with radius 0.13 sinks slightly into it.
    /// </summary>
    private const int Towers = 6;

    /// <summary>
    /// Static initialisers run in textual order, so the colours must stay above the meshes that
    /// read them.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x8494b4);
    private static readonly Color DarkSteel = Color.Hex(0x303c5c);
    private static readonly Color Stands = Color.Hex(0x9c4a30);

    public static Mesh Hull { get; } = new(mesh => mesh
        .Cylinder(new(0, -1.1f, 0), 0.7f, 0.8f, DarkSteel, sides: Sides, topRadius: 2)
        .Torus(new(0, -0.2f, 0), 2.05f, 0.16f, Steel, segments: Sides)
        .Around(Sides, stand => stand
            .Box(new(0, -0.6f, 1.35f), new(0.62f, 0.24f, 0.3f), Stands.Shade(0.75f))
            .Box(new(0, -0.45f, 1.68f), new(0.8f, 0.4f, 0.32f), Stands))
        .Around(Towers, tower => tower
            .Box(new(0, -0.1f, 2.25f), new(0.46f, 0.9f, 0.56f), Steel, taper: 0.65f)));

    /// <summary>What is lit while a tournament runs.</summary>
    public static Mesh Lights { get; } = new(mesh => mesh
        .Ring(new(0, -0.68f, 0), 0, 1.1f, Paint.Glowing(Palette.Rare.Shade(0.45f), 0.3f), segments: Sides)
        .Torus(new(0, -0.64f, 0), 1.05f, 0.04f, Paint.Glowing(Palette.Accent, 1.2f))
        .Around(5, point => point
            .Prism(
                new(0, -0.62f, 0), [new(0, 0.72f), new(0.17f, 0.23f), new(0, 0), new(-0.17f, 0.23f)], 0.08f,
                    Paint.Glowing(Palette.Gold, 0.8f)))
        .Around(Towers, tower => tower
            .Sphere(new(0, 0.42f, 2.25f), 0.13f, Paint.Glowing(Palette.PrimaryTop, 1.4f))));

    /// <summary>White beams that fade outwards.</summary>
    public static Mesh Searchlights { get; } = new(mesh => mesh
        .Around(3, beam => beam
            .Ring(new(0, -0.9f, 0), 2, 4.6f, Color.White.WithAlpha(0), segments: 4, toAngle: 22, innerPaint: Color.White.WithAlpha(0.4f))));
}
