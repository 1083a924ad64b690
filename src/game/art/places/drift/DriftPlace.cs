/*
 * Supplies the look of the Drift to the base class Place: light, backdrop, floor colors, wall,
 * foreground clutter and drifting motes. The overrides draw into the builder they are given and
 * take their variation from the dice they are given, keeping no state between calls. Wall draws
 * only the structure around a bay and reads its IsOpen flag; it does not run the bay's own Shapes.
 */
using static Varnholt.DriftPaints;

namespace Varnholt;

/// <summary>The Drift: a derelict station of blue steel under amber lamps.</summary>
public sealed class DriftPlace : Place
{
    public override Lighting Lighting { get; } = new() { FogStart = 20, FogEnd = 60, Vignette = 0.5f };

    public override Backdrop Backdrop { get; } = new() { Seed = 3, Nebula = new(0.08f, 0.3f, 0.55f) };

    protected override float FloorFront => -13;

    protected override Color Grout => Dark.Shade(0.6f);

    /// <summary>
    /// Tiles beyond the walkable strip, in front or behind, are darkened to 0.72, which shows where
    /// units can go. A tile centred exactly on the edge stays bright. The dice are used once either
    /// way.
    /// </summary>
    protected override Color TileColor(Vector3 centre, Dice dice) =>
        Deck.Shade(dice.Range(0.9f, 1.1f) * (MathF.Abs(centre.Z) > WalkableHalfWidth ? 0.72f : 1));

    protected override void Trim(MeshBuilder b, Dice dice)
    {
        // The cast is needed because a collection expression has no type of its own in a foreach.
        foreach (float z in (float[])[-WalkableHalfWidth, WalkableHalfWidth])
        {
            b.Repeat(2, new(2, 0, 0), dash => dash.Plane(new(-1, 0.015f, z), new(1.15f, 0.08f), Cyan));
        }

        // The two picks happen only when a grille is drawn, so the number of draws differs from
        // call to call.
        if (dice.Value < 0.7f)
        {
            b.Grille(new(dice.Pick([-1f, 1f]), 0, dice.Pick([-4f, -2f, 2f, 4f])), Dark);
        }
    }

    protected override void Wall(MeshBuilder b, Bay bay, Dice dice)
    {
        // The upper slab covers heights 4 to 7 and the lower one, drawn further down, 0 to 4. The
        // pillar stands at x -2 alone, so each call adds one and neighbouring bays do not double
        // it.
        b.Box(new(0, 0.35f, 0.1f), new(BayWidth, 0.7f, 0.8f), Steel.Shade(0.7f), bevel: 0.12f)
            .Slab(new(0, 5.5f, 0.3f), new(BayWidth, 3, 0.6f), Hull)
            .Rod(new(-2, 4.3f, -0.15f), new(2, 4.3f, -0.15f), 0.16f, Steel.Shade(0.8f))
            .Box(new(-2, WallHeight / 2, -0.1f), new(0.62f, WallHeight, 0.9f), Steel, bevel: 0.12f)
            .Box(new(-2, 0.4f, -0.2f), new(0.85f, 0.8f, 1.1f), Steel.Shade(0.8f), taper: 0.85f)
            .Slab(new(-2, 2.2f, -0.57f), new(0.12f, 1.4f, 0.06f), Amber);
        if (!bay.IsOpen)
        {
            b.Slab(new(0, 2, 0.4f), new(BayWidth, 4, 0.4f), Hull);
        }
    }

    protected override void Foreground(MeshBuilder b, Dice dice)
    {
        var spot = new Vector3(dice.Range(-1f, 1f), 0, dice.Range(-7.4f, -6.6f));
        // The switch is there for its drawing, and its value is discarded. Results of 3 and above
        // add nothing, which leaves some stretches of the foreground empty.
        _ = dice.Range(0, 6) switch
        {
            0 => b.Crate(spot, 1.2f, Cargo, Dark, dice.Range(0f, 90f)),
            1 => b.Drum(spot, Steel, Hazard).Drum(spot + new Vector3(0.9f, 0, -0.4f), Steel.Shade(0.8f), Hazard),
            2 => b.Box(spot + new Vector3(0, 0.25f, 0), new(2.2f, 0.5f, 0.8f), Hull)
                .Slab(spot + new Vector3(0, 0.5f, 0), new(1.4f, 0.03f, 0.1f), Cyan),
            _ => b,
        };
    }

    protected override void Threshold(MeshBuilder b) => b.Chevrons(Hazard);

    protected override ParticleEmitter Motes() =>
        new() { Rate = 5, StartLifetime = 6, StartSpeed = 0.15f, StartSize = 0.07f, StartColor = new(0.6f, 0.85f, 1, 0.5f) };
}
