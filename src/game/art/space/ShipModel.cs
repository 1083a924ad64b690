/*
 * Builds a ship as a scene object that carries a hull mesh, a banking component and two engine
 * children. Build asks HullOf for the mesh, which is shaped on first use and then kept for each
 * look; Shape runs the method for the hull's kind and adds the nozzles. NozzleOf feeds both the
 * mesh and the engine objects, so the glow and trails start where the nozzles are drawn. Sizes are
 * in model units, and the scale is set on the object alone, so ships of different scale share a
 * mesh.
 */
namespace Varnholt;

/// <summary>A spaceship about three units long that faces +z, with glowing engines that leave trails when it moves.</summary>
public static class ShipModel
{
    private static readonly Color Dark = Color.Hex(0x232c44);
    /// <summary>
    /// Degrees about x, which lay an upright cylinder along the length of the ship.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90, 0, 0);
    /// <summary>
    /// Nothing is removed from here, so each distinct look keeps its mesh as long as the program
    /// runs.
    /// </summary>
    private static readonly Dictionary<ShipLook, Mesh> Hulls = [];

    /// <param name="trailWidth">In world units, which no scale changes.</param>
    public static SceneObject Build(SceneObject? parent, ShipLook look, float scale = 1, float trailWidth = 0.55f)
    {
        var ship = new SceneObject("ShipModel", parent) { LocalScale = new Vector3(scale) };
        ship.Add(new MeshView(HullOf(look)) { CastsShadow = false });
        // Banking overwrites this object's local rotation after each update and reads the heading
        // from its parent. Steer the parent, then, not the object that Build returns; with no
        // parent the ship only sways.
        ship.Add(new ShipBanking());
        var nozzle = NozzleOf(look.Hull);
        AddEngine(ship, nozzle, look.Glow, trailWidth);
        // The mirrored nozzle must match what BothSides draws in Shape: for a corvette the engines
        // sit at x 0.52 and -0.52.
        AddEngine(ship, nozzle with { X = -nozzle.X }, look.Glow, trailWidth);
        return ship;
    }

    /// <summary>
    /// Callers with equal looks get the same mesh instance, so a change made to it would show on
    /// all their ships.
    /// </summary>
    public static Mesh HullOf(ShipLook look)
    {
        if (!Hulls.TryGetValue(look, out var hull))
        {
            Hulls[look] = hull = new Mesh(mesh => Shape(mesh, look));
        }

        return hull;
    }

    /// <summary>
    /// Gives the nozzle on the +x side. The last arm serves the freighter and any value not named,
    /// as does the one in Shape, so a new hull needs an arm in both or it silently becomes a
    /// freighter.
    /// </summary>
    private static Vector3 NozzleOf(ShipHull hull) => hull switch
    {
        ShipHull.Corvette => new(0.52f, 0, -1.25f),
        ShipHull.Raider => new(0.24f, 0, -1.15f),
        ShipHull.Gunship => new(0.45f, 0, -1.45f),
        ShipHull.Skiff => new(0.95f, 0, -1.2f),
        _ => new(0.3f, 0, -1.65f),
    };

    private static void AddEngine(SceneObject ship, Vector3 nozzle, Color glow, float trailWidth)
    {
        var engine = new SceneObject("Engine", ship) { LocalPosition = nozzle };
        engine.Add(new BillboardView { Size = new Vector2(1.3f), Color = glow.WithAlpha(0.8f) });
        // The spacing follows the width, so a trail of 0.55 gets a point every 0.275 units and a
        // thin one gets them closer together.
        engine.Add(new TrailView { Lifetime = 1.1f, Width = trailWidth, Color = glow, Spacing = trailWidth / 2 });
    }

