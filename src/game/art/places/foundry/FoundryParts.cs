/*
 * Defines the wall bays, props and floor patterns of Cinder Reach for FoundryRooms to combine. The
 * fields store drawing functions that run only when a room is built, so the same bay can appear
 * several times and differ where it uses the dice. Pot serves both the Crucible bay and the Ladle
 * prop, and Gear draws the three wheels of one bay at different sizes.
 */
using static Varnholt.FoundryPaints;
using static Varnholt.PlaceShapes;

namespace Varnholt;

/// <summary>The bays and props of Cinder Reach.</summary>
internal static class FoundryParts
{
    /// <summary>
    /// From back to front come the dark mouth, the molten sheet and the bars, with z stepping from
    /// -0.95 to -1.1 to -1.16. Changing that order would hide the glow or the bars.
    /// </summary>
    public static readonly Bay Furnace = new(
        (b, _) => b
            .Box(new(0, 1.5f, -0.3f), new(3.1f, 3, 1.5f), Iron, taper: 0.82f)
            .Cylinder(new(0, 4.5f, -0.2f), 0.6f, 3, Rust)
            .Box(new(0, 1.1f, -0.95f), new(2.1f, 1.4f, 0.3f), Soot)
            .Slab(new(0, 1.1f, -1.1f), new(1.75f, 1.05f, 0.05f), Molten)
            .Repeat(5, new(0.34f, 0, 0), bar => bar.Slab(new(-0.68f, 1.1f, -1.16f), new(0.12f, 1.15f, 0.06f), Soot))
            .Repeat(3, new(0.3f, 0, 0), lamp => lamp.Slab(new(-0.3f, 2.3f, -0.97f), new(0.14f, 0.14f, 0.06f), Gauge)),
        Lava.Color);

    public static readonly Bay Lavafall = new(
        (b, dice) =>
        {
            // The lava's centre is 0.02 higher than the basin's and both are 0.4 tall, so the pool
            // shows just above the rim's level.
            b.Cylinder(new(0, 0.2f, -0.3f), 1.35f, 0.4f, Basalt).Cylinder(new(0, 0.22f, -0.3f), 1.1f, 0.4f, Lava)
                .Box(new(0, 3.7f, -0.1f), new(1.7f, 0.5f, 1), Iron);
            for (int i = 0; i < 5; i++)
            {
                // Strips are 0.22 wide and 0.22 apart, so they meet edge to edge from -0.55 to
                // 0.55. Only their depth varies, which gives the fall its folds.
                b.Slab(new(i * 0.22f - 0.44f, 1.9f, dice.Range(-0.45f, -0.25f)), new(0.22f, 3.3f, 0.12f), i % 2 == 0 ? Lava : Molten);
            }
        },
        Lava.Color);

    public static readonly Bay Crucible = new(
        (b, _) => Pot(b, new(0, 0.6f, -0.5f), 1.1f)
            .BothSides(side => side.Box(new(1.35f, 1, -0.5f), new(0.35f, 2, 0.7f), Rust, taper: 0.7f))
            .Rod(new(-1.5f, 1.6f, -0.5f), new(1.5f, 1.6f, -0.5f), 0.12f, Soot),
        Molten.Color);

    public static readonly Bay Gears = new((b, _) =>
    {
        // The wheels are spaced so that their teeth overlap. The first two centres are about 1.86
        // apart: more than the 1.65 of their bodies, less than the 1.98 to their tooth tips, which
        // lie at 1.2 times the radius.
        Gear(b, new(-0.55f, 1.6f, -0.15f), 1, Rust);
        Gear(b, new(0.95f, 2.7f, -0.2f), 0.65f, Iron.Shade(1.4f));
        Gear(b, new(1, 0.8f, -0.3f), 0.5f, Hazard.Shade(0.8f));
    });

    public static readonly Bay Boilers = new((b, _) => b.BothSides(side => side
        .Lathe(new(0.85f, 0, -0.5f), [new(0.75f, 0), new(0.75f, 2.3f), new(0.25f, 2.9f), new(0.25f, 5)], Rust, sides: 10)
        .Repeat(2, new(0, 1.4f, 0), band => band.Cylinder(new(0.85f, 0.5f, -0.5f), 0.79f, 0.16f, Soot, sides: 10))
        .Cylinder(new(0.85f, 1.25f, -1.25f), 0.17f, 0.1f, Gauge, FacingRoom)));

    public static readonly Bay Ore = new((b, dice) =>
    {
        for (int i = 0; i < 9; i++)
        {
            var foot = new Vector3(dice.Range(-1.3f, 1.3f), 0, dice.Range(-0.9f, -0.1f));
            b.Rock(foot, new Vector3(0.7f, dice.Range(0.5f, 1.5f), 0.6f), Basalt.Shade(1.3f), dice)
                .Crystal(foot + new Vector3(0, 0.3f, -0.3f), dice.Range(0.4f, 0.9f), Lava with { Glow = 0.6f },
                    new(-30, 0, dice.Range(-30f, 30f)));
        }
    });

