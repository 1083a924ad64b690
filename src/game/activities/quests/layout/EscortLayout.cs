/*
 * Builds the template of an escorted ship, which has one look for the galaxy view and one for the
 * inside of a system. Both hang under a single owner, the second with a body, a protection ring, a
 * caption and an empty object for the ship. The NPCShipEscort added last receives references to
 * these parts, along with the ship models and materials.
 */
namespace Varnholt;

internal static class EscortLayout
{
    /// <summary>
    /// The inverse of RingScale, so that a ring scaled by RingScale times some distance has that
    /// distance as its outer radius.
    /// </summary>
    private const float RingRadius = 1 / NPCShipEscort.RingScale;

    private static readonly ShipLook Hauler = ShipLook.Trader with { Accent = Color.Hex(0x48b860), Glow = Color.Hex(0xa4f58c) };
    /// <summary>
    /// Copies Hauler, and static fields are initialised in the order they are written, so Hauler
    /// must stay above.
    /// </summary>
    private static readonly ShipLook Liner = Hauler with { Main = Color.Hex(0xdfe8f6), Accent = Color.Hex(0x30b8a8) };

    /// <summary>
    /// A faint band over the outer fifth of the radius, with a brighter line over its last
    /// hundredth to mark the edge.
    /// </summary>
    private static readonly Mesh Ring = new(mesh => mesh
        .Ring(Vector3.Zero, 0.8f * RingRadius, RingRadius, Color.White.WithAlpha(0.14f), segments: 64, innerPaint: Color.White.WithAlpha(0))
        .Ring(Vector3.Zero, 0.99f * RingRadius, RingRadius, Color.White.WithAlpha(0.7f), segments: 64));

    public static Template<NPCShipEscort> Ship { get; } = new(() =>
    {
        var owner = new SceneObject("Escort");
        var mark = GalaxyScene.GalaxyShip(Hauler, 22).Build(owner);
        // At zero scale the mark can't be seen until something scales it up.
        mark.LocalScale = Vector3.Zero;

        var inSystem = new SceneObject("InSystem", owner);
        inSystem.Add(new MapBody { Radius = MapBody.ShipRadius * 1.25f, Moves = true });
        var ring = new SceneObject("ProtectionRadius", inSystem);
        ring.Add(new MeshView(Ring, Material.Light(Palette.Good, glow: 0.2f)));

        var name = Kit.Text().Tint(Palette.Good).Outlined();
        var upright = new SceneObject("Upright", inSystem).Add(new RotateHelper()).Owner;
        var caption = MapObjectLayout.Caption(Icons.Ship, Palette.Good, name);
        Kit.InWorld(upright, "Label", Vector3.UnitZ * 2.8f, caption).ClickThrough()
            .Owner.Add(new MapLabel { Rank = MapLabelRank.Ship, Face = caption });

        return owner.Add(new NPCShipEscort
        {
            _galaxyMode = mark,
            _planetMode = inSystem,
            _protectionRadius = ring,
            NameLabel = name,
            ship = new SceneObject("Ship", inSystem),
            ShipsPrefab = [Model(Hauler), Model(Liner)],
            ShipsMaterial = [Material.Lit, new Material { Tint = Color.Hex(0xfff0d8) }],
        });
    });

    private static Template Model(ShipLook look) => new(() => ShipModel.Build(null, look, 1.25f));
}
