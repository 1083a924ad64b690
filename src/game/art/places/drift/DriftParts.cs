/*
 * Builds the Drift's wall bays and props as shared values holding drawing functions, which
 * DriftRooms then arranges into rooms. Nothing is drawn when the fields are set up: each function
 * runs later, with a mesh builder and, where shapes vary, dice. Coordinates are about the foot of
 * the wall for a bay and the middle of the footprint for a prop, and more negative z is nearer the
 * room. Tank and Fern are shared between bays and props, so a change to either shows in both.
 */
using static Varnholt.DriftPaints;
using static Varnholt.PlaceShapes;

namespace Varnholt;

/// <summary>The bays and props of the Drift.</summary>
internal static class DriftParts
{
    public static readonly Bay Screen = new(
        (b, dice) =>
        {
            b.Box(new(0, 2.1f, 0.05f), new(3, 1.9f, 0.3f), Dark).Slab(new(0, 2.1f, -0.11f), new(2.7f, 1.6f, 0.04f), Glass);
            for (int line = 0; line < 5; line++)
            {
                float width = dice.Range(0.4f, 2.2f);
                // Half the width is added to the centre so that lines of different length share a
                // left edge at x -1.15. The longest, 2.2, ends at 1.05, still within the glass,
                // which reaches 1.35. The z of -0.14 puts the lines just in front of the glass.
                b.Slab(new(width / 2 - 1.15f, 2.65f - line * 0.27f, -0.14f), new(width, 0.07f, 0.02f), Cyan);
            }
        },
        Glass.Color);

    public static readonly Bay Pipes = new((b, _) => b
        .Rod(new(-1.8f, 1.3f, -0.1f), new(1.8f, 1.3f, -0.1f), 0.17f, Steel)
        .Rod(new(-1.8f, 1.9f, -0.1f), new(1.8f, 1.9f, -0.1f), 0.2f, Hazard)
        .Rod(new(-1.8f, 2.5f, -0.1f), new(1.8f, 2.5f, -0.1f), 0.17f, Steel)
        .BothSides(side => side.Box(new(1, 1.9f, 0), new(0.18f, 1.9f, 0.66f), Dark)));

    /// <summary>
    /// IsOpen makes DriftPlace.Wall leave out the lower backing slab. The corner beams and sill
    /// only frame the gap, so without the flag they would sit against solid hull.
    /// </summary>
    public static readonly Bay Window = new(
        (b, _) => b
            .BothSides(side => side.Beam(new(1.1f, 4.1f, 0.2f), new(1.9f, 3.1f, 0.2f), 0.4f, 0.4f, Hull)
                .Beam(new(1.2f, 0.6f, 0.2f), new(1.9f, 1.4f, 0.2f), 0.4f, 0.4f, Hull))
            .Slab(new(0, 0.72f, -0.1f), new(2.2f, 0.04f, 0.06f), Cyan),
        IsOpen: true);

    public static readonly Bay Tanks = new((b, _) => b.BothSides(side => Tank(side, new(0.7f, 0, -0.85f))), Brine.Color);

    /// <summary>
    /// The third crate's foot is at 1.4, the height of the first one, so it rests on top of it.
    /// Resize the first and this height must follow.
    /// </summary>
    public static readonly Bay Stack = new((b, dice) => b
        .Crate(new(-0.6f, 0, -0.9f), 1.4f, Cargo, Dark, dice.Range(-12f, 12f))
        .Crate(new(0.9f, 0, -0.9f), 1.1f, Cargo.Shade(0.85f), Dark, dice.Range(-25f, 25f))
        .Crate(new(-0.5f, 1.4f, -0.8f), 1, Cargo.Shade(1.1f), Dark, dice.Range(-30f, 30f)));

    /// <summary>
    /// Lockers stand at x -1.17, -0.39, 0.39 and 1.17, centred on the bay. The vents repeat inside
    /// each locker, and their z of -0.71 lays them on the door, whose face is at -0.7.
    /// </summary>
    public static readonly Bay Lockers = new((b, _) => b.Repeat(4, new(0.78f, 0, 0), locker => locker
        .Box(new(-1.17f, 1.4f, -0.4f), new(0.72f, 2.8f, 0.6f), Color.Hex(0x3d7890), bevel: 0.05f)
        .Repeat(3, new(0, 0.14f, 0), vent => vent.Slab(new(-1.17f, 2.1f, -0.71f), new(0.42f, 0.05f, 0.02f), Dark))
        .Slab(new(-0.97f, 1.4f, -0.71f), new(0.07f, 0.16f, 0.02f), Amber)));

