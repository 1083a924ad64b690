/*
 * Describes the brood's bodies as UnitLook values, which UnitModels asks for by unit id and keeps
 * after the first request. Each recipe picks a shell colour, a stance and a weapon, then has
 * Crawler.Of supply legs and default proportions around a torso drawn by the recipe's own
 * callback. Crawler.Of sets no head, so each recipe adds one in a closing "with", along with
 * whatever sizes differ from the defaults. Head, Spines and Biting hold what several of them
 * share.
 */
namespace Varnholt;

/// <summary>The brood that infests the derelict station.</summary>
internal static class BugLooks
{
    private static readonly Color Chitin = Color.Hex(0x3a2434);
    private static readonly Color Horn = Color.Hex(0xead9b8);
    /// <summary>
    /// Glows on spines and eyes; the brood mother takes only its colour and glows at 0.8 instead of
    /// 1.1.
    /// </summary>
    private static readonly Paint Ember = Paint.Glowing(Color.Hex(0xff8a2a), 1.1f);

    public static UnitLook Skitter()
    {
        var shell = Color.Hex(0xd8562e);
        var look = Crawler.Of(Biting, MeleeWeapons.Jaws(Horn), shell, Chitin, pairs: 2, reach: 0.9f,
            b => Spines(b, 3, new(0, 0.26f, 0.12f))
            .Ellipsoid(new(0, 0.04f, -0.1f), new(0.38f, 0.28f, 0.5f), shell)
            .Ellipsoid(new(0, -0.08f, 0), new(0.3f, 0.2f, 0.42f), Chitin, detail: 0));
        // Height and radius are multiplied by Scale in UnitModel, so the default height of 1.3
        // becomes about 0.94 world units.
        return look with { Head = Head(shell), Scale = 0.72f };
    }

    public static UnitLook Ripper()
    {
        var shell = Color.Hex(0xb82e3a);
        var stance = Stance.Paired(AttackMotions.Slash, new Pose(new(0.46f, 0.36f, 0.72f), new(-12, 0, 0)));
        // Kept in a variable because the arms below are made from the legs it returns.
        var look = Crawler.Of(stance, MeleeWeapons.Talon(shell, Horn), shell, Chitin, pairs: 2, reach: 1,
            b => Spines(b, 4, new(0, 0.5f, 0.1f))
            .Ellipsoid(new(0, 0.24f, 0.16f), new(0.32f, 0.42f, 0.32f), shell, new(30, 0, 0))
            .Ellipsoid(new(0, 0, -0.1f), new(0.3f, 0.22f, 0.4f), Chitin, detail: 0)
            .Ellipsoid(new(0, 0.12f, -0.5f), new(0.34f, 0.28f, 0.5f), shell, new(14, 0, 0)));
        // The arms reuse the upper leg for both halves, mesh and length together, so that the
        // drawn part and the joint agree. With a reach of 1 each half is 0.55 long, where the
        // leg's own lower half is 0.9. Crawler.Of fills in Leg each time, which is why the "!"
        // holds.
        return look with
        {
            Head = Head(shell),
            Neck = new(0, 0.5f, 0.38f),
            Shoulder = new(0.24f, 0.34f, 0.24f),
            Arm = look.Leg! with { Lower = look.Leg.Upper, LowerLength = look.Leg.UpperLength },
            Height = 1.65f,
            Face = (new(0, 1, 0.4f), 1.6f),
        };
    }

    public static UnitLook Spitter()
    {
        var shell = Color.Hex(0x8a3a78);
        var acid = Color.Hex(0xc4f03a);
        // Shots leave at 0.4, within the glowing lip that runs from 0.34 to 0.42. Move the two
        // together.
        var snout = new WeaponLook(new(0, 0, 0.4f), ShotKind.Glob, acid, b => b
            .Rod(new(0, 0, -0.1f), new(0, 0, 0.36f), 0.13f, shell, endRadius: 0.08f, sides: 6)
            .Rod(new(0, 0, 0.34f), new(0, 0, 0.42f), 0.11f, Paint.Glowing(acid), endRadius: 0.06f, sides: 6));
        // The mount height of 0.92 is also where the body's last rod, the neck, ends. If one moves
        // without the other, the snout comes off the neck.
        var look = Crawler.Of(Stance.Mounted(AttackMotions.Spit, new(0, 0.92f, 0.04f)), snout, shell, Chitin, pairs: 3, reach: 0.9f, b => b
            .Ellipsoid(new(0, 0, 0), new(0.32f, 0.24f, 0.46f), shell)
            .Ellipsoid(new(0, 0.36f, -0.5f), new(0.32f, 0.38f, 0.32f), Paint.Glowing(acid.Shade(0.8f), 0.35f))
            .Ellipsoid(new(0, 0.4f, -0.62f), new(0.24f, 0.46f, 0.3f), shell, detail: 0)
            .Rod(new(0, 0.6f, -0.58f), new(0, 0.94f, -0.36f), 0.2f, shell, endRadius: 0.16f, sides: 6)
            .Rod(new(0, 0.92f, -0.44f), new(0, 0.92f, 0), 0.17f, Chitin, endRadius: 0.12f, sides: 6));
        return look with { Head = Head(shell), Height = 1.75f, Scale = 0.92f, Face = (new(0, 0.95f, 0.2f), 1.8f) };
    }