    /// <summary>
    /// The sphere covers the elbow where the two beams meet. The arm ends at x -0.5, right above
    /// the second ingot, since ingots lie at -1.5, -0.5, 0.5 and 1.5; its tip at 1.4 clears their
    /// tops at 1.08.
    /// </summary>
    public static readonly Bay Line = new((b, _) => b
        .Box(new(0, 0.7f, -0.9f), new(4, 0.3f, 1), Soot)
        .Repeat(4, new(1, 0, 0), part => part.Cylinder(new(-1.5f, 0.35f, -0.9f), 0.3f, 0.9f, Iron, FacingRoom)
            .Box(new(-1.5f, 0.97f, -0.9f), new(0.55f, 0.22f, 0.3f), Molten, taper: 0.8f))
        .Beam(new(0.9f, 0.8f, 0), new(0.7f, 3, -0.2f), 0.35f, 0.35f, Hazard)
        .Sphere(new(0.7f, 3, -0.2f), 0.32f, Iron)
        .Beam(new(0.7f, 3, -0.2f), new(-0.5f, 2.2f, -0.9f), 0.26f, 0.26f, Hazard)
        .Rod(new(-0.5f, 2.3f, -0.9f), new(-0.5f, 1.4f, -0.9f), 0.18f, Iron, 0.04f));

    public static readonly Bay Press = new(
        (b, _) => b
            .Box(new(0, 0.45f, -0.6f), new(2.6f, 0.9f, 1.6f), Iron, taper: 0.85f)
            .Box(new(0, 1.02f, -0.7f), new(1.3f, 0.24f, 0.7f), Molten)
            .Box(new(0, 2.7f, -0.5f), new(2.2f, 1.2f, 1.4f), Rust)
            .Repeat(4, new(0.5f, 0, 0), stripe => stripe.Slab(new(-0.75f, 2.45f, -1.21f), new(0.22f, 0.4f, 0.03f), Hazard, new(0, 0, -25)))
            .BothSides(side => side.Rod(new(0.9f, 0.8f, -0.4f), new(0.9f, 5, -0.4f), 0.15f, Iron.Shade(1.7f))),
        Molten.Color);

    public static readonly Prop Crates = new(0.9f, (b, _) => b.Crate(default, 1.3f, Iron.Shade(1.2f), Rust));

    public static readonly Prop Drums =
        new(0.9f, (b, _) => b.Drum(new(-0.42f, 0, 0.1f), Rust, Hazard).Drum(new(0.45f, 0, -0.15f), Iron, Lava));

    public static readonly Prop Ladle = new(0.8f, (b, _) => Pot(b, default, 0.75f));

    public static readonly Prop Boulder = new(0.9f, (b, dice) => b
        .Rock(default, new(0.9f, 0.85f, 0.8f), Basalt.Shade(1.3f), dice)
        .Cluster(new(0.1f, 0.6f, -0.2f), 0.9f, Lava, Lava with { Glow = 0.4f }, dice));

    /// <summary>
    /// The track is a fixed 24 long, with sleepers from -11.5 to 11.5, and does not follow the
    /// room's Length.
    /// </summary>
    public static void Rails(MeshBuilder b) => b
        .Repeat(24, new(1, 0, 0), sleeper => sleeper.Plane(new(-11.5f, 0.01f, 0), new(0.3f, 2.1f), Soot.Shade(1.6f)))
        .Repeat(2, new(0, 0, 1.5f), rail => rail.Slab(new(0, 0.02f, -0.75f), new(24, 0.05f, 0.1f), Iron.Shade(1.8f)));

    /// <summary>
    /// The dashes run at radius 3.4, the middle of the dark band from 3.1 to 3.7.
    /// </summary>
    public static void Turntable(MeshBuilder b) => b
        .Ring(new(0, 0.012f, 0), 3.1f, 3.7f, Soot)
        .DashedRing(3.4f, 0.34f, 20, Hazard)
        .Ring(new(0, 0.012f, 0), 2.9f, 2.98f, Lava);

    /// <summary>
    /// The whole profile scales with the radius. At 0.75 the foot is 0.45 wide from the centre and
    /// the rim is at height 1.05. The melt is a thin disc centred on the closed top, so half its
    /// thickness shows.
    /// </summary>
    private static MeshBuilder Pot(MeshBuilder b, Vector3 foot, float radius) => b
        .Lathe(foot, [new(0, 0), new(radius * 0.6f, 0), new(radius, radius * 0.7f), new(radius, radius * 1.4f), new(0, radius * 1.4f)],
            Iron, sides: 10)
        .Cylinder(foot + new Vector3(0, radius * 1.4f, 0), radius * 0.8f, 0.04f, Molten, sides: 10);

    private static void Gear(MeshBuilder b, Vector3 centre, float radius, Color color)
    {
        // The scale leaves y at 1 because that is the wheel's axis before it is turned to face the
        // room. Wheels of different radius therefore keep the same thickness.
        using (b.At(centre, FacingRoom, new Vector3(radius, 1, radius)))
        {
            b.Cylinder(default, 1, 0.3f, color, sides: 12)
                .Cylinder(default, 0.3f, 0.55f, Soot)
                .Around(10, tooth => tooth.Slab(new(0, 0, 1.05f), new(0.3f, 0.28f, 0.3f), color));
        }
    }
}
