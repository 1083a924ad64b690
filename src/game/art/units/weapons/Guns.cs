/*
 * Describes the ranged weapons as recipes: each method returns a WeaponLook with a point near the
 * business end, a kind of shot, a colour and a function that adds the shape to a MeshBuilder.
 * Weapons point along +z with the grip near the origin. Stock and Housing add the bodies that
 * several guns have in common, and the suit supplies the colours that vary with the wearer. When a
 * barrel changes length, the point has to move with it.
 */
namespace Varnholt;

internal static class Guns
{
    private static readonly Color Dark = UnitColors.Gunmetal;
    private static readonly Color Steel = UnitColors.Steel;
    private static readonly Color Powder = Color.Hex(0xffc04a);

    /// <summary>
    /// The barrel ends at z = 1.1 and the point lies 0.02 beyond it, at the same height of 0.11.
    /// The lamp slab is 0.18 wide against the body's 0.17, so it stands out by 0.005 on either side
    /// and shows as a strip; at equal width the faces would coincide.
    /// </summary>
    public static WeaponLook Rifle(Suit suit, Color tracer) => new(new(0, 0.11f, 1.12f), ShotKind.Tracer, tracer, b => Stock(b)
        .Box(new(0, 0.12f, 0.52f), new(0.17f, 0.19f, 0.44f), suit.Accent)
        .Slab(new(0, 0.12f, 0.52f), new(0.18f, 0.04f, 0.28f), suit.Lamp)
        .Slab(new(0, -0.08f, 0.2f), new(0.08f, 0.22f, 0.12f), Dark, new(-12, 0, 0))
        .Slab(new(0, 0.25f, 0.14f), new(0.06f, 0.07f, 0.2f), UnitColors.Undersuit)
        .Rod(new(0, 0.11f, 0.7f), new(0, 0.11f, 1), 0.035f, Steel, sides: 6)
        .Rod(new(0, 0.11f, 0.98f), new(0, 0.11f, 1.1f), 0.055f, Dark, sides: 6));

    /// <summary>
    /// The two rails leave a gap 0.06 wide, from x = -0.03 to 0.03, and the lamp slab of 0.05 sits
    /// inside it without touching them.
    /// </summary>
    public static WeaponLook LongRifle(Suit suit) => new(new(0, 0.11f, 1.75f), ShotKind.Tracer, UnitColors.Friendly, b => Stock(b)
        .Box(new(0, 0.11f, 0.58f), new(0.14f, 0.17f, 0.56f), suit.Accent)
        .BothSides(s => s.Slab(new(0.045f, 0.11f, 1.28f), new(0.03f, 0.1f, 0.9f), Steel))
        .Slab(new(0, 0.11f, 1.2f), new(0.05f, 0.04f, 0.76f), suit.Lamp)
        .Rod(new(0, 0.29f, 0), new(0, 0.29f, 0.42f), 0.05f, UnitColors.Undersuit, endRadius: 0.07f)
        .Rod(new(0, 0.29f, 0.42f), new(0, 0.29f, 0.44f), 0.05f, suit.Lamp));

    public static WeaponLook Pistol(Suit suit) => new(new(0, 0.13f, 0.52f), ShotKind.Bolt, Color.Hex(0x5dffc0), b => b
        .Slab(new(0, 0, 0.02f), new(0.07f, 0.2f, 0.1f), Dark, new(12, 0, 0))
        .Box(new(0, 0.13f, 0.16f), new(0.13f, 0.15f, 0.44f), suit.Main)
        .Slab(new(0, 0.14f, 0.2f), new(0.14f, 0.035f, 0.22f), suit.Lamp)
        .Rod(new(0, 0.13f, 0.36f), new(0, 0.13f, 0.5f), 0.05f, suit.Accent, sides: 6));

    /// <summary>
    /// The 90 degree turn about z lays the drum's axis across the gun instead of upright.
    /// </summary>
    public static WeaponLook RivetGun(Suit suit) => new(new(0, 0.11f, 0.95f), ShotKind.Tracer, Powder, b => Stock(b)
        .Box(new(0, 0.13f, 0.5f), new(0.22f, 0.26f, 0.38f), suit.Accent)
        .Cylinder(new(0, -0.1f, 0.3f), 0.17f, 0.16f, Steel, new(0, 0, 90))
        .Rod(new(0, 0.3f, 0), new(0, 0.3f, 0.46f), 0.07f, suit.Main)
        .Slab(new(0, 0.14f, 0.5f), new(0.23f, 0.05f, 0.18f), suit.Lamp)
        .Rod(new(0, 0.11f, 0.68f), new(0, 0.11f, 0.93f), 0.09f, Steel, endRadius: 0.045f));

    /// <summary>
    /// The caller chooses fluid and shot, so one shape serves several weapons. The tank and the
    /// disc in the nozzle glow in the same colour as the shot. Repeat puts a band at each end of
    /// the tank, the second 0.4 further along.
    /// </summary>
    public static WeaponLook Sprayer(Suit suit, Color fluid, ShotKind shot) => new(new(0, 0.11f, 1), shot, fluid, b => Stock(b)
        .Rod(new(0, 0.29f, 0.05f), new(0, 0.29f, 0.42f), 0.1f, Paint.Glowing(fluid, 0.8f))
        .Repeat(2, new(0, 0, 0.4f), s => s.Rod(new(0, 0.29f, 0), new(0, 0.29f, 0.07f), 0.115f, suit.Accent))
        .Rod(new(0, 0.11f, 0.3f), new(0, 0.11f, 0.8f), 0.06f, Steel)
        .Rod(new(0, 0.11f, 0.74f), new(0, 0.11f, 0.97f), 0.07f, suit.Accent, endRadius: 0.15f)
        .Rod(new(0, 0.11f, 0.97f), new(0, 0.11f, 0.98f), 0.1f, Paint.Glowing(fluid)));

