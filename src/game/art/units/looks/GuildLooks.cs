/*
 * Describes the guild's heroes as UnitLook values, which UnitModels builds on first request. Each
 * recipe makes a Suit from two colours, a lamp and a bulk, then hands Suit.Wear a stance, a weapon
 * and two callbacks that draw the helmet and the gear. Suit helpers such as Backpack or Visor take
 * the builder and return it, so nested calls draw from the inside out and the chain goes on from
 * there. When HostileLook dresses a hero, it recolours whatever glows, and other paint only if it
 * equals the hero's accent exactly.
 */
namespace Varnholt;

/// <summary>The Cinder Guild: work gear in warm colours, with stacks, tanks and goggles.</summary>
internal static class GuildLooks
{
    public static UnitLook Oduya()
    {
        var suit = new Suit(Color.Hex(0x9a5a36), Color.Hex(0xf0d9a8), UnitColors.FriendLamp, Bulk: 1.25f);
        // The eyepiece is three rods, each narrower and ending a little further forward than the
        // last, at 0.28, 0.285 and 0.295. Level ends would share one plane and flicker. The four
        // shells run from -0.15 to 0.15 in steps of 0.1, which centres them on the chest.
        return suit.Wear(
            Stance.Cannon,
            Guns.ScatterCannon(suit),
            helmet: b => suit.Dome(b)
                .Rod(new(0, 0.23f, 0.14f), new(0, 0.23f, 0.28f), 0.18f, suit.Accent)
                .Rod(new(0, 0.23f, 0.28f), new(0, 0.23f, 0.285f), 0.135f, UnitColors.Undersuit)
                .Rod(new(0, 0.23f, 0.28f), new(0, 0.23f, 0.295f), 0.09f, suit.Lamp)
                .Cylinder(new(0, 0.02f, 0), 0.31f, 0.1f, suit.Accent, topRadius: 0.26f),
            gear: b => suit.Backpack(b)
                .BothSides(s => s.Ellipsoid(new(0.6f, 0.6f, 0), new(0.27f, 0.22f, 0.28f), suit.Accent))
                .Torus(new(0, 0.72f, -0.48f), 0.3f, 0.07f, suit.Accent, new(70, 0, 0), segments: 10, tubeSides: 4)
                .Cylinder(new(0, 0.72f, -0.48f), 0.26f, 0.04f, UnitColors.Gunmetal, new(70, 0, 0))
                .Repeat(4, new(0.1f, 0, 0), s => s.Cylinder(new(-0.15f, 0.14f, 0.25f), 0.04f, 0.15f, Color.Hex(0xe8503c), sides: 5)));
    }

    public static UnitLook Pike()
    {
        var suit = new Suit(Color.Hex(0x667284), Color.Hex(0xffc226), UnitColors.FriendLamp, Bulk: 0.92f);
        // The hat's outline is given as radius and height, going out from the axis and back to it
        // so that the shape closes: a brim 0.34 wide, then a crown 0.24 high. The green band is
        // 0.01 wider than the tank it circles, or it would be hidden inside.
        var look = suit.Wear(
            Stance.Rifle,
            Guns.RivetGun(suit),
            helmet: b => suit.Goggles(suit.Helmet(b))
                .Lathe(new(0, 0.36f, 0), [new(0, 0), new(0.34f, 0), new(0.34f, 0.03f), new(0.26f, 0.05f), new(0.2f, 0.19f), new(0, 0.24f)],
                    suit.Accent)
                .Slab(new(0, 0.47f, 0.23f), new(0.1f, 0.07f, 0.06f), suit.Lamp),
            gear: b => suit.Pauldron(b, 0.95f)
                .Cylinder(new(0, 0.42f, -0.42f), 0.24f, 0.5f, suit.Accent, new(0, 0, 90))
                .Cylinder(new(0, 0.42f, -0.42f), 0.25f, 0.14f, Paint.Glowing(Color.Hex(0x8dee4a), 0.6f), new(0, 0, 90))
                .Beam(new(-0.22f, 0.5f, -0.34f), new(-0.46f, 1.02f, -0.3f), 0.06f, 0.06f, UnitColors.Steel, bevel: 0)
                .Beam(new(-0.46f, 1.02f, -0.34f), new(-0.44f, 0.98f, 0.02f), 0.09f, 0.09f, suit.Accent, bevel: 0));
        // Shrinks the drawn body and, through UnitModel, its height and ground radius alike.
        return look with { Scale = 0.94f };
    }

