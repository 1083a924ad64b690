/*
 * Builds the pirates from one shared Suit, which each method copies with its own Bulk and dresses
 * through Suit.Wear. The with expression leaves the shared suit unchanged, so no unit can alter
 * another. Each finished look then gets its own Scale. Spikes, horns and other bone pieces have
 * fixed coordinates, so they do not follow a change of Bulk and must be moved by hand.
 */
namespace Varnholt;

/// <summary>Pirates in black and red scrap armour.</summary>
internal static class RaiderLooks
{
    private static readonly Suit Scrap = new(Color.Hex(0x5c4a56), Color.Hex(0xdc3a3c), UnitColors.FoeLamp);
    private static readonly Color Bone = Color.Hex(0xe6d6b8);
    private static readonly Color Tracer = Color.Hex(0xff4a1c);

    public static UnitLook Raider()
    {
        var suit = Scrap with { Bulk = 0.92f };
        var look = suit.Wear(
            Stance.Rifle,
            Guns.Rifle(suit, Tracer),
            helmet: b => suit.Visor(suit.Helmet(b), 0.06f)
                .Repeat(3, new(0, 0, -0.13f), s => s.Cone(new(0, 0.52f, 0.12f), 0.08f, 0.24f, suit.Accent, new(-18, 0, 0), sides: 4)),
            gear: b => suit.Backpack(suit.Pauldrons(b, 0.9f))
                .Rod(new(-0.5f, 0.66f, 0), new(-0.66f, 0.98f, 0), 0.07f, Bone, endRadius: 0, sides: 4));
        return look with { Scale = 0.95f };
    }

    public static UnitLook Gunner()
    {
        // The bone slabs below start at x -0.09 and step by 0.09, giving -0.09, 0 and 0.09, so the
        // row is centred on the visor.
        var suit = Scrap with { Bulk = 1.35f };
        var look = suit.Wear(
            Stance.Cannon,
            Guns.RotaryGun(suit, Tracer),
            helmet: b => suit.Visor(suit.Helmet(b))
                .Box(new(0, 0.42f, 0.02f), new(0.48f, 0.12f, 0.48f), suit.Accent)
                .Repeat(3, new(0.09f, 0, 0), s => s.Slab(new(-0.09f, 0.08f, 0.23f), new(0.04f, 0.12f, 0.04f), Bone)),
            gear: b => suit.Tanks(suit.Pauldrons(b, 1.35f), suit.Shade));
        return look with { Scale = 1.12f };
    }

    public static UnitLook Brute()
    {
        // Shade is worked out from Main on each read, so the new Main also changes the pelvis and
        // pauldron trim. At Bulk 1.4 and size 1.2 the pauldrons sit at x 0.602 + 0.048 = 0.65,
        // just inside the spikes, which start at 0.68.
        var suit = Scrap with { Main = Color.Hex(0x6a4038), Bulk = 1.4f };
        var look = suit.Wear(
            Stance.Club,
            MeleeWeapons.Cleaver(suit),
            helmet: b => suit.SlantedEyes(suit.Helmet(b))
                .Box(new(0, 0.08f, 0.2f), new(0.32f, 0.14f, 0.14f), Bone)
                .BothSides(s => s
                    .Rod(new(0.18f, 0.32f, 0), new(0.42f, 0.42f, 0.04f), 0.085f, Bone, endRadius: 0.065f, sides: 5)
                    .Rod(new(0.4f, 0.39f, 0.04f), new(0.46f, 0.74f, 0.14f), 0.07f, Bone, endRadius: 0, sides: 5)),
            gear: b => suit.Pauldrons(b, 1.2f)
                .BothSides(s => s.Repeat(2, new(0, 0, 0.2f),
                    r => r.Rod(new(0.68f, 0.68f, -0.1f), new(0.86f, 0.98f, -0.1f), 0.07f, Bone, endRadius: 0, sides: 4))));
        return look with { Scale = 1.08f, Neck = new(0, 0.66f, 0.08f) };
    }
}
