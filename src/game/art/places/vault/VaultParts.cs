/*
 * Provides the bays, props and floor patterns of the Pale Vault as reusable drawing functions.
 * Crystals come mostly from Cluster, which is handed the dice, so their form depends on the draws
 * made before it. Bays may also name a lamp color, taken from the paint that glows in them, or
 * mark themselves open. Seal and Aisle take only a builder, so they look the same each time and
 * fit Scenery.Inlay.
 */
using static Varnholt.PlaceShapes;
using static Varnholt.VaultPaints;

namespace Varnholt;

/// <summary>The bays and props of the Pale Vault.</summary>
internal static class VaultParts
{
    public static readonly Bay Glacier = new((b, dice) => b
        .Cluster(new(-0.6f, 0, -0.2f), 3.6f, Ice, Ice, dice)
        .Cluster(new(1, 0, -0.6f), 2, Ice, Snow, dice));

    public static readonly Bay Geode =
        new((b, dice) => b.Cluster(new(0, 0, -0.4f), 3.4f, Amethyst with { Glow = 0.7f }, Amethyst, dice), Amethyst.Color);

    public static readonly Bay Monolith = new(
        (b, dice) =>
        {
            b.Box(new(0, 1.75f, -0.3f), new(1.9f, 3.5f, 0.7f), Stone.Shade(1.1f), taper: 0.8f);
            for (int i = 0; i < 12; i++)
            {
                // The twelve marks fill a grid of three columns and four rows, with whole-number
                // division choosing the row: i = 7 lands at x 0 and height 2.1. The z of -0.65 is
                // the front face of the block.
                var centre = new Vector3(i % 3 * 0.42f - 0.42f, 1 + i / 3 * 0.55f, -0.65f);
                b.Slab(centre, new(0.06f, dice.Range(0.18f, 0.4f), 0.04f), Rune, new(0, 0, dice.Range(0, 4) * 45));
            }
        },
        Rune.Color);

    /// <summary>
    /// The arms end near x 0.1, height 1.9, beside the top of the blade, so that the hands seem to
    /// hold it. The blade narrows to its tip at 0.5, the top of the plinth. Move one and the others
    /// must follow.
    /// </summary>
    public static readonly Bay Sentinel = new((b, _) => b
        .Box(new(0, 0.25f, -0.5f), new(1.9f, 0.5f, 1.5f), Stone)
        .Lathe(new(0, 0.5f, -0.4f), [new(0.7f, 0), new(0.42f, 1.3f), new(0.72f, 2.1f), new(0.2f, 2.4f)], Flagstone, sides: 6)
        .Ellipsoid(new(0, 3.15f, -0.45f), new(0.3f, 0.48f, 0.32f), Flagstone.Shade(1.2f), detail: 0)
        .Slab(new(0, 3.15f, -0.73f), new(0.3f, 0.06f, 0.06f), Frost)
        .BothSides(side => side.Crystal(new(0.55f, 2.5f, -0.4f), 0.8f, Flagstone, new(0, 0, -50))
            .Beam(new(0.65f, 2.4f, -0.5f), new(0.1f, 1.9f, -1), 0.22f, 0.22f, Flagstone))
        .Rod(new(0, 1.9f, -1.05f), new(0, 0.5f, -1.1f), 0.14f, Frost with { Glow = 0.6f }, 0.02f, 4));

    /// <summary>
    /// Slab and sleeper share the same lean of 8 degrees, which keeps them parallel.
    /// </summary>
    public static readonly Bay Sleepers = new(
        (b, _) => b.BothSides(side => side
            .Box(new(0.75f, 1.4f, -0.2f), new(0.95f, 2.8f, 0.7f), Stone.Shade(1.2f), new(8, 0, 0), taper: 1.25f)
            .Ellipsoid(new(0.75f, 1.55f, -0.5f), new(0.36f, 1.05f, 0.25f), Frost with { Glow = 0.55f }, new(8, 0, 0))),
        Frost.Color);

