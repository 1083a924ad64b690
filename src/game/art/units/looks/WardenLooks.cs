/*
 * Builds the Wardens, each from a Suit with its own colours and friendly lamps, passed through
 * Suit.Wear with a stance, a weapon and callbacks for head and gear. Bulk sets the build, from
 * 0.82 for the slight ones to 1.3 for the heaviest, and it moves the shoulders and chest with it.
 * Crests, packs and belts are placed by fixed numbers, so check them when Bulk changes. Some
 * methods return Wear's result as it is, while others add a Scale or a shield to it.
 */
namespace Varnholt;

/// <summary>The Aurora Wardens: clean plate, crests and full visors.</summary>
internal static class WardenLooks
{
    public static UnitLook Brannoch()
    {
        var suit = new Suit(Color.Hex(0xdfe5f2), Color.Hex(0x2f72e0), UnitColors.FriendLamp, Bulk: 1.25f);
        var look = suit.Wear(
            Stance.Club,
            MeleeWeapons.Hammer(suit, UnitColors.Steel),
            helmet: b => suit.Visor(suit.Helmet(b), 0.07f)
                .Slab(new(0, 0.14f, 0.25f), new(0.07f, 0.14f, 0.03f), suit.Lamp)
                .Box(new(0, 0.47f, -0.03f), new(0.1f, 0.16f, 0.44f), suit.Accent),
            gear: b => suit.Backpack(suit.Pauldrons(b, 1.3f)));
        // The shield's outlines are drawn flat and turned by -90 degrees, so the second number of
        // each point becomes height and (0, -0.72) is the lower tip. The layers sit at z 0.14,
        // 0.18 and 0.22, each ahead of the last; bringing them level would hide the accent panel
        // and the lamp bars.
        return look with
        {
            Scale = 1.05f,
            Shield = new Mesh(b => b
                .Prism(new(0, -0.1f, 0.14f), [new(-0.3f, 0.6f), new(0.3f, 0.6f), new(0.42f, 0.46f), new(0.38f, -0.4f), new(0, -0.72f),
                    new(-0.38f, -0.4f), new(-0.42f, 0.46f)], 0.1f, suit.Main, new(-90, 0, 0))
                .Prism(new(0, -0.1f, 0.18f), [new(-0.29f, 0.48f), new(0.29f, 0.48f), new(0.27f, -0.34f), new(0, -0.57f),
                    new(-0.27f, -0.34f)], 0.08f, suit.Accent, new(-90, 0, 0))
                .Slab(new(0, -0.1f, 0.22f), new(0.06f, 0.7f, 0.03f), suit.Lamp)
                .Slab(new(0, 0.08f, 0.22f), new(0.3f, 0.06f, 0.03f), suit.Lamp)),
        };
    }

    public static UnitLook Mirel()
    {
        var suit = new Suit(Color.Hex(0xeef0ea), Color.Hex(0x35c47c), UnitColors.FriendLamp, Bulk: 0.82f);
        // The pack's rear face is at z -0.38 - 0.15 = -0.53. Two glowing slabs are centred on that
        // plane and cross there, so half their depth, 0.015, stands out. Move them whenever the
        // pack's depth or place changes.
        var look = suit.Wear(
            Stance.Pistol,
            Guns.Pistol(suit),
            helmet: b => suit.Visor(suit.Dome(b), 0.11f)
                .BothSides(s => s.Beam(new(0.24f, 0.16f, 0), new(0.3f, 0.52f, -0.2f), 0.05f, 0.16f, suit.Accent, bevel: 0, taper: 0.3f)),
            gear: b => suit.Pauldrons(b, 0.75f)
                .Box(new(0, 0.46f, -0.38f), new(0.56f, 0.62f, 0.3f), suit.Accent)
                .Slab(new(0, 0.48f, -0.53f), new(0.1f, 0.36f, 0.03f), Paint.Glowing(suit.Main, 0.5f))
                .Slab(new(0, 0.48f, -0.53f), new(0.36f, 0.1f, 0.03f), Paint.Glowing(suit.Main, 0.5f))
                .BothSides(s => s.Box(new(0.27f, -0.08f, 0.04f), new(0.14f, 0.22f, 0.24f), suit.Accent)));
        return look with { Scale = 0.95f };
    }