    public static UnitLook Bloater()
    {
        var shell = Color.Hex(0x8a4a30);
        var stance = Stance.Mounted(AttackMotions.Swell, new(0, -0.08f, 0.7f));
        var look = Crawler.Of(stance, MeleeWeapons.Jaws(Horn, 0.6f), shell, Chitin, pairs: 3, reach: 0.85f, b =>
        {
            // Drawn before the frame below is moved, so the belly stays level with the body.
            b.Ellipsoid(new(0, -0.04f, 0.05f), new(0.36f, 0.22f, 0.46f), Chitin, detail: 0);
            // Until the callback ends, all drawing is relative to this raised, tilted frame. The
            // five plates and horns therefore circle the sac's own leaning axis, and the cone sits
            // on its top.
            using var sac = b.At(new(0, 0.42f, -0.18f), new(-20, 0, 0));
            b.Sphere(default, 0.56f, Paint.Glowing(Color.Hex(0xff7a22), 0.6f))
                .Around(5, s => s
                    .Ellipsoid(new(0, -0.04f, 0.42f), new(0.24f, 0.44f, 0.2f), shell, detail: 0)
                    .Rod(new(0, 0.2f, 0.46f), new(0, 0.44f, 0.76f), 0.08f, Horn, endRadius: 0, sides: 4))
                .Cone(new(0, 0.6f, 0), 0.24f, 0.22f, shell, sides: 5);
        });
        return look with { Head = Head(shell), Height = 1.7f, Scale = 0.9f, Face = (new(0, 0.9f, 0.2f), 1.8f) };
    }

    public static UnitLook BroodMother()
    {
        var shell = Color.Hex(0x9c2440);
        var look = Crawler.Of(Biting, MeleeWeapons.Jaws(Horn, 1.3f), shell, Chitin, pairs: 4, reach: 1.1f,
            b => Spines(b, 4, new(0, 0.68f, -0.42f))
            .Ellipsoid(new(0, 0.04f, 0.04f), new(0.38f, 0.3f, 0.46f), shell)
            .Ellipsoid(new(0, 0.26f, -0.72f), new(0.52f, 0.46f, 0.62f), Chitin, new(16, 0, 0))
            .Repeat(3, new(0, 0.02f, -0.27f),
                s => s.Ellipsoid(new(0, 0.44f, -0.44f), new(0.5f, 0.32f, 0.24f), shell, new(22, 0, 0), detail: 0))
            .BothSides(s => s
                .Repeat(3, new(-0.03f, 0.03f, -0.24f),
                    r => r.Sphere(new(0.47f, 0.16f, -0.5f), 0.14f, Paint.Glowing(Ember.Color, 0.8f), detail: 0))
                .Rod(new(0.1f, 0.18f, 0.4f), new(0.2f, 0.72f, 0.26f), 0.08f, Horn, endRadius: 0, sides: 4)
                .Rod(new(0.2f, 0.14f, 0.38f), new(0.48f, 0.54f, 0.24f), 0.08f, Horn, endRadius: 0, sides: 4)));
        // Radius replaces the 0.79 that Crawler.Of works out from the reach. At this scale the
        // unit is about 3.3 world units high with a ground radius of 1.47, and UnitModel weakens
        // its hit flash to match that bulk.
        return look with { Head = Head(shell), Scale = 2.1f, Height = 1.55f, Radius = 0.7f, Face = (new(0, 0.82f, 0.4f), 1.45f) };
    }

    /// <summary>
    /// Places the jaws just inside the front of the head, which reaches 0.34 beyond the neck at
    /// 0.42, so to 0.76. A recipe that moves the neck needs a mount of its own.
    /// </summary>
    private static Stance Biting => Stance.Mounted(AttackMotions.Bite, new(0, -0.08f, 0.68f));

    /// <summary>
    /// Drawn around the neck joint, not the body's middle. The eyes are given for one side and
    /// mirrored, two to a side.
    /// </summary>
    private static Mesh Head(Color shell) => new(b => b
        .Ellipsoid(new(0, 0, 0.1f), new(0.23f, 0.18f, 0.24f), Chitin)
        .Ellipsoid(new(0, 0.11f, 0.04f), new(0.26f, 0.12f, 0.27f), shell, detail: 0)
        .BothSides(s => s.Sphere(new(0.1f, 0.03f, 0.29f), 0.06f, Ember, detail: 0)
            .Sphere(new(0.19f, 0.03f, 0.2f), 0.04f, Ember, detail: 0)));

    /// <summary>
    /// Sets a row of spikes down the back, each 0.2 further back and 0.03 lower than the one
    /// before. Three from (0, 0.26, 0.12) end at (0, 0.2, -0.28). Returns the builder, so a recipe
    /// can wrap its first call in this and chain on.
    /// </summary>
    private static MeshBuilder Spines(MeshBuilder b, int count, Vector3 first) =>
        b.Repeat(count, new(0, -0.03f, -0.2f),
            s => s.Rod(first, first + new Vector3(0, 0.32f, -0.14f), 0.075f, Ember, endRadius: 0, sides: 4));
}
