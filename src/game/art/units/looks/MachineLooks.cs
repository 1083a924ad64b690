/*
 * Describes the foundry's machines as UnitLook values, which UnitModels builds on first request.
 * They come about in three ways: the cutter drone fills in a UnitLook directly, the sentry stands
 * on Crawler's legs, and the others wear a Suit as the guild's heroes do. Eye and Furnace draw
 * details that several share, and return the builder so that the chain can go on.
 */
namespace Varnholt;

/// <summary>The foundry's machines: rust, hazard yellow and furnace light.</summary>
internal static class MachineLooks
{
    private static readonly Color Rust = Color.Hex(0xb4552c);
    private static readonly Color Hazard = Color.Hex(0xf0b428);
    /// <summary>
    /// Taken from the shared unit colours, as are Soot and Lamp, so a change there reaches the
    /// machines too.
    /// </summary>
    private static readonly Color Iron = UnitColors.Gunmetal;
    private static readonly Color Soot = UnitColors.Undersuit;
    private static readonly Paint Lamp = UnitColors.FoeLamp;

    /// <summary>
    /// Has no legs and no head: it hovers with its middle at 1.15, and the eye is part of the
    /// torso. The rotor is a mesh of its own, placed at 0.39, just above the mast's end at 0.38, so
    /// that it can turn apart from the body.
    /// </summary>
    public static UnitLook CutterDrone() => new()
    {
        Stance = Stance.Mounted(AttackMotions.Bite, new(0, -0.3f, 0.3f)),
        Weapon = new WeaponLook(new(0, 0, 0.6f), ShotKind.Melee, Hazard, b =>
        {
            // Drawn before the frame moves, so the arm is measured from the mount and ends at 0.3,
            // where the blade's centre will be.
            b.Beam(new(0, 0.15f, -0.2f), new(0, 0.04f, 0.3f), 0.1f, 0.1f, Iron, bevel: 0);
            using var saw = b.At(Vector3.UnitZ * 0.3f);
            // The teeth start at 0.27, inside the disc's radius of 0.3, so that they are rooted in
            // it, and reach out to 0.41. Around needs the moved frame, as it turns them about the
            // blade's centre.
            b.Cylinder(default, 0.3f, 0.04f, UnitColors.Steel, sides: 10)
                .Cylinder(default, 0.1f, 0.09f, Lamp, sides: 6)
                .Around(10, s => s.Prism(default, [new(-0.09f, 0.27f), new(0.09f, 0.27f), new(0.1f, 0.41f)], 0.025f, UnitColors.Steel));
        }),
        Debris = Hazard,
        Gait = Gait.Hover,
        HipHeight = 1.15f,
        Height = 1.75f,
        Face = (new(0, 1.15f, 0.1f), 1.5f),
        Torso = new Mesh(b => Eye(b, new(0, 0, 0.3f), 0.13f)
            .Box(default, new(0.54f, 0.42f, 0.62f), Hazard, bevel: 0.12f)
            .Cylinder(new(0, 0.28f, 0), 0.07f, 0.2f, Iron, sides: 6)
            .BothSides(s => s
                .Rod(new(0.38f, 0, -0.3f), new(0.38f, 0, 0.16f), 0.14f, Rust)
                .Rod(new(0.38f, 0, -0.3f), new(0.38f, 0, -0.44f), 0.1f, Lamp, endRadius: 0.03f, sides: 6))),
        Rotor = (new Mesh(b => b.Around(3, s => s.Slab(new(0, 0, 0.3f), new(0.12f, 0.02f, 0.6f), Soot, new(0, 0, 14)))),
            new Pose(new(0, 0.39f, 0)), 3.5f),
    };

