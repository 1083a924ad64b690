/*
 * Holds the colours and Bulk of a suit and turns them into a UnitLook. Wear is the way in: it
 * builds pelvis, limbs and boots from the private shapes, draws the bare chest and passes it to
 * the caller's gear callback, and leaves the head wholly to the helmet callback. The public pieces
 * are meant for those callbacks, and each returns its builder so that they can be nested or
 * chained. The record is immutable and its sizes are computed from Bulk on demand, so a copy made
 * with another Bulk or colour is consistent throughout.
 */
namespace Varnholt;

/// <summary>
/// Powered armour in two colours and a lamp colour, and the pieces that most who wear it share. Bulk 1 is an ordinary trooper.
/// Torso pieces are placed from the waist and helmet pieces from the neck.
/// </summary>
internal sealed record Suit(Color Main, Color Accent, Paint Lamp, float Bulk = 1)
{
    /// <summary>
    /// Length of each arm and leg bone. The limb shapes below are drawn to fit it, and their rods
    /// run to -0.43, 0.02 past the joint, so that no gap opens when it bends.
    /// </summary>
    private const float BoneLength = 0.41f;

    private static readonly Color Under = UnitColors.Undersuit;

    public Color Shade => Main.Shade(0.68f);

    /// <summary>
    /// Distance from the middle to each shoulder joint, used for both the arms and the pauldrons so
    /// that they stay together. Bulk 1 gives 0.47, 0.8 gives 0.404 and 1.4 gives 0.602.
    /// </summary>
    public float ShoulderWidth => 0.33f * Bulk + 0.14f;

    /// <summary>Limbs thicken more slowly than the chest widens.</summary>
    private Vector3 Girth => new(0.52f + 0.6f * Bulk, 1, 0.52f + 0.6f * Bulk);

    /// <summary>A walker in this suit, with the given pieces on its bare chest.</summary>
    public UnitLook Wear(Stance stance, WeaponLook weapon, Action<MeshBuilder> helmet, Action<MeshBuilder> gear) => new()
    {
        Stance = stance,
        Weapon = weapon,
        Debris = Accent,
        HeroAccent = Lamp == UnitColors.FriendLamp ? Accent : null,
        Radius = 0.2f + 0.35f * Bulk,
        Head = new Mesh(helmet),
        Torso = new Mesh(b => gear(Chest(b))),
        Hips = new Mesh(Pelvis),
        Arm = new Limb(Thickened(UpperArm), BoneLength, Thickened(Forearm), BoneLength),
        Shoulder = new Vector3(ShoulderWidth, 0.52f, 0),
        Leg = new Limb(Thickened(Thigh), BoneLength, Thickened(Shin), BoneLength),
        Foot = Thickened(Boot),
        Legs = [(new Vector3(0.17f * Bulk, -0.08f, 0), new Vector3(0.1f + 0.19f * Bulk, 0.13f, 0))],
    };

    /// <summary>
    /// Draws the right pauldron and its mirror image, so Pauldron has to stay a purely right-hand
    /// piece.
    /// </summary>
    public MeshBuilder Pauldrons(MeshBuilder b, float size = 1) => b.BothSides(s => Pauldron(s, size));

    /// <summary>On the right shoulder.</summary>
    public MeshBuilder Pauldron(MeshBuilder b, float size = 1)
    {
        // A larger size also moves the plate outward by 0.04 per unit, so it does not sink into
        // the chest. The frame is released when the method returns, after the pieces are drawn, so
        // whatever the caller chains next is back in torso coordinates.
        using var shoulder = b.At(new Vector3(ShoulderWidth + 0.04f * size, 0.6f, 0), new(0, 0, -22), new Vector3(size));
        return b.Box(default, new(0.38f, 0.24f, 0.44f), Accent, bevel: 0.065f, taper: 0.85f)
            .Slab(new(0.03f, -0.13f, 0), new(0.34f, 0.06f, 0.38f), Shade);
    }

    /// <summary>
    /// Only the width follows Bulk; depth and distance from the spine are fixed. At Bulk 1 the
    /// front of the pack, at z -0.21, just meets the chest's back before its taper.
    /// </summary>
    public MeshBuilder Backpack(MeshBuilder b) => b
        .Box(new(0, 0.42f, -0.33f), new(0.46f * Bulk, 0.48f, 0.24f), Shade)
        .BothSides(s => s.Slab(new(0.21f * Bulk, 0.46f, -0.42f), new(0.06f, 0.3f, 0.07f), Lamp));

    /// <summary>Two upright tanks on the back.</summary>
    public MeshBuilder Tanks(MeshBuilder b, Paint filling) => b.BothSides(s => s
        .Cylinder(new(0.17f, 0.5f, -0.4f), 0.14f, 0.56f, filling)
        .Cylinder(new(0.17f, 0.82f, -0.4f), 0.16f, 0.1f, Accent, topRadius: 0.1f)
        .Cylinder(new(0.17f, 0.2f, -0.4f), 0.16f, 0.1f, UnitColors.Gunmetal));

    /// <summary>Hangs from the shoulders.</summary>
    public MeshBuilder Cloak(MeshBuilder b, Color cloth, float length) => b
        .Beam(new(0, 0.66f, -0.26f), new(0, 0.66f - length, -0.52f), 0.5f * Bulk, 0.05f, cloth, bevel: 0, taper: 1.5f)
        .BothSides(s => s.Beam(new(0.22f, 0.64f, -0.22f), new(0.4f, 0.76f - length, -0.38f), 0.16f, 0.05f, cloth.Shade(0.8f), bevel: 0,
            taper: 1.6f));

