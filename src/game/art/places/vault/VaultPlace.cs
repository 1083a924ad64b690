/*
 * Gives the Pale Vault its look: light, backdrop, floor colours, walls, foreground, threshold and
 * drifting particles. It overrides members of Place with fixed values or with methods that add
 * shapes to the MeshBuilder passed in. Colours come from VaultPaints and variation from the Dice
 * argument, so adding or reordering draws shifts the later choices made with the same dice.
 */
using static Varnholt.VaultPaints;

namespace Varnholt;

/// <summary>The Pale Vault: halls of violet stone that the ice has taken back.</summary>
public sealed class VaultPlace : Place
{
    public override Lighting Lighting { get; } = new()
    {
        Sky = new(0.5f, 0.55f, 0.68f),
        Ground = new(0.3f, 0.22f, 0.44f),
        Key = new(0.9f, 0.94f, 1),
        KeyIntensity = 0.85f,
        Rim = new(0.36f, 0.22f, 0.6f),
        Fog = new(0.08f, 0.07f, 0.2f),
        FogStart = 16,
        FogEnd = 50,
        Vignette = 0.55f,
    };

    public override Backdrop Backdrop { get; } =
        new() { Seed = 8, Nebula = new(0.3f, 0.14f, 0.55f), SecondNebula = new(0.08f, 0.35f, 0.45f) };

    protected override float FloorFront => -13;

    protected override Color Grout => Stone.Shade(0.7f);

    /// <summary>
    /// Tiles centred beyond the walkable strip start from Stone, the others from Flagstone. A dice
    /// value under 0.25 blends in 18% ice; otherwise the weight is 0 and the base colour goes
    /// unchanged into the brightness variation.
    /// </summary>
    protected override Color TileColor(Vector3 centre, Dice dice) =>
        Color.Lerp(MathF.Abs(centre.Z) > WalkableHalfWidth ? Stone : Flagstone, Ice.Color, dice.Value < 0.25f ? 0.18f : 0)
            .Shade(dice.Range(0.9f, 1.06f));

    protected override void Trim(MeshBuilder b, Dice dice)
    {
        foreach (float z in (float[])[-WalkableHalfWidth, WalkableHalfWidth])
        {
            b.Plane(new(0, 0.012f, z), new(3, 0.06f), Rune with { Glow = 0.7f }).Plane(new(-2, 0.012f, z), new(0.26f), Rune, new(0, 45, 0));
        }

        for (int i = 0; i < 3; i++)
        {
            b.Rock(new(dice.Range(-2f, 2f), -0.05f, dice.Range(5.7f, 6.4f)), new(dice.Range(0.8f, 1.4f), 0.3f, 0.7f), Snow, dice)
                .Rock(new(dice.Range(-2f, 2f), -0.05f, dice.Range(-9f, -6.4f)), new(dice.Range(0.8f, 1.7f), 0.28f, 0.9f),
                    Snow.Shade(0.85f), dice);
        }
    }

    protected override void Wall(MeshBuilder b, Bay bay, Dice dice)
    {
        // The lintel is centred at 5.7 and 2.6 high, so its underside lies at 4.4. The icicles and
        // the closing panel below depend on that height.
        b.Slab(new(0, 5.7f, 0.2f), new(BayWidth, 2.6f, 0.7f), Stone.Shade(0.8f))
            .Slab(new(0, 0.2f, 0.4f), new(BayWidth, 0.4f, 0.8f), Stone)
            .BothSides(side => side.Beam(new(1.9f, 3.1f, 0), new(0.3f, 4.6f, 0), 0.45f, 0.5f, Stone))
            .Lathe(new(-2, 0, -0.1f), [new(0.68f, 0), new(0.62f, 0.5f), new(0.4f, 0.9f), new(0.34f, 3),
                new(0.6f, 3.4f), new(0.45f, WallHeight)], Stone.Shade(1.25f), sides: 6)
            .Sphere(new(-2, 2.2f, -0.42f), 0.14f, Frost, 0);
        for (int i = 0; i < 4; i++)
        {
            // The four rods stand at x = -1.05, -0.35, 0.35 and 1.05, and end between 3 and 3.9,
            // so they are 0.5 to 1.4 long.
            b.Rod(new(i * 0.7f - 1.05f, 4.4f, -0.3f), new(i * 0.7f - 1.05f, dice.Range(3f, 3.9f), -0.3f), 0.13f, Ice, 0, 5);
        }

        if (!bay.IsOpen)
        {
            // Centred at 2.2 and 4.4 high, the panel fills a closed bay from the floor to the
            // lintel; an open bay keeps the gap.
            b.Slab(new(0, 2.2f, 0.6f), new(BayWidth, 4.4f, 0.3f), Night);
        }
    }

    protected override void Foreground(MeshBuilder b, Dice dice)
    {
        if (dice.Value < 0.65f)
        {
            b.Cluster(new(dice.Range(-1.5f, 1.5f), 0, dice.Range(-7.8f, -6.6f)), dice.Range(0.9f, 1.6f),
                dice.Pick([Ice, Amethyst]), Ice, dice);
        }
    }

    /// <summary>
    /// Nine rows, one unit apart from z = -4, end at z = 4, which centres the line of diamonds on z
    /// = 0.
    /// </summary>
    protected override void Threshold(MeshBuilder b) =>
        b.Repeat(9, new(0, 0, 1), row => row.Plane(new(0.5f, 0.012f, -4), new(0.3f), Amethyst, new(0, 45, 0)));

    protected override ParticleEmitter Motes() => new()
    {
        Rate = 22,
        StartLifetime = 4,
        StartSpeed = 0.35f,
        Gravity = 0.2f,
        StartSize = 0.08f,
        StartColor = new(0.85f, 0.92f, 1, 0.7f),
    };
}