    public static UnitLook Sentry()
    {
        // Both guns are one weapon with one muzzle, midway between the barrels and just past their
        // ends at 0.68. The housings' inner sides, at 0.32, touch the sides of the body box, which
        // is 0.64 wide.
        var guns = new WeaponLook(new(0, 0, 0.7f), ShotKind.Tracer, UnitColors.Hostile, b => b.BothSides(s => s
            .Box(new(0.42f, 0, -0.1f), new(0.2f, 0.26f, 0.52f), Hazard)
            .Rod(new(0.42f, 0, 0.1f), new(0.42f, 0, 0.68f), 0.05f, UnitColors.Steel, sides: 6)));
        var look = Crawler.Of(Stance.Mounted(AttackMotions.Spit, new(0, 0.66f, 0.1f)), guns, Rust, Iron, pairs: 2, reach: 0.85f, b =>
            Eye(b, new(0, 0.7f, 0.32f), 0.15f)
                .Cylinder(default, 0.34f, 0.24f, Iron, sides: 6)
                .Cylinder(new(0, 0.28f, 0), 0.13f, 0.36f, Soot)
                .Box(new(0, 0.7f, 0), new(0.64f, 0.52f, 0.66f), Rust, bevel: 0.11f)
                .Rod(new(0.18f, 0.9f, -0.2f), new(0.18f, 1.36f, -0.24f), 0.018f, UnitColors.Steel, sides: 4)
                .Sphere(new(0.18f, 1.36f, -0.24f), 0.045f, Lamp, detail: 0));
        return look with { Height = 1.8f, Face = (new(0, 1.2f, 0.1f), 1.5f) };
    }

    public static UnitLook Crusher()
    {
        var suit = new Suit(Rust, Hazard, Lamp, Bulk: 1.7f);
        // The striking point at 0.6 lies at the front of the head block, which ends at 0.61. The
        // dark bands are 0.01 wider than the yellow housing, so they show on its faces.
        var piston = new WeaponLook(new(0, 0, 0.6f), ShotKind.Melee, Hazard, b => b
            .Box(new(0, 0, -0.05f), new(0.42f, 0.42f, 0.5f), Hazard)
            .Rod(new(0, 0, 0.2f), new(0, 0, 0.42f), 0.11f, UnitColors.Steel)
            .Box(new(0, 0, 0.5f), new(0.56f, 0.56f, 0.22f), Iron)
            .Repeat(2, new(0, 0, 0.18f), s => s.Slab(new(0, 0, -0.14f), new(0.43f, 0.43f, 0.07f), Soot)));
        // Furnace wraps the pauldrons because it takes a builder and is no method of one; the
        // boiler on the back is then chained to its result.
        var look = suit.Wear(
            Stance.Fists,
            piston,
            helmet: b => Eye(b, new(0, 0.14f, 0.2f), 0.11f).Box(new(0, 0.14f, 0), new(0.5f, 0.32f, 0.44f), Iron),
            gear: b => Furnace(suit.Pauldrons(b, 1.35f)).Box(new(0, 0.62f, -0.26f), new(0.9f, 0.6f, 0.5f), suit.Shade, bevel: 0.12f));
        return look with { Scale = 1.18f, Neck = new(0, 0.62f, 0.16f), Height = 2.05f, Face = (new(0, 1.6f, 0.1f), 1.5f) };
    }

    public static UnitLook Scorcher()
    {
        var suit = new Suit(Color.Hex(0x6e625a), Color.Hex(0xe8742a), Lamp, Bulk: 1.15f);
        // The three lit slits stand at -0.09, 0 and 0.09, and their fronts reach 0.26, ahead of
        // the dark faceplate's 0.25.
        return suit.Wear(
            Stance.Cannon,
            Guns.Sprayer(suit, Color.Hex(0xff7a22), ShotKind.Spray),
            helmet: b => b
                .Cylinder(new(0, 0.24f, 0), 0.26f, 0.5f, suit.Accent, topRadius: 0.21f)
                .Box(new(0, 0.26f, 0.2f), new(0.34f, 0.24f, 0.1f), Soot)
                .Repeat(3, new(0.09f, 0, 0), s => s.Slab(new(-0.09f, 0.26f, 0.25f), new(0.045f, 0.16f, 0.02f), Lamp)),
            gear: b => suit.Tanks(suit.Pauldrons(b, 0.9f), Color.Hex(0xc8322c)));
    }

