/*
 * Builds the vault's creatures out of one recurring shape, Crystal, in a shared set of colours.
 * Walkers go through Golem, which dresses a Suit and then replaces its limbs, feet, hips and torso
 * with crystal ones; their own methods adjust the result further. Shardling gets its body from
 * Crawler, and Seer is written out directly because it has neither limbs nor a separate head.
 * Orbit makes the ring of shards that the two hovering creatures carry as a Rotor.
 */
namespace Varnholt;

/// <summary>The keepers of the frozen vault: ice and violet stone round a red heart.</summary>
internal static class VaultLooks
{
    private static readonly Color Ice = Color.Hex(0xc4e2f6);
    private static readonly Color Violet = Color.Hex(0x7a52d0);
    private static readonly Color Stone = Color.Hex(0x3a3260);
    private static readonly Paint Heart = Paint.Glowing(Color.Hex(0xff3850), 0.85f);

    public static UnitLook Shardling()
    {
        var stance = Stance.Mounted(AttackMotions.Bite, new(0, -0.08f, 0.42f));
        var look = Crawler.Of(stance, MeleeWeapons.Jaws(Ice), Ice, Stone, pairs: 2, reach: 0.85f, b =>
        {
            // Positions here are relative to the middle of the body, which is the large sphere;
            // the crystals start inside it, so their narrow roots are hidden.
            b.Sphere(default, 0.38f, Violet, detail: 0).Sphere(new(0, 0.06f, 0.3f), 0.13f, Heart, detail: 0);
            Crystal(b, new(0, 0.1f, 0), new(0, 0.9f, -0.2f), 0.18f, Ice)
                .BothSides(s => Crystal(s, new(0.1f, 0.1f, -0.1f), new(0.42f, 0.58f, -0.34f), 0.12f, Ice));
        });
        return look with { Scale = 0.72f, Height = 1.5f, Face = (new(0, 0.82f, 0.1f), 1.6f) };
    }

    public static UnitLook Stalker()
    {
        // The spines step down the back by 0.17, with roots at heights 0.6, 0.43 and 0.26.
        var look = Golem(Stance.Blades, MeleeWeapons.Talon(Violet, Ice), bulk: 0.8f, b => b
            .Repeat(3, new(0, -0.17f, 0), s => Crystal(s, new(0, 0.6f, -0.1f), new(0, 0.92f, -0.62f), 0.08f, Ice)));
        // Setting Head replaces the plain mask from Golem, so the mask has to be drawn again
        // before the crest is added.
        return look with
        {
            Neck = new(0, 0.66f, 0.14f),
            Head = new Mesh(b => Crystal(Mask(b), new(0, 0.26f, 0), new(0, 0.56f, -0.6f), 0.14f, Violet))
        };
    }

    public static UnitLook Colossus()
    {
        // The claws start at x -0.16 and step by 0.16, which centres the middle one on the fist.
        // These sizes are fixed and do not follow the bulk given to Golem.
        var fist = new WeaponLook(new(0, 0, 0.45f), ShotKind.Melee, Heart.Color, b => b
            .Sphere(new(0, 0, 0.14f), 0.36f, Violet, detail: 0)
            .Repeat(3, new(0.16f, 0, 0), s => Crystal(s, new(-0.16f, 0.08f, 0.2f), new(-0.16f, 0.16f, 0.68f), 0.09f, Ice)));
        var look = Golem(Stance.Fists, fist, bulk: 1.6f, b => b.BothSides(s =>
        {
            Crystal(s, new(0.2f, 0.5f, -0.24f), new(0.36f, 1.4f, -0.5f), 0.2f, Ice);
            Crystal(s, new(0.7f, 0.6f, -0.05f), new(0.86f, 1.26f, -0.1f), 0.14f, Ice);
        }));
        return look with { Scale = 1.3f, Neck = new(0, 0.58f, 0.2f), Face = (new(0, 1.7f, 0.1f), 1.6f) };
    }

