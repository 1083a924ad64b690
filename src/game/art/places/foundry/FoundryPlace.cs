/*
 * Gives Place the look of Cinder Reach, where the floor stops at z -5 and lava lies beyond it.
 * Trim draws the kerb, the river and the far bank; Foreground then sets basalt columns on that
 * bank, so the two must agree on the height of -0.7 and on where the bank begins. Wall supplies
 * the rock face and girders behind the bays. The overrides keep no state and take their variation
 * from the dice passed in.
 */
using static Varnholt.FoundryPaints;

namespace Varnholt;

/// <summary>Cinder Reach: a foundry's causeway between a cliff and a river of lava.</summary>
public sealed class FoundryPlace : Place
{
    public override Lighting Lighting { get; } = new()
    {
        Sky = new(0.54f, 0.5f, 0.62f),
        Ground = new(0.5f, 0.22f, 0.14f),
        Key = new(1, 0.88f, 0.74f),
        Rim = new(0.55f, 0.22f, 0.08f),
        Fog = new(0.12f, 0.04f, 0.03f),
        FogStart = 20,
        FogEnd = 55,
        Vignette = 0.5f,
    };

    /// <summary>
    /// This is the same color as the Fog above. Distant shapes fade into the backdrop without an
    /// outline only while the two match.
    /// </summary>
    public override Backdrop Backdrop { get; } = Backdrop.Plain(new(0.12f, 0.04f, 0.03f));

    protected override float FloorFront => -5;

    protected override Color Grout => Soot;

    /// <summary>
    /// A draw below 0.2 mixes in 30 percent rust; other tiles stay plain plate. The shade is drawn
    /// in both cases.
    /// </summary>
    protected override Color TileColor(Vector3 centre, Dice dice) =>
        Color.Lerp(Plate, Rust, dice.Value < 0.2f ? 0.3f : 0).Shade(dice.Range(0.88f, 1.08f));

    protected override void Trim(MeshBuilder b, Dice dice)
    {
        // The pieces join up by their z: the kerb covers -5 to -5.7, the lava starts under it at
        // -5.6 and ends at -7.6, and the bank runs on from there. The stripes at 0.105 lie just
        // above the kerb's top at 0.1.
        b.Box(new(0, -0.4f, -5.35f), new(BayWidth, 1, 0.7f), Iron.Shade(0.8f), bevel: 0.08f)
            .Repeat(4, new(1, 0, 0), stripe => stripe.Plane(new(-1.5f, 0.105f, -5.35f), new(0.45f, 0.4f), Hazard))
            .Plane(new(0, -0.7f, -6.6f), new(BayWidth, 2), Lava)
            .Plane(new(0, -0.7f, -11.6f), new(BayWidth, 8), Basalt.Shade(0.7f));
        for (int i = 0; i < 5; i++)
        {
            b.Rock(new(dice.Range(-2f, 2f), -0.7f, dice.Range(-7.2f, -6f)), new(dice.Range(0.25f, 0.6f), 0.1f, 0.25f), Soot, dice);
        }

        if (dice.Value < 0.6f)
        {
            var vent = new Vector3(dice.Pick([-1f, 1f]), 0.004f, dice.Pick([-4f, 4f, 2f]));
            // The dark plate is at 0.004 and goes under the glowing grille, so the glow stands out
            // from the tiles around it.
            b.Plane(vent, new(1.5f, 1.45f), Soot).Grille(vent, Lava with { Glow = 0.6f });
        }
    }

    protected override void Wall(MeshBuilder b, Bay bay, Dice dice)
    {
        // This gives five columns, from -1.6 to 1.6. The limit of 2 lies well between the last one
        // and the next step, so float rounding cannot change the count. Columns are 0.8 apart but
        // 1.2 across, which closes the gaps, and their nearest depth of 0.6 keeps them behind z 0.
        for (float x = -1.6f; x < 2; x += 0.8f)
        {
            b.Cylinder(new(x, WallHeight / 2, dice.Range(0.6f, 0.95f)), 0.6f, WallHeight, Basalt.Shade(dice.Range(0.75f, 1.2f)), sides: 6);
        }

        b.Slab(new(-2, WallHeight / 2, -0.05f), new(0.3f, WallHeight, 0.5f), Rust.Shade(0.7f))
            .Slab(new(-2, WallHeight / 2, -0.33f), new(0.62f, WallHeight, 0.1f), Rust)
            .Box(new(-2, 0.3f, -0.2f), new(0.9f, 0.6f, 0.9f), Iron)
            .Box(new(-2, 2.7f, -0.5f), new(0.3f, 0.36f, 0.26f), Molten)
            .Slab(new(0, 4.5f, -0.1f), new(BayWidth, 0.45f, 0.4f), Rust.Shade(0.85f));
    }

    protected override void Foreground(MeshBuilder b, Dice dice)
    {
        for (int i = 0; i < 12; i++)
        {
            // Twelve columns stand in three rows of four. The division is a whole-number one and
            // happens before the 1.1 is applied: i = 6 gives x 0.5 and z -9.1, before the random
            // shift. Cylinders are placed by their centre, so half of each is sunk below the bank.
            var foot = new Vector3(i % 4 - 1.5f + dice.Range(-0.2f, 0.2f), -0.7f, -8 - i / 4 * 1.1f + dice.Range(-0.3f, 0.3f));
            b.Cylinder(foot, dice.Range(0.55f, 0.75f), dice.Range(0.5f, 1.9f), Basalt.Shade(dice.Range(0.7f, 1.15f)),
                new(0, i * 17, 0), sides: 6);
        }
    }

    /// <summary>
    /// The dark strip lies at 0.006, just off the floor, as a ground for the chevrons.
    /// </summary>
    protected override void Threshold(MeshBuilder b) => b.Plane(new(0.5f, 0.006f, 0), new(0.9f, 10), Soot).Chevrons(Hazard);

    protected override ParticleEmitter Motes() =>
        new() { Rate = 12, StartLifetime = 3, StartSpeed = 0.4f, Gravity = -0.5f, StartSize = 0.09f, StartColor = new(1, 0.55f, 0.15f) };
}