    public static UnitLook Foreman()
    {
        var suit = new Suit(Color.Hex(0x5a4c4a), Hazard, Lamp, Bulk: 1.65f);
        // Takes the club stance with both hand poses replaced; "with" makes a changed copy, so
        // others who use that stance keep theirs. Each chimney is three rods on nearly one line:
        // the pipe, a wider rim around its end, and a lamp that rises 0.02 above the rim.
        var look = suit.Wear(
            Stance.Club with { Right = new Pose(new(0.86f, 0.05f, 0.36f), new(-58, 14, 0)), Left = new Pose(new(-0.82f, 0, 0.4f)) },
            MeleeWeapons.Hammer(suit, Rust),
            helmet: b => suit.Goggles(suit.Helmet(b))
                .Lathe(new(0, 0.36f, 0), [new(0, 0), new(0.35f, 0), new(0.35f, 0.04f), new(0.26f, 0.06f), new(0.21f, 0.2f), new(0, 0.24f)],
                    Hazard)
                .Cylinder(new(0, 0.64f, 0), 0.07f, 0.12f, Lamp, sides: 6)
                .Box(new(0, 0.05f, 0.16f), new(0.44f, 0.18f, 0.24f), Rust),
            gear: b => Furnace(suit.Pauldrons(b, 1.45f))
                .Box(new(0, 0.46f, -0.4f), new(0.86f, 0.7f, 0.36f), Rust)
                .BothSides(s => s
                    .Rod(new(0.32f, 0.7f, -0.42f), new(0.38f, 1.42f, -0.48f), 0.12f, Iron)
                    .Rod(new(0.375f, 1.34f, -0.475f), new(0.38f, 1.44f, -0.48f), 0.15f, Rust)
                    .Rod(new(0.38f, 1.44f, -0.48f), new(0.38f, 1.46f, -0.48f), 0.1f, Lamp)));
        // At this scale a height of 2.4 comes to 4.32 world units. The Shield slot holds a pincer:
        // each jaw goes out to 0.26 and bends back to 0.06 from the middle, and its two beams
        // overlap in depth between 0.32 and 0.36, which closes the elbow.
        return look with
        {
            Scale = 1.8f,
            Height = 2.4f,
            Face = (new(0, 1.78f, 0.05f), 1.5f),
            Shield = new Mesh(b => b.Rod(new(0, 0, -0.2f), new(0, 0, 0.12f), 0.2f, Hazard).BothSides(s => s
                .Beam(new(0.1f, 0, 0.08f), new(0.26f, 0, 0.36f), 0.16f, 0.1f, Iron)
                .Beam(new(0.26f, 0, 0.32f), new(0.06f, 0, 0.62f), 0.16f, 0.1f, UnitColors.Steel, taper: 0.4f))),
        };
    }

    /// <summary>
    /// Faces forwards, as the quarter turn lays the cylinders along z. The lens is thicker than its
    /// rim, 0.13 to 0.1, so it stands out by 0.015. With a radius of 0.15 the rim is about 0.2 and
    /// the lens 0.12.
    /// </summary>
    private static MeshBuilder Eye(MeshBuilder b, Vector3 at, float radius) => b
        .Cylinder(at, radius * 1.35f, 0.1f, Soot, new(90, 0, 0))
        .Cylinder(at, radius * 0.8f, 0.13f, Lamp, new(90, 0, 0));

    /// <summary>
    /// Four glowing bars, 0.06 wide and 0.12 apart, leave dark gaps as wide as themselves and run
    /// evenly from -0.18 to 0.18. They are centred on the plate's front at 0.34, so half their
    /// depth shows.
    /// </summary>
    private static MeshBuilder Furnace(MeshBuilder b) => b
        .Box(new(0, 0.28f, 0.28f), new(0.56f, 0.26f, 0.12f), Soot)
        .Repeat(4, new(0.12f, 0, 0), s => s.Slab(new(-0.18f, 0.28f, 0.34f), new(0.06f, 0.16f, 0.02f), Lamp));
}