    /// <summary>
    /// Everything but the weapon and the orbiting shards is in the torso mesh. The lowest crystal
    /// reaches 0.95 below the hips, which hover at 1.25, so 0.3 stays clear above the ground.
    /// </summary>
    public static UnitLook Seer() => new()
    {
        Stance = Stance.Mounted(AttackMotions.Spit, new(0, 0.2f, 0.3f)),
        Weapon = new WeaponLook(new(0, 0, 0.16f), ShotKind.Bolt, Heart.Color, b => b.Ellipsoid(default, new(0.15f, 0.19f, 0.12f), Heart)),
        Debris = Violet,
        Gait = Gait.Hover,
        HipHeight = 1.25f,
        Face = (new(0, 1.5f, 0), 1.6f),
        Torso = new Mesh(b =>
        {
            b.Sphere(new(0, 0.2f, 0), 0.36f, Stone)
                .Torus(new(0, 0.2f, 0.24f), 0.26f, 0.07f, Ice, new(90, 0, 0), segments: 6, tubeSides: 4);
            Crystal(b, new(0, 0.1f, 0), new(0, -0.95f, -0.1f), 0.25f, Violet);
            Crystal(b, new(0, 0.35f, 0), new(0, 1, -0.1f), 0.17f, Ice)
                .BothSides(s => Crystal(s, new(0.15f, 0.35f, 0), new(0.48f, 0.78f, -0.1f), 0.1f, Violet));
        }),
        Rotor = (Orbit(4, 0.68f), new Pose(new(0, -0.1f, 0)), 0.35f),
    };

    public static UnitLook PaleRegent()
    {
        // The first vector is the same point as the centre of the glowing gem, 1.2 along the
        // shaft. Move the two together, or the weapon's point no longer lies in the gem.
        var sceptre = new WeaponLook(new(0, 0, 1.2f), ShotKind.Bolt, Heart.Color, b => b
            .Rod(new(0, 0, -0.8f), new(0, 0, 1), 0.035f, Stone, sides: 5)
            .Ellipsoid(new(0, 0, 1.2f), new(0.11f, 0.11f, 0.2f), Heart, detail: 0)
            .BothSides(s => Crystal(s, new(0, 0, 0.85f), new(0.28f, 0, 1.5f), 0.06f, Ice)));
        var look = Golem(Stance.Staff, sceptre, bulk: 1.05f, b => b.BothSides(s =>
        {
            Crystal(s, new(0.1f, 0.45f, -0.25f), new(0.7f, 1.5f, -0.5f), 0.11f, Violet);
            Crystal(s, new(0.1f, 0.4f, -0.25f), new(1.15f, 1, -0.5f), 0.11f, Ice);
            Crystal(s, new(0.1f, 0.35f, -0.25f), new(1.1f, 0.3f, -0.5f), 0.09f, Violet);
        }));
        // An empty Legs list takes away the walker's leg positions, and a skirt of crystals takes
        // their place. Its longest point is 1.1 below hips at 1.2, which leaves 0.1 of clearance
        // before Scale. Radius replaces the value from Wear, 0.2 + 0.35 * 1.05 = 0.5675, with a
        // wider one.
        return look with
        {
            Gait = Gait.Hover,
            Scale = 1.65f,
            HipHeight = 1.2f,
            Height = 2.75f,
            Radius = 0.7f,
            Legs = [],
            Face = (new(0, 2.08f, 0), 1.5f),
            Head = new Mesh(b => Mask(b).Around(6, s => Crystal(s, new(0, 0.3f, 0.12f), new(0, 0.8f, 0.26f), 0.05f, Ice))),
            Hips = new Mesh(b => Crystal(b, new(0, 0.1f, 0), new(0, -1.1f, 0), 0.26f, Stone)
                .Around(7, s => Crystal(s, new(0, 0.05f, 0.14f), new(0, -0.95f, 0.5f), 0.13f, Ice))),
            Rotor = (Orbit(6, 0.95f), new Pose(new(0, -0.3f, 0)), 0.2f),
        };
    }