    private static void Shape(MeshBuilder mesh, ShipLook look)
    {
        Action<MeshBuilder, ShipLook> hull = look.Hull switch
        {
            ShipHull.Corvette => Corvette,
            ShipHull.Raider => Raider,
            ShipHull.Gunship => Gunship,
            ShipHull.Skiff => Skiff,
            _ => Freighter,
        };
        hull(mesh, look);

        var nozzle = NozzleOf(look.Hull);
        // The dark casing is centred 0.2 ahead of the nozzle and the glowing core on it. For a
        // corvette the casing spans z -1.2 to -0.9 and the core -1.33 to -1.17, so they overlap by
        // 0.03 and leave no gap.
        mesh.BothSides(side => side
            .Cylinder(nozzle + new Vector3(0, 0, 0.2f), 0.21f, 0.3f, Dark, AlongZ)
            .Cylinder(nozzle, 0.1f, 0.16f, Paint.Glowing(look.Glow, 1.6f), AlongZ, topRadius: 0.17f));
    }

    /// <summary>
    /// Outline points are x and z, and the number after them is the thickness in y. The accent on
    /// the wing repeats the wing's two tip corners, so move them together; it lies 0.05 higher to
    /// stand clear of the wing's top face.
    /// </summary>
    private static void Corvette(MeshBuilder mesh, ShipLook look) => mesh
        .Prism(
            Vector3.Zero,
            [new(0, 1.75f), new(0.3f, 0.8f), new(0.42f, -0.5f), new(0.26f, -1), new(-0.26f, -1), new(-0.42f, -0.5f), new(-0.3f, 0.8f)],
            0.4f, look.Main, taper: 0.7f)
        .Ellipsoid(new(0, 0.2f, 0.5f), new(0.14f, 0.12f, 0.38f), Paint.Glowing(look.Glow, 0.7f))
        .Box(new(0, 0.24f, -0.35f), new(0.2f, 0.14f, 0.75f), look.Accent)
        .BothSides(side => side
            .Prism(
                new(0, -0.05f, 0), [new(0.25f, 0.55f), new(1.3f, -0.55f), new(1.36f, -1), new(0.25f, -0.6f)], 0.08f, look.Main.Shade(0.8f))
            .Prism(Vector3.Zero, [new(0.85f, -0.08f), new(1.3f, -0.55f), new(1.36f, -1), new(0.92f, -0.84f)], 0.08f, look.Accent)
            .Rod(new(0.52f, 0.04f, -1), new(0.52f, 0.04f, 0.05f), 0.2f, look.Main, endRadius: 0.12f)
            .Rod(new(1.33f, 0, -0.95f), new(1.33f, 0, 0.15f), 0.06f, Dark, endRadius: 0.025f)
            .Slab(new(1.33f, 0.07f, -0.9f), new(0.08f, 0.05f, 0.18f), Paint.Glowing(look.Glow)));

    /// <summary>
    /// The accent blades reach z 1.55, well past the body's nose at 0.9, which gives the crescent
    /// its forward sweep.
    /// </summary>
    private static void Raider(MeshBuilder mesh, ShipLook look) => mesh
        .Prism(
            Vector3.Zero, [new(0, 0.9f), new(0.48f, -0.2f), new(0.36f, -0.9f), new(-0.36f, -0.9f), new(-0.48f, -0.2f)],
            0.42f, look.Main, taper: 0.6f)
        .Slab(new(0, 0.22f, 0.1f), new(0.26f, 0.06f, 0.16f), Paint.Glowing(look.Glow))
        .BothSides(side => side
            .Prism(Vector3.Zero, [new(0.3f, -0.05f), new(1, 0.15f), new(1.25f, -0.35f), new(0.3f, -0.8f)], 0.14f, look.Main.Shade(0.8f))
            .Prism(
                Vector3.Zero, [new(0.75f, 1.55f), new(1.32f, 0.3f), new(1.25f, -0.6f), new(0.92f, 0.1f)], 0.22f, look.Accent, taper: 0.9f)
            .Rod(new(0.55f, 0.05f, -0.2f), new(0.55f, 0.05f, 0.75f), 0.05f, Dark));

