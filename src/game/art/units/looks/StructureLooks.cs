/*
 * Builds fixed targets as a single torso mesh, with no suit, limbs or separate head. Door and
 * Portal pass a drawing callback to Structure, which fills in the rest of the look; Portal then
 * adds a second mesh as its Rotor. HipHeight is 0, so heights in the callbacks count from the
 * ground. Raised details are centred on z 0 and made slightly deeper than what they sit on, which
 * lets them show on both faces: the door's stripes are 0.49 deep on plates of 0.46.
 */
namespace Varnholt;

/// <summary>What stands still and has to be shot down. Both look the same from the front and from behind.</summary>
internal static class StructureLooks
{
    private static readonly Color Plate = Color.Hex(0x66728e);
    private static readonly Color Hazard = Color.Hex(0xf0b428);
    private static readonly Color Iron = UnitColors.Gunmetal;
    private static readonly Paint Lamp = UnitColors.FoeLamp;

    /// <summary>A bulkhead 6 units wide along x.</summary>
    public static UnitLook Door() => Structure(height: 2.8f, radius: 1.2f, b => b
        .Slab(new(0, 1.2f, 0), new(5.4f, 2.4f, 0.3f), UnitColors.Undersuit)
        .Cylinder(new(0, 1.3f, 0), 0.55f, 0.66f, Iron, new(90, 0, 0))
        .Cylinder(new(0, 1.3f, 0), 0.28f, 0.72f, Lamp, new(90, 0, 0))
        .BothSides(s => s
            .Box(new(1.3f, 1.22f, 0), new(2.5f, 2.44f, 0.46f), Plate, bevel: 0.1f)
            .Box(new(2.75f, 1.35f, 0), new(0.5f, 2.7f, 0.9f), Iron, bevel: 0.1f)
            .Slab(new(2.75f, 1.7f, 0), new(0.12f, 1, 0.93f), Lamp)
            .Slab(new(2.75f, 2.7f, 0), new(0.2f, 0.06f, 0.5f), Lamp)
            .Box(new(1.45f, 1.3f, 0), new(1.7f, 0.3f, 0.6f), Iron)
            .Slab(new(1.3f, 2.44f, 0), new(2.1f, 0.05f, 0.2f), Hazard)
            .Repeat(5, new(0.46f, 0, 0), r => r.Slab(new(0.38f, 0.4f, 0), new(0.2f, 0.46f, 0.49f), Hazard, new(0, 0, -28)))));

    public static UnitLook Portal()
    {
        var look = Structure(height: 3, radius: 1, b =>
        {
            // The base is drawn first because it belongs in the upright frame; after the turn
            // below, the same coordinates would lay it on its side.
            b.Cylinder(new(0, 0.12f, 0), 1.2f, 0.24f, Iron, topRadius: 1.02f)
                .Ring(new(0, 0.25f, 0), 0.8f, 0.88f, Lamp, segments: 16)
                .BothSides(s => s.Beam(new(0.7f, 0.15f, 0), new(1.08f, 1.1f, 0), 0.5f, 0.3f, Plate));
            // The turn lasts until the callback ends, so the rings, disc and blocks below are
            // written as if lying flat round the origin and come out standing at height 1.6.
            using var upright = b.At(new(0, 1.6f, 0), new(90, 0, 0));
            b.Torus(default, 1.12f, 0.18f, Iron, segments: 12, tubeSides: 4)
                .Torus(default, 0.95f, 0.05f, Lamp, segments: 12, tubeSides: 4)
                .Cylinder(default, 0.96f, 0.04f, Paint.Glowing(Color.Hex(0x5a1028), 0.7f), sides: 12)
                .Around(6, s => s.Box(new(0, 0, 1.16f), new(0.3f, 0.46f, 0.4f), Plate)
                    .Slab(new(0, 0, 1.2f), new(0.08f, 0.48f, 0.2f), Lamp));
        });
        // The rotor is a mesh of its own and does not inherit the turn above, so its pose repeats
        // the same centre and angle. Change both together or the whirl leaves the ring.
        return look with { Rotor = (new Mesh(Whirl), new Pose(new(0, 1.6f, 0), new(90, 0, 0)), 0.45f) };
    }

    /// <summary>
    /// Each arm is two prisms that share the corners (0.2, 0.42) and (0.3, 0.4). Move a shared
    /// corner in both outlines, or the arm comes apart.
    /// </summary>
    private static void Whirl(MeshBuilder b) => b
        .Ellipsoid(default, new(0.2f, 0.1f, 0.2f), Paint.Glowing(UnitColors.Hostile, 1.6f))
        .Around(5, s => s
            .Prism(default, [new(0, 0.15f), new(0.2f, 0.42f), new(0.3f, 0.4f)], 0.08f, Lamp)
            .Prism(default, [new(0.2f, 0.42f), new(0.72f, 0.52f), new(0.3f, 0.4f), new(0.24f, 0.36f)], 0.08f, Lamp));

    /// <summary>
    /// The attack has no movement and the weapon draws nothing. Face is derived from the height: a
    /// door of 2.8 gives a centre at 1.4 and a size of 3.22.
    /// </summary>
    private static UnitLook Structure(float height, float radius, Action<MeshBuilder> shape) => new()
    {
        Stance = Stance.Mounted(AttackMotions.None, Vector3.UnitY),
        Weapon = new WeaponLook(default, ShotKind.Melee, Hazard, _ => { }),
        Debris = Plate,
        Gait = Gait.Fixed,
        HipHeight = 0,
        Height = height,
        Radius = radius,
        Face = (Vector3.UnitY * height / 2, height * 1.15f),
        Torso = new Mesh(shape),
    };
}