    /// <summary>A walker of crystal limbs, with further crystals grown on its torso.</summary>
    private static UnitLook Golem(Stance stance, WeaponLook weapon, float bulk, Action<MeshBuilder> growths)
    {
        // The suit is needed for what it computes from bulk: shoulder position, leg positions and
        // radius. Its colours reach few pieces, since most meshes are replaced below.
        var frame = new Suit(Stone, Ice, Heart, bulk);
        // One limb serves as both arm and leg. Its bones must keep the suit's length of 0.41,
        // because the shoulders and legs are laid out for it. The lower crystal starts 0.16 above
        // the joint and ends at -0.58, so it covers the joint and runs past the bone's end.
        var limb = new Limb(
            new Mesh(b => b.Rod(new(0, 0.04f, 0), new(0, -0.44f, 0), 0.12f * bulk, Stone, endRadius: 0.07f * bulk, sides: 5)),
            0.41f,
            new Mesh(b => Crystal(b, new(0, 0.16f, 0.04f), new(0, -0.58f, 0), 0.15f * bulk, Ice)),
            0.41f);
        // Wear's torso, with its armoured chest, is replaced here, so growths must be called again
        // inside the new one to appear. Bulk is multiplied in directly, as these meshes do not
        // pass through the suit's thickening.
        return frame.Wear(stance, weapon, b => Mask(b), growths) with
        {
            Arm = limb,
            Leg = limb,
            Foot = new Mesh(b => b.Ellipsoid(new(0, -0.04f, 0.06f), new(0.13f * bulk, 0.11f, 0.24f), Violet, detail: 0)),
            Hips = new Mesh(b => b.Ellipsoid(new(0, -0.04f, 0), new(0.28f * bulk, 0.2f, 0.22f), Stone, detail: 0)),
            Torso = new Mesh(b => growths(b
                .Lathe(default, [new(0, 0), new(0.12f * bulk, 0.02f), new(0.36f * bulk, 0.52f), new(0.2f * bulk, 0.7f), new(0, 0.72f)],
                    Violet, sides: 6)
                .Ellipsoid(new(0, 0.44f, 0.27f * bulk), new(0.1f, 0.14f, 0.08f), Heart, detail: 0)
                .BothSides(s => Crystal(s, new(0.22f * bulk, 0.46f, 0), new(frame.ShoulderWidth + 0.38f, 0.84f, 0), 0.1f + 0.08f * bulk,
                    Ice)))),
        };
    }

    private static MeshBuilder Mask(MeshBuilder b) => b
        .Ellipsoid(new(0, 0.2f, 0.02f), new(0.21f, 0.28f, 0.24f), Stone, detail: 0)
        .BothSides(s => s.Slab(new(0.08f, 0.22f, 0.19f), new(0.14f, 0.05f, 0.08f), Heart, new(0, 24, 24)));

    /// <summary>
    /// Stands each shard upright at the given distance from the centre and spreads them evenly
    /// round the vertical axis.
    /// </summary>
    private static Mesh Orbit(int shards, float radius) =>
        new(b => b.Around(shards, s => Crystal(s, new(0, -0.18f, radius), new(0, 0.24f, radius), 0.07f, Ice)));

    /// <summary>
    /// Draws a pointed shard that swells and then narrows. It starts at 0.3 of the radius, is
    /// widest 35% of the way along and ends in a point: from z 0.2 to 0.68 with radius 0.09, it
    /// starts at 0.027 and is widest at z 0.368. Both rods have five sides and the same radius
    /// where they meet, so the surface is continuous.
    /// </summary>
    private static MeshBuilder Crystal(MeshBuilder b, Vector3 root, Vector3 tip, float radius, Paint paint)
    {
        var widest = Vector3.Lerp(root, tip, 0.35f);
        return b.Rod(root, widest, radius * 0.3f, paint, endRadius: radius, sides: 5)
            .Rod(widest, tip, radius, paint, endRadius: 0, sides: 5);
    }
}