    /// <summary>
    /// The turret's barrels start inside its cylinder, which spans y 0.23 to 0.43. The engine boxes
    /// end at z -1.25, so the casings that Shape adds, from -1.4 to -1.1, start inside them.
    /// </summary>
    private static void Gunship(MeshBuilder mesh, ShipLook look) => mesh
        .Box(new(0, 0, -0.1f), new(0.8f, 0.5f, 2.2f), look.Main, taper: 0.8f)
        .Prism(
            Vector3.Zero, [new(0.45f, 1.5f), new(1.1f, 1.1f), new(1.1f, 0.7f), new(-1.1f, 0.7f), new(-1.1f, 1.1f), new(-0.45f, 1.5f)],
            0.42f, look.Accent, taper: 0.85f)
        .Slab(new(0, 0.23f, 1.2f), new(0.6f, 0.05f, 0.1f), Paint.Glowing(look.Glow))
        .Cylinder(new(0, 0.33f, -0.25f), 0.3f, 0.2f, look.Main.Shade(0.7f))
        .BothSides(side => side
            .Rod(new(0.1f, 0.4f, -0.2f), new(0.1f, 0.4f, 0.6f), 0.045f, Dark)
            .Rod(new(0.9f, 0, 1.1f), new(0.9f, 0, 1.75f), 0.07f, Dark, endRadius: 0.04f)
            .Box(new(0.55f, 0, -0.75f), new(0.55f, 0.44f, 1), look.Main.Shade(0.8f), taper: 0.8f)
            .Slab(new(0.6f, 0.23f, -0.75f), new(0.14f, 0.04f, 0.6f), look.Accent));

    /// <summary>
    /// Each outrigger is two rods that meet at z 0 with the same radius of 0.17; keep those equal
    /// or a step appears. Their x of 0.95 is also the one in NozzleOf.
    /// </summary>
    private static void Skiff(MeshBuilder mesh, ShipLook look) => mesh
        .Prism(Vector3.Zero, [new(0, 1.8f), new(0.3f, -0.1f), new(0, -1.1f), new(-0.3f, -0.1f)], 0.36f, look.Main, taper: 0.6f)
        .Ellipsoid(new(0, 0.18f, 0.15f), new(0.12f, 0.11f, 0.34f), Paint.Glowing(look.Glow, 0.7f))
        .BothSides(side => side
            .Prism(Vector3.Zero, [new(0.15f, 0.1f), new(0.95f, -0.35f), new(0.95f, -0.75f), new(0.15f, -0.45f)], 0.08f,
                look.Main.Shade(0.8f))
            .Rod(new(0.95f, 0, -1), new(0.95f, 0, 0), 0.2f, look.Main, endRadius: 0.17f)
            .Rod(new(0.95f, 0, 0), new(0.95f, 0, 0.9f), 0.17f, look.Accent, endRadius: 0.03f)
            .Prism(Vector3.Zero, [new(1.05f, -0.3f), new(1.45f, -1.15f), new(1.05f, -0.9f)], 0.06f, look.Accent));

    /// <summary>
    /// The containers are centred at z -0.48, 0.07 and 0.62. At 0.47 long with a step of 0.55 they
    /// leave gaps of 0.08, and the row just fits between the aft block, which ends at -0.825, and
    /// the cab, which starts at 0.95.
    /// </summary>
    private static void Freighter(MeshBuilder mesh, ShipLook look) => mesh
        .Box(Vector3.Zero, new(0.3f, 0.3f, 2.6f), Dark)
        .Box(new(0, 0.05f, 1.3f), new(0.75f, 0.45f, 0.7f), look.Main, taper: 0.7f)
        .Slab(new(0, 0.28f, 1.42f), new(0.4f, 0.04f, 0.12f), Paint.Glowing(look.Glow))
        .Box(new(0, 0, -1.1f), new(1.1f, 0.45f, 0.55f), look.Main, taper: 0.8f)
        .Repeat(3, new(0, 0, 0.55f), row => row.BothSides(side => side.Box(new(0.4f, 0, -0.48f), new(0.55f, 0.42f, 0.47f), look.Accent)));
}