    public static readonly Bay Shelves = new((b, dice) =>
    {
        b.Repeat(4, new(0, 0.8f, 0), shelf => shelf.Slab(new(0, 0.55f, 0), new(3, 0.14f, 0.9f), Stone.Shade(1.2f)));
        for (int i = 0; i < 24; i++)
        {
            // Flagstone is listed twice to make plain tablets more common than any one of the
            // others.
            var tablet = dice.Pick([Amethyst, Ice, Flagstone, Flagstone, Rune with { Glow = 0.6f }]);
            // Eight tablets go on each of three shelves: i = 10 is at x -0.52 and height 1.68.
            // Rows are 0.8 apart like the shelves, so the two spacings must change together. The
            // fourth shelf, at 2.95, stays empty.
            b.Slab(new(i % 8 * 0.34f - 1.2f, 0.88f + i / 8 * 0.8f, -0.1f), new(0.2f, dice.Range(0.4f, 0.56f), 0.5f),
                tablet, new(0, 0, dice.Range(-8f, 8f)));
        }
    });

    /// <summary>
    /// The posts are set low because an open bay is meant to be seen through.
    /// </summary>
    public static readonly Bay Chasm =
        new((b, _) => b.Repeat(4, new(0.8f, 0, 0), post => post.Crystal(new(-1.2f, 0.3f, 0.3f), 0.8f, Ice)), IsOpen: true);

    /// <summary>
    /// The second step is 0.25 higher and 0.25 further back, which forms a stair. The glowing ring
    /// ends at 1.12, just inside the stone hoop, whose inner edge is at 1.15.
    /// </summary>
    public static readonly Bay Halo = new(
        (b, _) => b
            .Repeat(2, new(0, 0.25f, 0.25f), step => step.Box(new(0, 0.12f, -0.7f), new(2.8f, 0.25f, 1.4f), Stone.Shade(1.2f)))
            .Torus(new(0, 2.1f, -0.1f), 1.35f, 0.2f, Flagstone, FacingRoom, segments: 10)
            .Ring(new(0, 2.1f, -0.2f), 1.02f, 1.12f, Rune, FacingRoom)
            .Ellipsoid(new(0, 2.1f, -0.3f), new(0.36f, 0.7f, 0.36f), Rune, detail: 0),
        Rune.Color);

    public static readonly Prop Shards =
        new(0.8f, (b, dice) => b.Rock(default, new(0.8f, 0.2f, 0.8f), Snow, dice).Cluster(default, 1.6f, Ice, Ice, dice));

    public static readonly Prop Bloom =
        new(0.8f, (b, dice) => b.Rock(default, new(0.7f, 0.3f, 0.7f), Night, dice).Cluster(default, 1.5f, Amethyst, Amethyst, dice));

    public static readonly Prop Stump = new(0.8f, (b, dice) => b
        .Cylinder(new(0, 0.15f, 0), 0.78f, 0.3f, Stone, sides: 6)
        .Cylinder(new(0, 0.7f, 0), 0.52f, 1, Stone.Shade(1.3f), new(0, 0, 5), sides: 6)
        .Rock(new(0, 1.15f, 0), new(0.5f, 0.18f, 0.5f), Snow, dice));

    /// <summary>
    /// The profile returns to radius 0 at height 0.95, which closes the bowl. The flame's lowest
    /// point is about 1.07, so it floats above it.
    /// </summary>
    public static readonly Prop Brazier = new(0.7f, (b, _) => b
        .Lathe(default, [new(0.6f, 0), new(0.25f, 0.4f), new(0.55f, 0.95f), new(0, 0.95f)], Stone.Shade(1.2f), sides: 6)
        .Ellipsoid(new(0, 1.45f, 0), new(0.22f, 0.38f, 0.22f), Frost, detail: 0));

    /// <summary>
    /// The three bars form a closed triangle. Sides lying 1.3 from the centre must be 2 × 1.3 × √3,
    /// about 4.5, to meet at the corners, so length and distance have to be changed together. The
    /// corners lie 2.6 out, inside the dashed ring.
    /// </summary>
    public static void Seal(MeshBuilder b) => b
        .Ring(new(0, 0.012f, 0), 3.3f, 3.38f, Rune with { Glow = 0.6f })
        .DashedRing(2.95f, 0.2f, 18, Amethyst)
        .Around(3, side => side.Plane(new(0, 0.012f, 1.3f), new(4.5f, 0.06f), Amethyst));

    /// <summary>
    /// With four segments the ring becomes a square outline. Six of them lie 4 apart, from -10 to
    /// 10, centred on the room.
    /// </summary>
    public static void Aisle(MeshBuilder b) =>
        b.Repeat(6, new(4, 0, 0), mark => mark.Ring(new(-10, 0.012f, 0), 0.7f, 0.8f, Amethyst, segments: 4));
}