    public static readonly Bay Bunks = new(
        (b, _) => b.Repeat(2, new(0, 1.3f, 0), bunk => bunk
            .Box(new(0, 0.75f, -0.6f), new(3, 0.2f, 1.1f), Steel)
            .Box(new(0.35f, 0.95f, -0.6f), new(2.1f, 0.22f, 1), Color.Hex(0xa04a48))
            .Box(new(-1.05f, 0.97f, -0.6f), new(0.55f, 0.22f, 0.8f), Color.Hex(0xd0d6e6))
            .Slab(new(0, 1.65f, 0.15f), new(1.6f, 0.06f, 0.06f), Amber)),
        Amber.Color);

    public static readonly Bay Garden = new(
        (b, dice) =>
        {
            b.Box(new(0, 0.4f, -0.8f), new(3.1f, 0.8f, 1.2f), Steel)
                .Slab(new(0, 3, -0.3f), new(2.8f, 0.1f, 0.2f), Paint.Glowing(Color.Hex(0xe58cff)));
            for (int i = 0; i < 4; i++)
            {
                Fern(b, new(-1.1f + i * 0.73f, 0.75f, -0.8f), dice);
            }
        },
        Color.Hex(0xc070ff));

    /// <summary>
    /// The base has radius 1.2 about z -0.3, so it reaches exactly the 1.5 a bay may take of the
    /// room. The rings sit at heights 1.1, 1.85, 2.6 and 3.35.
    /// </summary>
    public static readonly Bay Coil = new(
        (b, _) => b
            .Cylinder(new(0, 2.2f, -0.3f), 0.7f, 3.6f, Cyan with { Glow = 0.8f }, sides: 12)
            .Repeat(4, new(0, 0.75f, 0), ring => ring.Torus(new(0, 1.1f, -0.3f), 0.85f, 0.17f, Dark, segments: 12))
            .Cylinder(new(0, 0.35f, -0.3f), 1.2f, 0.7f, Steel, sides: 12)
            .BothSides(side => side.Rod(new(1, 0.5f, -0.3f), new(1.5f, 4, 0), 0.12f, Hazard)),
        Cyan.Color);

    /// <summary>
    /// The panels use the same -22 degree tilt as the desk top, or they would cut into it. The beam
    /// is the dial's hand: it runs 0.6 across and 0.6 up, about 0.85, which is the inner edge of
    /// the outer ring.
    /// </summary>
    public static readonly Bay Desk = new((b, _) => b
        .Box(new(0, 0.5f, -0.8f), new(2.8f, 1, 0.9f), Hull)
        .Box(new(0, 1.1f, -0.85f), new(3, 0.16f, 1.1f), Steel, new(-22, 0, 0))
        .Repeat(3, new(0.9f, 0, 0), panel => panel.Slab(new(-0.9f, 1.19f, -0.88f), new(0.7f, 0.03f, 0.6f), Glass, new(-22, 0, 0)))
        .Ring(new(0, 2.7f, 0.15f), 0.85f, 0.92f, Brine, FacingRoom)
        .Ring(new(0, 2.7f, 0.15f), 0.4f, 0.44f, Brine, FacingRoom)
        .Beam(new(0, 2.7f, 0.15f), new(0.6f, 3.3f, 0.15f), 0.05f, 0.02f, Brine));

    /// <summary>
    /// Each door leaf spans x 0.04 to 1.06, so the mirrored pair leaves a thin seam in the middle.
    /// </summary>
    public static readonly Bay Airlock = new((b, _) => b
        .Cylinder(new(0, 2, 0), 1.65f, 0.7f, Steel, FacingRoom)
        .BothSides(side =>
            side.Box(new(0.55f, 1.9f, -0.38f), new(1.02f, 2.2f, 0.16f), Hull).Slab(new(0.2f, 1.9f, -0.47f), new(0.1f, 1.5f, 0.03f), Hazard))
        .Slab(new(0, 3.25f, -0.38f), new(0.7f, 0.12f, 0.06f), Paint.Glowing(Color.Hex(0xff5548))));