    public static WeaponLook RotaryGun(Suit suit, Color tracer) => new(new(0, 0, 1.36f), ShotKind.Tracer, tracer, b =>
    {
        // Has to come before the scope below is opened, or the housing and the drum would be
        // turned along with the barrels.
        Housing(b, suit).Cylinder(new(0.05f, -0.24f, 0.2f), 0.17f, 0.3f, suit.Main, new(0, 0, 90));
        // Until it is disposed at the end of the function, this moves and turns whatever is added,
        // so that local +y points along the gun's +z. A barrel can then be an upright cylinder and
        // Around can ring it about y. Its end at y = 0.78 lands at z = 0.55 + 0.78 = 1.33, just
        // short of the point at 1.36.
        using var barrels = b.At(new(0, 0, 0.55f), new(90, 0, 0));
        b.Around(6, s => s.Cylinder(new(0, 0.39f, 0.1f), 0.036f, 0.78f, Steel, sides: 5))
            .Cylinder(new(0, 0.58f, 0), 0.17f, 0.09f, suit.Accent)
            .Cylinder(new(0, 0.08f, 0), 0.18f, 0.16f, UnitColors.Undersuit);
    });

    /// <summary>
    /// BothSides mirrors the one barrel described here, which drifts from x = 0.1 to 0.14, so the
    /// pair spreads towards the front. The last rod is only 0.005 long: a dark disc inside the
    /// wider flare that makes the mouth look hollow.
    /// </summary>
    public static WeaponLook ScatterCannon(Suit suit) => new(new(0, 0, 1.14f), ShotKind.Spray, Powder, b => Housing(b, suit)
        .BothSides(s => s
            .Rod(new(0.1f, 0, 0.5f), new(0.12f, 0, 0.92f), 0.1f, Steel)
            .Rod(new(0.12f, 0, 0.9f), new(0.14f, 0, 1.12f), 0.11f, suit.Accent, endRadius: 0.17f)
            .Rod(new(0.14f, 0, 1.12f), new(0.14f, 0, 1.125f), 0.12f, UnitColors.Undersuit)));

    /// <summary>
    /// Repeat stacks two rockets at heights 0.33 and 0.51, and BothSides doubles them to four. They
    /// start at z = 0.66, just inside the box whose front is at 0.67, so only the noses stick out.
    /// </summary>
    public static WeaponLook Launcher(Suit suit) => new(new(0, 0.42f, 0.78f), ShotKind.Rocket, Powder, b => b
        .Slab(new(0, 0.12f, 0), new(0.08f, 0.3f, 0.1f), Dark)
        .Rod(new(0, 0.42f, -0.9f), new(0, 0.42f, 0.45f), 0.16f, Dark)
        .Box(new(0, 0.42f, 0.42f), new(0.42f, 0.42f, 0.5f), suit.Accent)
        .Rod(new(0, 0.42f, -0.8f), new(0, 0.42f, -1.05f), 0.17f, suit.Accent, endRadius: 0.23f)
        .Slab(new(0, 0.64f, 0.4f), new(0.08f, 0.03f, 0.3f), suit.Lamp)
        .BothSides(s => s.Repeat(2, new(0, 0.18f, 0),
            r => r.Rod(new(0.09f, 0.33f, 0.66f), new(0.09f, 0.33f, 0.8f), 0.07f, Color.Hex(0xe8503c), endRadius: 0.01f, sides: 6))));

    /// <summary>
    /// Here the point is the centre of the glowing stone, not a spot beyond it, so moving the ring
    /// and stone means changing all three positions.
    /// </summary>
    public static WeaponLook BeamStaff(Suit suit) => new(new(0, 0, 1.25f), ShotKind.Bolt, suit.Lamp.Color, b => b
        .Rod(new(0, 0, -0.95f), new(0, 0, 1), 0.032f, Steel, sides: 6)
        .Rod(new(0, 0, 0.82f), new(0, 0, 1.02f), 0.04f, suit.Accent, endRadius: 0.08f, sides: 6)
        .Torus(new(0, 0, 1.25f), 0.22f, 0.04f, suit.Accent, segments: 10, tubeSides: 4)
        .Ellipsoid(new(0, 0, 1.25f), new(0.11f, 0.11f, 0.16f), suit.Lamp, detail: 0));

    private static MeshBuilder Stock(MeshBuilder b) => b
        .Box(new(0, 0.11f, 0.1f), new(0.13f, 0.2f, 0.52f), Dark)
        .Slab(new(0, 0.07f, -0.26f), new(0.09f, 0.19f, 0.24f), UnitColors.Undersuit);

    /// <summary>
    /// Centred on the axis at height 0, unlike Stock, whose guns have their barrels at 0.11.
    /// Returns the builder, so that callers can go on chaining.
    /// </summary>
    private static MeshBuilder Housing(MeshBuilder b, Suit suit) => b
        .Box(new(0, 0, 0.22f), new(0.34f, 0.34f, 0.72f), Dark)
        .Box(new(0, 0.17f, 0.3f), new(0.26f, 0.1f, 0.4f), suit.Accent)
        .Slab(new(0, 0.02f, 0.3f), new(0.35f, 0.05f, 0.26f), suit.Lamp);
}