    public MeshBuilder Helmet(MeshBuilder b) => b
        .Box(new(0, 0.22f, 0), new(0.44f, 0.42f, 0.46f), Main, bevel: 0.1f)
        .BothSides(s => s.Cylinder(new(0.23f, 0.2f, -0.02f), 0.1f, 0.07f, Shade, new(0, 0, 90), sides: 6));

    public MeshBuilder Dome(MeshBuilder b) => b.Ellipsoid(new(0, 0.22f, 0), new(0.25f, 0.26f, 0.26f), Main);

    /// <summary>
    /// The dark surround is always 0.09 taller than the lamp, leaving a rim of 0.045 above and
    /// below. The lamp's front is at z 0.285 against 0.255 for the surround, so it is not buried.
    /// </summary>
    public MeshBuilder Visor(MeshBuilder b, float height = 0.08f) => b
        .Box(new(0, 0.23f, 0.19f), new(0.39f, height + 0.09f, 0.13f), Under)
        .Slab(new(0, 0.23f, 0.25f), new(0.33f, height, 0.07f), Lamp);

    /// <summary>
    /// The lens starts where the tube ends and is narrower, 0.06 against 0.095, which leaves a dark
    /// rim of 0.035.
    /// </summary>
    public MeshBuilder Goggles(MeshBuilder b) => b.BothSides(s => s
        .Rod(new(0.1f, 0.25f, 0.16f), new(0.11f, 0.25f, 0.28f), 0.095f, Under)
        .Rod(new(0.11f, 0.25f, 0.28f), new(0.11f, 0.25f, 0.29f), 0.06f, Lamp));

    public MeshBuilder SlantedEyes(MeshBuilder b) =>
        b.BothSides(s => s.Slab(new(0.09f, 0.24f, 0.225f), new(0.17f, 0.05f, 0.06f), Lamp, new(0, 20, 18)));

    /// <summary>
    /// The dark face box reaches z 0.24 and the cloth only 0.21, so the opening shows. Eyes or
    /// lenses are left to the caller.
    /// </summary>
    public MeshBuilder Hood(MeshBuilder b, Color cloth) => b
        .Box(new(0, 0.24f, -0.04f), new(0.52f, 0.5f, 0.5f), cloth, bevel: 0.12f, taper: 0.78f)
        .Rod(new(0, 0.34f, -0.15f), new(0, 0.3f, -0.48f), 0.16f, cloth, endRadius: 0, sides: 4)
        .Box(new(0, 0.19f, 0.14f), new(0.34f, 0.3f, 0.2f), Under);

    /// <summary>
    /// Widens a limb in x and z only. The length stays as drawn, so the shape still fits its bone
    /// at any Bulk: 0.8 gives a factor of 1, and 1.4 gives 1.36.
    /// </summary>
    private Mesh Thickened(Action<MeshBuilder> shape) => new(b =>
    {
        using var thickened = b.At(default, scale: Girth);
        shape(b);
    });

    /// <summary>
    /// The front plate and lamp shift forward with Bulk because the chest deepens with it. At Bulk
    /// 1 the chest's front is at z 0.21 before the taper, and the plate spans 0.21 to 0.31.
    /// </summary>
    private MeshBuilder Chest(MeshBuilder b) => b
        .Cylinder(new(0, 0.1f, 0), 0.19f * Bulk, 0.2f, Under)
        .Box(new(0, 0.42f, 0), new(0.56f * Bulk, 0.52f, 0.3f + 0.12f * Bulk), Main, bevel: 0.09f, taper: 1.22f)
        .Box(new(0, 0.5f, 0.19f + 0.07f * Bulk), new(0.42f * Bulk, 0.2f, 0.1f), Accent)
        .Slab(new(0, 0.31f, 0.16f + 0.07f * Bulk), new(0.13f, 0.055f, 0.04f), Lamp)
        .Cylinder(new(0, 0.69f, 0), 0.17f, 0.08f, Under);

    private void Pelvis(MeshBuilder b) => b
        .Box(new(0, -0.04f, 0), new(0.5f * Bulk, 0.18f, 0.36f), Shade)
        .Slab(new(0, -0.07f, 0.18f), new(0.15f, 0.2f, 0.06f), Accent);

    private void UpperArm(MeshBuilder b) => b.Rod(new(0, 0.04f, 0), new(0, -0.43f, 0), 0.095f, Under, sides: 6);

    /// <summary>
    /// The origin is the elbow. The dark slab is the hand, spanning -0.31 to -0.47 and so covering
    /// the wrist at -0.41.
    /// </summary>
    private void Forearm(MeshBuilder b) => b
        .Box(new(0, -0.14f, 0), new(0.2f, 0.34f, 0.21f), Main, taper: 1.15f)
        .Slab(new(0, -0.39f, 0), new(0.15f, 0.16f, 0.15f), Under);

    private void Thigh(MeshBuilder b) => b
        .Rod(default, new(0, -0.43f, 0), 0.1f, Under, sides: 6)
        .Box(new(0, -0.16f, 0.02f), new(0.22f, 0.3f, 0.24f), Main, taper: 1.12f);

    private void Shin(MeshBuilder b) => b
        .Box(new(0, -0.23f, 0), new(0.27f, 0.36f, 0.29f), Main, taper: 0.82f)
        .Box(new(0, -0.02f, 0.1f), new(0.18f, 0.18f, 0.13f), Accent);

    /// <summary>
    /// The origin is the ankle, and the sole lies 0.13 below it. That matches the 0.13 foot height
    /// in Wear's Legs, so change both or the boots sink or float.
    /// </summary>
    private void Boot(MeshBuilder b) => b.Box(new(0, -0.05f, 0.06f), new(0.28f, 0.16f, 0.46f), UnitColors.Gunmetal, taper: 0.85f);
}
