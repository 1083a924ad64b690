/*
 * Describes the close-combat weapons in the same form as Guns: a point on the striking part, a
 * colour and a function that builds the shape along +z. All of them use ShotKind.Melee. Blades are
 * flat outlines given thickness by Prism and turned 90 degrees about z, which makes an outline's
 * first number its height and its second the distance along the weapon. A thinner outline in the
 * lamp colour reaches past the steel to form a glowing edge.
 */
namespace Varnholt;

internal static class MeleeWeapons
{
    private static readonly Color Dark = UnitColors.Gunmetal;
    private static readonly Color Steel = UnitColors.Steel;
    private static readonly Color Spark = Color.Hex(0xffc860);

    /// <summary>
    /// The point is the middle of the head's lower face, half of 0.5 below the shaft. Starting at
    /// -0.27 and stepping by 0.54 puts the two bands at equal distances below and above the shaft,
    /// each overlapping the head's end.
    /// </summary>
    public static WeaponLook Hammer(Suit suit, Color head) => new(new(0, -0.25f, 0.85f), ShotKind.Melee, Spark, b => b
        .Rod(new(0, 0, -0.28f), new(0, 0, 0.75f), 0.042f, Dark, sides: 6)
        .Box(new(0, 0, 0.85f), new(0.3f, 0.5f, 0.32f), head)
        .Repeat(2, new(0, 0.54f, 0), s => s.Box(new(0, -0.27f, 0.85f), new(0.36f, 0.13f, 0.38f), suit.Accent))
        .Slab(new(0, 0, 0.85f), new(0.32f, 0.07f, 0.34f), suit.Lamp));

    /// <summary>
    /// The lamp outline is 0.025 thick against 0.045 for the steel, so it is hidden inside the
    /// blade except where it reaches further: down to -0.08 instead of -0.04, and to 0.98 instead
    /// of 0.92 at the tip.
    /// </summary>
    public static WeaponLook Blade(Suit suit) => new(new(0, 0, 0.8f), ShotKind.Melee, suit.Lamp.Color, b => b
        .Rod(new(0, 0, -0.16f), new(0, 0, 0.14f), 0.035f, Dark, sides: 6)
        .Box(new(0, 0, 0.15f), new(0.09f, 0.24f, 0.07f), suit.Accent)
        .Prism(new(0, 0, 0.18f), [new(-0.03f, 0), new(0.06f, 0), new(0.08f, 0.62f), new(0.04f, 0.92f), new(-0.04f, 0.6f)], 0.045f, Steel,
            new(0, 0, 90))
        .Prism(new(0, 0, 0.18f), [new(-0.08f, 0.03f), new(0, 0.03f), new(0.04f, 0.98f), new(-0.1f, 0.62f)], 0.025f, suit.Lamp,
            new(0, 0, 90)));

    public static WeaponLook Glaive(Suit suit) => new(new(0, 0, 1.5f), ShotKind.Melee, suit.Lamp.Color, b => b
        .Rod(new(0, 0, -0.75f), new(0, 0, 1.1f), 0.034f, Dark, sides: 6)
        .Rod(new(0, 0, -0.7f), new(0, 0, -0.95f), 0.06f, suit.Accent, endRadius: 0, sides: 4)
        .Box(new(0, 0, 1.08f), new(0.1f, 0.22f, 0.16f), suit.Accent)
        .Prism(new(0, 0, 1.12f), [new(-0.06f, 0), new(0.07f, 0), new(0.08f, 0.4f), new(0.16f, 0.74f), new(-0.1f, 0.42f)], 0.05f, Steel,
            new(0, 0, 90))
        .Prism(new(0, 0, 1.12f), [new(-0.12f, 0.03f), new(0, 0.03f), new(0.18f, 0.82f), new(-0.18f, 0.46f)], 0.025f, suit.Lamp,
            new(0, 0, 90)));

    /// <summary>
    /// The knuckles start at -0.145 so that three steps of 0.145 centre them on the fist. At 0.125
    /// wide they leave gaps of 0.02.
    /// </summary>
    public static WeaponLook PowerFist(Suit suit) => new(new(0, 0, 0.42f), ShotKind.Melee, Spark, b => b
        .Rod(new(0, 0, -0.3f), new(0, 0, 0.02f), 0.19f, suit.Main, endRadius: 0.24f)
        .Rod(new(0, 0, 0.02f), new(0, 0, 0.06f), 0.21f, suit.Lamp)
        .Box(new(0, 0, 0.22f), new(0.46f, 0.42f, 0.34f), suit.Accent)
        .Repeat(3, new(0.145f, 0, 0), s => s.Box(new(-0.145f, 0.03f, 0.41f), new(0.125f, 0.3f, 0.12f), Steel)));

    /// <summary>
    /// Negative first numbers put the cutting edge below the shaft, on the side of the point at
    /// -0.3. The lamp edge reaches 0.07 lower than the steel, and the spike stands on the opposite
    /// side.
    /// </summary>
    public static WeaponLook Cleaver(Suit suit) => new(new(0, -0.3f, 0.8f), ShotKind.Melee, UnitColors.Hostile, b => b
        .Rod(new(0, 0, -0.25f), new(0, 0, 1.1f), 0.045f, Dark, sides: 6)
        .Prism(new(0, 0, 0.8f), [new(0.1f, -0.14f), new(0.1f, 0.16f), new(-0.38f, 0.38f), new(-0.46f, 0), new(-0.38f, -0.36f)], 0.08f,
            Steel, new(0, 0, 90))
        .Prism(new(0, 0, 0.8f), [new(-0.3f, 0), new(-0.41f, 0.41f), new(-0.53f, 0), new(-0.41f, -0.39f)], 0.04f, suit.Lamp, new(0, 0, 90))
        .Rod(new(0, 0.05f, 0.8f), new(0, 0.36f, 0.8f), 0.08f, suit.Accent, endRadius: 0, sides: 4));

    /// <summary>A curved spike of horn or ice, for creatures that fight with their forelimbs.</summary>
    public static WeaponLook Talon(Color root, Paint tip) => new(new(0, -0.15f, 0.7f), ShotKind.Melee, UnitColors.Hostile, b => b
        .Rod(new(0, 0, -0.08f), new(0, 0.12f, 0.34f), 0.08f, root, endRadius: 0.12f, sides: 4)
        .Rod(new(0, 0.13f, 0.3f), new(0, -0.22f, 0.9f), 0.125f, tip, endRadius: 0, sides: 4));

    /// <summary>
    /// Size scales both the point and the mesh, which keeps them together: size 2 moves the point
    /// to z = 0.6.
    /// </summary>
    public static WeaponLook Jaws(Paint horn, float size = 1) => new(new(0, 0, 0.3f * size), ShotKind.Melee, UnitColors.Hostile, b =>
    {
        // The scope must stay open while the parts are added; it closes when the function ends.
        // Each jaw is two rods that overlap between z = 0.14 and 0.16 to hide the bend, the second
        // tapering to a point.
        using var scaled = b.At(default, scale: new Vector3(size));
        b.BothSides(s => s
            .Rod(new(0.1f, 0, -0.05f), new(0.2f, -0.02f, 0.16f), 0.05f, horn, sides: 4)
            .Rod(new(0.2f, -0.02f, 0.14f), new(0.05f, -0.08f, 0.42f), 0.055f, horn, endRadius: 0, sides: 4));
    });
}
