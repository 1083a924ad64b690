/*
 * Builds each nomad's look from a Suit of its own, with friendly lamps and a Bulk below 1. Each
 * method hands Suit.Wear a stance, a weapon and two callbacks, one that draws the head and one
 * that adds to the bare chest. The suit's helpers take the builder and return it, so in a nested
 * call the innermost piece is drawn first and the rest chain on. What Wear has no argument for is
 * changed afterwards on the returned look.
 */
namespace Varnholt;

/// <summary>The Void Nomads: light armour in dusk colours, under hoods, scarves and cloaks.</summary>
internal static class NomadLooks
{
    public static UnitLook Sable()
    {
        var suit = new Suit(Color.Hex(0x524a7a), Color.Hex(0xa862f5), UnitColors.FriendLamp, Bulk: 0.8f);
        // The scarf's ring and tails must move together: the ring's back edge is at z 0.02 - 0.2 =
        // -0.18, and both tails begin at -0.2.
        return suit.Wear(
            Stance.Blades,
            MeleeWeapons.Blade(suit),
            helmet: b => suit.SlantedEyes(suit.Dome(b))
                .BothSides(s => s.Rod(new(0.15f, 0.34f, 0.02f), new(0.26f, 0.72f, -0.2f), 0.09f, suit.Accent, endRadius: 0, sides: 4)),
            gear: b => suit.Pauldrons(b, 0.7f)
                .Torus(new(0, 0.72f, 0.02f), 0.2f, 0.08f, suit.Accent, new(12, 0, 0), segments: 8, tubeSides: 4)
                .Beam(new(0.08f, 0.72f, -0.2f), new(0.26f, 0.42f, -0.9f), 0.18f, 0.03f, suit.Accent, bevel: 0, taper: 0.4f)
                .Beam(new(-0.06f, 0.7f, -0.2f), new(-0.16f, 0.16f, -0.68f), 0.16f, 0.03f, suit.Accent.Shade(0.8f), bevel: 0, taper: 0.4f));
    }

    public static UnitLook Ketta()
    {
        var suit = new Suit(Color.Hex(0x5e6684), Color.Hex(0xd9c9a0), UnitColors.FriendLamp, Bulk: 0.82f);
        var cloth = Color.Hex(0x1f8f96);
        // The two shoulders differ on purpose of the numbers: the pauldron is drawn on the right
        // only, and the tilted cloth box at x -0.3 covers the left.
        return suit.Wear(
            Stance.Rifle,
            Guns.LongRifle(suit),
            helmet: b => suit.Hood(b, cloth)
                .Rod(new(0.07f, 0.23f, 0.2f), new(0.07f, 0.23f, 0.32f), 0.08f, UnitColors.Steel)
                .Rod(new(0.07f, 0.23f, 0.32f), new(0.07f, 0.23f, 0.33f), 0.055f, suit.Lamp)
                .Slab(new(-0.085f, 0.23f, 0.24f), new(0.08f, 0.03f, 0.02f), suit.Lamp),
            gear: b => suit.Cloak(suit.Pauldron(b, 0.75f), cloth, length: 1.15f)
                .Box(new(-0.3f, 0.6f, 0), new(0.5f, 0.2f, 0.52f), cloth, new(0, 0, 24), taper: 0.7f));
    }

    public static UnitLook Ysolde()
    {
        var suit = new Suit(Color.Hex(0x7a56c8), Color.Hex(0xf4dc9a), UnitColors.FriendLamp, Bulk: 0.8f);
        var robe = Color.Hex(0xe9e2f7);
        var look = suit.Wear(
            Stance.Staff,
            Guns.BeamStaff(suit),
            helmet: b => suit.SlantedEyes(suit.Hood(b, robe))
                .Torus(new(0, 0.36f, -0.2f), 0.38f, 0.022f, suit.Accent, new(90, 0, 0), segments: 14, tubeSides: 4)
                .Ellipsoid(new(0, 0.4f, 0.19f), new(0.04f, 0.07f, 0.04f), suit.Lamp, detail: 0),
            gear: b => suit.Cloak(b, suit.Main, length: 1.3f)
                .BothSides(s => s.Rod(new(0.24f, 0.56f, 0), new(0.66f, 0.76f, 0), 0.17f, suit.Accent, endRadius: 0, sides: 4)));
        // The skirt hides the leg to below the knee: its hem is near -0.61, while the knee hangs
        // 0.08 + 0.41 = 0.49 under the hips. So the upper leg can be an empty mesh, and the thin
        // upper-arm rod can serve as the lower leg, as both bones are equally long. Wear sets Leg
        // and Arm, which is why neither is null here.
        return look with
        {
            Leg = look.Leg! with { Upper = new Mesh(), Lower = look.Arm!.Upper },
            Hips = new Mesh(b => b
                .Cylinder(new(0, -0.26f, 0), 0.42f, 0.6f, robe, topRadius: 0.21f)
                .Cylinder(new(0, -0.58f, 0), 0.44f, 0.06f, suit.Accent, topRadius: 0.42f)
                .Beam(new(0, 0.02f, 0.2f), new(0, -0.62f, 0.42f), 0.16f, 0.03f, suit.Main, bevel: 0)),
        };
    }

    public static UnitLook Nix()
    {
        var suit = new Suit(Color.Hex(0x6a3f86), Color.Hex(0xa6e03c), UnitColors.FriendLamp, Bulk: 0.9f);
        var slime = Color.Hex(0x7dee4a);
        var look = suit.Wear(
            Stance.Rifle,
            Guns.Sprayer(suit, slime, ShotKind.Glob),
            helmet: b => suit.Goggles(suit.Dome(b))
                .Rod(new(0, 0.11f, 0.16f), new(0, 0.03f, 0.38f), 0.09f, UnitColors.Gunmetal, endRadius: 0.07f)
                .BothSides(s => s.Rod(new(0.1f, 0.08f, 0.16f), new(0.24f, 0, 0.26f), 0.075f, suit.Accent, sides: 6))
                .Repeat(3, new(0, -0.03f, -0.12f), s => s.Cone(new(0, 0.55f, 0.08f), 0.06f, 0.22f, suit.Accent, new(-15, 0, 0), sides: 4)),
            gear: b => suit.Tanks(suit.Pauldrons(b, 0.7f), Paint.Glowing(slime, 0.7f)));
        // Scale is set on the finished look, so the coordinates above stay in the suit's ordinary
        // units.
        return look with { Scale = 0.9f };
    }
}