    public static UnitLook Torvald()
    {
        var suit = new Suit(Color.Hex(0x5f7396), Color.Hex(0xf2c94a), UnitColors.FriendLamp, Bulk: 1.3f);
        var look = suit.Wear(
            Stance.Launcher,
            Guns.Launcher(suit),
            helmet: b => suit.Visor(suit.Helmet(b), 0.05f)
                .Box(new(0, 0.38f, 0.08f), new(0.5f, 0.1f, 0.46f), suit.Accent)
                .Box(new(0, 0.05f, 0.19f), new(0.3f, 0.18f, 0.16f), UnitColors.Steel, taper: 1.25f),
            gear: b =>
            {
                // The shells stand at x -0.3, -0.13 and 0.04. Each tube ends at height 0.76 + 0.13
                // = 0.89, which is where its cone begins, so a longer tube needs a higher cone.
                suit.Backpack(b).Repeat(3, new(0.17f, 0, 0), s => s
                    .Cylinder(new(-0.3f, 0.76f, -0.36f), 0.07f, 0.26f, UnitColors.Steel, sides: 6)
                    .Cone(new(-0.3f, 0.97f, -0.36f), 0.07f, 0.16f, Color.Hex(0xe8503c), sides: 6));
                // Pauldron draws only on the right, so x is flipped to put this one on the left,
                // centred near -0.62. The flip lasts to the end of the callback, which is why the
                // pack and shells come before it; drawn after, they would be mirrored too.
                using var left = b.At(default, scale: new(-1, 1, 1));
                suit.Pauldron(b, 1.35f);
            });
        return look with { Scale = 1.05f };
    }

    public static UnitLook Yuna()
    {
        var suit = new Suit(Color.Hex(0x3d8fe0), Color.Hex(0xf4f0e4), UnitColors.FriendLamp, Bulk: 0.82f);
        var gold = Color.Hex(0xffc83f);
        // The ponytail is two rods. The second starts slightly above and ahead of the first one's
        // end, with a similar radius, so they overlap and the bend shows no gap. The gold belt,
        // radius 0.23, fits round a waist of 0.19 * 0.82 = 0.156.
        return suit.Wear(
            Stance.Pole,
            MeleeWeapons.Glaive(suit),
            helmet: b => suit.SlantedEyes(suit.Dome(b))
                .Box(new(0, 0.1f, 0.16f), new(0.22f, 0.15f, 0.18f), suit.Accent, taper: 1.4f)
                .BothSides(s => s.Beam(new(0.02f, 0.35f, 0.22f), new(0.24f, 0.66f, 0.16f), 0.09f, 0.03f, gold, bevel: 0, taper: 0.2f))
                .Rod(new(0, 0.42f, -0.1f), new(0, 0.56f, -0.34f), 0.05f, suit.Accent, endRadius: 0.11f, sides: 5)
                .Rod(new(0, 0.58f, -0.32f), new(0, 0, -0.6f), 0.12f, suit.Accent, endRadius: 0, sides: 5),
            gear: b => suit.Pauldrons(b, 0.8f)
                .BothSides(s => s.Box(new(0.29f, -0.16f, 0), new(0.07f, 0.36f, 0.34f), suit.Accent, new(0, 0, 20)))
                .Cylinder(new(0, 0.07f, 0), 0.23f, 0.08f, gold));
    }

    public static UnitLook Rook()
    {
        // Bulk is left at its default of 1, so the shoulders are at 0.47 and pauldrons keep their
        // drawn size.
        var suit = new Suit(Color.Hex(0x3f5ca6), Color.Hex(0x2fd0b4), UnitColors.FriendLamp);
        // The aerial starts at height 0.6, inside a backpack whose top is at 0.66, so its foot is
        // hidden. The two spheres hang on the left at z -0.04 and 0.1.
        return suit.Wear(
            Stance.Rifle,
            Guns.Rifle(suit, UnitColors.Friendly),
            helmet: b => suit.Visor(suit.Helmet(b))
                .Box(new(0, 0.45f, 0.02f), new(0.13f, 0.09f, 0.36f), suit.Accent)
                .Slab(new(0, 0.07f, 0.22f), new(0.16f, 0.08f, 0.06f), suit.Shade),
            gear: b => suit.Backpack(suit.Pauldrons(b))
                .Rod(new(-0.18f, 0.6f, -0.36f), new(-0.2f, 1.36f, -0.4f), 0.016f, UnitColors.Steel, sides: 4)
                .Repeat(2, new(0, 0, 0.14f), s => s.Sphere(new(-0.29f, 0.02f, -0.04f), 0.075f, suit.Accent, detail: 0)));
    }
}