    public static UnitLook Grum()
    {
        var suit = new Suit(Color.Hex(0x6a6f7e), Color.Hex(0xf07a22), UnitColors.FriendLamp, Bulk: 1.55f);
        // Each chimney's dark cap follows the line of its pipe, starting below the pipe's end at
        // 1.12 and rising to 1.16, so no gap shows at the joint.
        var look = suit.Wear(
            Stance.Fists,
            MeleeWeapons.PowerFist(suit),
            helmet: b => suit.Visor(suit.Dome(b), 0.045f)
                .Box(new(0, 0.08f, 0.14f), new(0.46f, 0.2f, 0.32f), suit.Accent)
                .Repeat(3, new(0.1f, 0, 0), s => s.Slab(new(-0.1f, 0.08f, 0.3f), new(0.04f, 0.12f, 0.02f), UnitColors.Undersuit)),
            gear: b => suit.Backpack(suit.Pauldrons(b, 1.3f))
                .BothSides(s => s
                    .Rod(new(0.28f, 0.5f, -0.34f), new(0.36f, 1.12f, -0.42f), 0.1f, UnitColors.Steel)
                    .Rod(new(0.35f, 1.04f, -0.41f), new(0.365f, 1.16f, -0.425f), 0.125f, UnitColors.Undersuit)));
        // Sets the head forward as well as placing its height. Face is the portrait's framing and
        // has to follow when the neck moves.
        return look with { Scale = 1.08f, Neck = new(0, 0.62f, 0.1f), Face = (new(0, 1.68f, 0.05f), 1.4f) };
    }

    public static UnitLook Dagna()
    {
        var suit = new Suit(Color.Hex(0x5f7a3e), Color.Hex(0xf59a28), UnitColors.FriendLamp, Bulk: 1.2f);
        // The drum, its disc and the lamp lie on one axis and reach back to 0.57, 0.605 and 0.62,
        // so each shows on top of the one before. The four cartridges step outwards, down and
        // forwards from the drum, ending at (0.45, 0.06, -0.06).
        return suit.Wear(
            Stance.Cannon,
            Guns.RotaryGun(suit, Color.Hex(0xffc04a)),
            helmet: b => suit.Visor(suit.Helmet(b))
                .Box(new(0, 0.46f, 0), new(0.15f, 0.1f, 0.38f), suit.Accent)
                .BothSides(s => s.Rod(new(0.1f, 0.08f, 0.16f), new(0.17f, 0.04f, 0.29f), 0.06f, UnitColors.Gunmetal, sides: 6)),
            gear: b => suit.Pauldrons(b, 1.25f)
                .Cylinder(new(0, 0.46f, -0.42f), 0.33f, 0.3f, suit.Shade, new(90, 0, 0))
                .Cylinder(new(0, 0.46f, -0.58f), 0.2f, 0.05f, suit.Accent, new(90, 0, 0))
                .Cylinder(new(0, 0.46f, -0.6f), 0.08f, 0.04f, suit.Lamp, new(90, 0, 0))
                .Repeat(4, new(0.05f, -0.06f, 0.1f),
                    s => s.Slab(new(0.3f, 0.24f, -0.36f), new(0.08f, 0.16f, 0.07f), Color.Hex(0xe0b84a))));
    }
}