    public static readonly Bay Nest = new(
        (b, dice) =>
        {
            for (int i = 0; i < 6; i++)
            {
                // Rock, tendril and egg all start from this one root, which keeps the three
                // together as a clump. The order of draws matters: an added or moved draw changes
                // what follows from the same dice.
                var root = new Vector3(dice.Range(-1.6f, 1.6f), 0, dice.Range(-0.9f, -0.2f));
                b.Rock(root, new Vector3(0.8f, dice.Range(0.6f, 1.6f), 0.6f), Flesh, dice)
                    .Rod(root, new(root.X + dice.Range(-1f, 1f), dice.Range(2.8f, 4.6f), 0.1f), 0.26f, Flesh.Shade(0.8f), 0.05f, 5)
                    .Sphere(root + new Vector3(0.2f, dice.Range(0.4f, 1.8f), -0.45f), dice.Range(0.14f, 0.3f), Yolk, 0);
            }
        },
        Yolk.Color);

    public static readonly Prop Crates = new(0.9f, (b, _) => b.Crate(default, 1.3f, Cargo, Dark));

    public static readonly Prop Drums =
        new(0.9f, (b, _) => b.Drum(new(-0.42f, 0, 0.1f), Steel, Hazard).Drum(new(0.45f, 0, -0.15f), Cargo, Dark));

    /// <summary>
    /// The tank's widest part is 0.62, inside the 0.7 that units walk round. Widening Tank means
    /// checking this radius too.
    /// </summary>
    public static readonly Prop Vat = new(0.7f, (b, _) => Tank(b, default));

    public static readonly Prop Planter =
        new(0.8f, (b, dice) => Fern(b.Cylinder(new(0, 0.3f, 0), 0.75f, 0.6f, Steel), new(0, 0.55f, 0), dice));

    public static readonly Prop Eggs = new(0.9f, (b, dice) => b
        .Rock(default, new(0.95f, 0.3f, 0.95f), Flesh, dice)
        .Around(3, egg => egg.Ellipsoid(new(0, 0.5f, 0.4f), new(0.3f, 0.48f, 0.3f), Yolk with { Glow = 0.45f }, new(14, 0, 0))));

    /// <summary>
    /// The 0.012 lifts the ring off the floor, since surfaces at the same height would flicker
    /// against each other.
    /// </summary>
    public static void LandingRing(MeshBuilder b) => b.DashedRing(3.4f, 0.16f, 16, Hazard).Ring(new(0, 0.012f, 0), 2.7f, 2.78f, Steel);

    public static void PowerRing(MeshBuilder b) =>
        b.DashedRing(3, 0.08f, 24, Cyan with { Glow = 0.6f }).Ring(new(0, 0.012f, 0), 3.3f, 3.6f, Dark);

    /// <summary>
    /// The three cylinders are placed by their centres: the foot fills 0 to 0.5, the brine 0.5 to
    /// 2, and the cap starts at 1.98 so that no gap shows.
    /// </summary>
    private static void Tank(MeshBuilder b, Vector3 foot) => b
        .Cylinder(foot + new Vector3(0, 0.25f, 0), 0.62f, 0.5f, Dark)
        .Cylinder(foot + new Vector3(0, 1.25f, 0), 0.46f, 1.5f, Brine)
        .Cylinder(foot + new Vector3(0, 2.15f, 0), 0.58f, 0.34f, Steel);

    /// <summary>
    /// Turn and size are drawn once for the whole plant, so its leaves keep their proportions. The
    /// using block ends the placement; without it, later shapes would be moved, turned and scaled
    /// as well.
    /// </summary>
    private static void Fern(MeshBuilder b, Vector3 foot, Dice dice)
    {
        using (b.At(foot, new Vector3(0, dice.Range(0f, 60f), 0), new Vector3(dice.Range(0.8f, 1.3f))))
        {
            b.Crystal(default, 1.3f, Leaf.Shade(1.2f)).Around(5, leaf => leaf.Crystal(default, 0.95f, Leaf, new(35, 0, 0)));
        }
    }
}
