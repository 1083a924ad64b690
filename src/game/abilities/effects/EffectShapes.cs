/*
 * Each property holds one mesh that its users share, painted white with varying alpha so that the
 * colour can come from whoever draws it. Floor shapes lie in the xz plane around the origin, while
 * the emblems stand in the xy plane, as a Flourish that faces the camera expects. Curved strips go
 * through Ribbon, which asks a function for both edges at each step, and Round supplies points on
 * the circle. Around and BothSides repeat a part, so most lambdas describe only one slice or half.
 */
namespace Varnholt;

/// <summary>The white shapes that ability effects are made of. Round ones have a radius of 1, upright ones a height of 1.</summary>
internal static class EffectShapes
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above the meshes whose
    /// builders read them.
    /// </summary>
    private static readonly Color Solid = Color.White;
    private static readonly Color Faint = Color.White.WithAlpha(0.25f);
    /// <summary>
    /// White with no alpha, not a transparent black, so a gradient towards it fades without
    /// darkening.
    /// </summary>
    private static readonly Color Gone = Color.White.WithAlpha(0);

    /// <summary>A pool of light that is brightest in the middle.</summary>
    public static Mesh Pool { get; } = new(b => b.Ring(default, 0, 1, Gone, segments: 24, innerPaint: Solid));

    public static Mesh Hoop { get; } = new(b => b.Ring(default, 0.9f, 1, Solid, segments: 32));

    /// <summary>A sharp front with a fading wake.</summary>
    public static Mesh Wave { get; } = new(b => b
        .Ring(default, 0.97f, 1, Solid)
        .Ring(default, 0.72f, 0.97f, Solid.WithAlpha(0.45f), innerPaint: Gone));

    /// <summary>
    /// Each of the six arcs fills 38 of its 60 degrees, which leaves gaps of 22.
    /// </summary>
    public static Mesh Sigil { get; } = new(b => b
        .Ring(default, 0.95f, 1, Solid, segments: 32)
        .Ring(default, 0.3f, 0.95f, Faint, segments: 32, innerPaint: Gone)
        .Around(6, part => part.Ring(default, 0.74f, 0.85f, Solid, segments: 4, toAngle: 38)));

    /// <summary>
    /// The arcs cover 58 of every 90 degrees; in the gaps of 32 between them, triangles point
    /// inwards from 1.15 to 0.7.
    /// </summary>
    public static Mesh Crosshair { get; } = new(b => b.Around(4, part => part
        .Ring(default, 0.86f, 1, Solid, segments: 6, fromAngle: 16, toAngle: 74)
        .Face(Solid, new(0, 0, 0.7f), new(-0.16f, 0, 1.15f), new(0.16f, 0, 1.15f))));

    /// <summary>An open tube that fades upwards.</summary>
    public static Mesh Wall { get; } = new(b => Ribbon(b, 32, along => (Round(along), Round(along) + Vector3.UnitY, Solid, Gone)));

    /// <summary>Two curved blades that trail off behind their edges.</summary>
    public static Mesh Blades { get; } = new(b => b.Around(2, part => Ribbon(part, 16, along =>
    {
        // A blade sweeps 0.42 of a turn, about 151 degrees. It starts as an invisible point and
        // ends widest and brightest, with its inner edge at radius 0.66.
        var edge = Round(along * 0.42f);
        return (edge, edge * (1 - 0.34f * along), Solid.WithAlpha(along), Solid.WithAlpha(along * along * 0.5f));
    })));

    public static Mesh Helix { get; } = new(b => b.Around(2, part => Ribbon(part, 32, along =>
    {
        // Each strand climbs 1.25 turns; the sine hides both ends and peaks halfway up.
        var point = Round(along * 1.25f) + Vector3.UnitY * along;
        var color = Solid.WithAlpha(MathF.Sin(along * MathF.PI));
        return (point, point + Vector3.UnitY * 0.06f, color, color);
    })));

    public static Mesh Petals { get; } = new(b => b.Around(8, part => Ribbon(part, 6, along =>
    {
        // The half width is 0 at both ends and greatest where along squared is 0.5, at about 0.71
        // of the length. Height follows the same square, so the petal curls upwards.
        var half = 0.2f * MathF.Sin(along * along * MathF.PI);
        var color = Solid.WithAlpha(along * 0.8f);
        return (new Vector3(-half, along * along, along), new Vector3(half, along * along, along), color, color);
    })));

    /// <summary>Tongues that twist round each other on the way up.</summary>
    public static Mesh Flames { get; } = new(b => b.Around(5, part => Ribbon(part, 8, along =>
    {
        // The distance from the axis swells from about 0.52 to 0.8 at two fifths of the height,
        // then shrinks to about 0.19.
        var middle = Round(along * 0.2f) * (MathF.Sin(0.7f + along * 2.2f) * 0.8f) + Vector3.UnitY * along;
        // The added quarter turn lays the width across the radius; it narrows to a point at the
        // top.
        var half = Round(along * 0.2f + 0.25f) * (0.42f * (1 - along));
        return (middle - half, middle + half, Solid, Faint);
    })));

    /// <summary>Arrowheads that point outwards from a circle.</summary>
    public static Mesh Arrows { get; } = new(b => b.Around(12, part => part.BothSides(half => half
        .Face(Solid, new(0, 0, 1), new(0.11f, 0, 0.88f), new(0.11f, 0, 0.83f), new(0, 0, 0.93f)))));

    /// <summary>A lane one wide that runs from the origin to z = 1, with bright edges.</summary>
    public static Mesh Lane { get; } = new(b => b.BothSides(half => Ribbon(half, 8, along =>
        (new Vector3(0.5f, 0, along), new Vector3(0.15f, 0, along), Solid.WithAlpha(MathF.Sin(along * MathF.PI)), Gone))));

    /// <summary>A ring that stands across the z axis.</summary>
    public static Mesh Collar { get; } = new(b => b.Torus(default, 1, 0.07f, Solid, new(90, 0, 0), segments: 20, tubeSides: 4));

    public static Mesh Bubble { get; } = new(b => b.SmoothSphere(default, 1, Solid, detail: 2));

    public static Mesh Blob { get; } = new(b => b.Sphere(default, 1, Solid, detail: 1));

    public static Mesh Spikes { get; } = new(b => b.Around(9, part => part
        .Rod(new(0, 0, 0.8f), new(0.05f, 1, 1), 0.07f, Solid, endRadius: 0, sides: 4)
        .Rod(new(0.2f, 0, 0.55f), new(0.24f, 0.6f, 0.66f), 0.05f, Solid, endRadius: 0, sides: 4)));

    /// <summary>
    /// The lobes reach 0.62 + 0.33 = 0.95 and overlap the middle. The three drops sit about 1.1
    /// out, so they stay separate and reach past radius 1, to about 1.23.
    /// </summary>
    public static Mesh Splat { get; } = new(b => b
        .Ring(default, 0, 0.72f, Solid, segments: 14)
        .Around(5, part => part.Ring(new(0, 0, 0.62f), 0, 0.33f, Solid, segments: 10))
        .Around(3, part => part.Ring(new(0.75f, 0, 0.8f), 0, 0.13f, Solid, segments: 8)));

    /// <summary>Three five-pointed stars that chase each other round a circle.</summary>
    public static Mesh Stars { get; } = new(b => b.Around(3, part =>
    {
        part.Ring(default, 0.94f, 1.04f, Solid.WithAlpha(0.7f), segments: 6, fromAngle: 40, toAngle: 100);
        for (var tip = 0; tip < 5; tip++)
        {
            // Measures round the star's own centre at z = 1. Half a fifth is 36 degrees, so each
            // face is a kite from the centre to a tip, and neighbouring kites share the edge to
            // the notch between them.
            Vector3 At(float fifths, float radius) => Vector3.UnitZ + Round((tip + fifths) / 5) * radius;
            part.Face(Solid, At(0, 0), At(-0.5f, 0.2f), At(0, 0.46f), At(0.5f, 0.2f));
        }
    }));

    /// <summary>
    /// The arms start at 0.17, where the upright bar ends, so nothing overlaps and shows brighter
    /// when translucent.
    /// </summary>
    public static Mesh CrossEmblem { get; } = new(b => b
        .Face(Solid, new(-0.17f, -0.5f, 0), new(-0.17f, 0.5f, 0), new(0.17f, 0.5f, 0), new(0.17f, -0.5f, 0))
        .BothSides(half => half.Face(Solid, new(0.17f, -0.17f, 0), new(0.17f, 0.17f, 0), new(0.5f, 0.17f, 0), new(0.5f, -0.17f, 0))));

    public static Mesh ShieldEmblem { get; } = new(b => b.BothSides(half => half
        .Face(Solid, new(0, 0.42f, 0), new(0.3f, 0.3f, 0), new(0.28f, -0.1f, 0), new(0, -0.42f, 0))
        .Face(Faint, new(0, 0.56f, 0), new(0.42f, 0.39f, 0), new(0.39f, -0.16f, 0), new(0, -0.6f, 0))));

    public static Mesh HeartEmblem { get; } = new(b => b.BothSides(half => half.Face(Solid,
        new(0, 0.22f, 0), new(0.13f, 0.4f, 0), new(0.34f, 0.43f, 0), new(0.5f, 0.27f, 0), new(0.47f, 0.02f, 0), new(0, -0.48f, 0))));

    /// <summary>Two crossed cuts.</summary>
    public static Mesh SlashEmblem { get; } = new(b => b.BothSides(half => half
        .Face(Solid, new(-0.5f, -0.42f, 0), new(-0.035f, 0.035f, 0), new(0.5f, 0.42f, 0), new(0.035f, -0.035f, 0))));

    /// <summary>
    /// Turns, not degrees or radians: 0 is +z and 0.25 is +x.
    /// </summary>
    private static Vector3 Round(float turns) => new(MathF.Sin(turns * MathF.Tau), 0, MathF.Cos(turns * MathF.Tau));

    /// <summary>A strip between two edges, each with its own colour, given for every share of the way along.</summary>
    private static void Ribbon(MeshBuilder builder, int segments, Func<float, (Vector3 A, Vector3 B, Color ColorA, Color ColorB)> edges)
    {
        // One more pair of points than segments, as both ends need one.
        for (var i = 0; i <= segments; i++)
        {
            var edge = edges((float)i / segments);
            var a = builder.Vertex(new MeshVertex(edge.A, Vector3.UnitY, default, edge.ColorA));
            var b = builder.Vertex(new MeshVertex(edge.B, Vector3.UnitY, default, edge.ColorB));
            if (i > 0)
            {
                // Each step adds two vertices, so a - 2 and b - 2 are the previous pair. At the
                // start of a mesh, the first segment joins 0, 2, 1 and 1, 2, 3; counting back
                // keeps this right after other parts.
                builder.Join(a - 2, a, b - 2);
                builder.Join(b - 2, a, b);
            }
        }
    }
}
