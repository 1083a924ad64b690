/*
 * Each method builds a new effect that lasts until something else removes it. Fitted puts the
 * visuals in a child object with a FittedToUnit, which looks for the unit's model among its
 * parents when it starts, so the effect has to be attached to the unit by then. Worn makes the
 * parts that stay and Climbing the hoops that repeat.
 */
using static Varnholt.EffectKit;

namespace Varnholt;

/// <summary>What a unit wears while it has a status.</summary>
internal static class StatusEffects
{
    private static readonly Color Pitch = Color.Hex(0x170c04);

    // Every puddle's edge is drawn before any puddle, so that neighbouring ones merge.
    private static readonly Material PuddleEdge = Dyed(order: -2);
    private static readonly Material Puddle = Dyed(order: -1);

    private static readonly Material Shell = new()
    {
        IsUnlit = true,
        Blend = Blend.Transparent,
        Rim = AbilityColors.Gold,
    };

    /// <summary>
    /// The HeldPose sits on the effect itself, because it searches for the animator from its
    /// owner's parent, which must be the unit.
    /// </summary>
    public static SceneObject Dazed(Color color) => Lasting("Dazed", new HeldPose(UnitAnimation.Stunned))
        .WithAt(default, new FittedToUnit { IsOverhead = true }, Worn(EffectShapes.Stars, color, Sized(0.46f), Up(-0.1f), spin: 260));

    public static SceneObject Marked(Color color) => Fitted("Marked", Worn(EffectShapes.Crosshair, color, Sized(0.9f), Floor, spin: 70));

    public static SceneObject Barrier(Color color) => Fitted("Barrier",
        Worn(EffectShapes.Hoop, color, Sized(1.05f), Floor),
        Worn(EffectShapes.Bubble, color.WithAlpha(0.2f), Sized(1.2f, 1.3f), Up(0.8f), material: Shell),
        Climbing(color, 1.2f, 0));

    public static SceneObject Plating(Color color) => Fitted("Plating", Worn(EffectShapes.Sigil, color, Sized(0.85f), Floor, spin: -50));

    /// <summary>
    /// The second hoop starts 0.4 seconds later, half of a climb, so one is midway when the other
    /// sets off.
    /// </summary>
    public static SceneObject Haste(Color color) => Fitted("Haste", Climbing(color, 0.8f, 0), Climbing(color, 0.8f, 0.4f));

    /// <summary>
    /// The pitch is 0.1 smaller and slightly higher than the coloured splat, which leaves a
    /// coloured rim.
    /// </summary>
    public static SceneObject Tar(Color color) => Fitted("Tar",
        Worn(EffectShapes.Splat, color, Sized(1.2f), Up(0.04f), material: PuddleEdge),
        Worn(EffectShapes.Splat, Pitch, Sized(1.1f), Up(0.05f), material: Puddle),
        Rising(color, Sized(0.9f, 0), 8, 0.25f, 0.8f));

    public static SceneObject Corrosion(Color color)
    {
        var bubbles = Rising(color, Sized(0.6f, 0.2f), 12, 0.13f, 2.2f);
        (bubbles.Material, bubbles.Shape, bubbles.EndScale) = (Dye, EffectShapes.Blob, 1.4f);
        return Fitted("Corrosion", Worn(EffectShapes.Pool, color, Sized(1.3f), Floor), bubbles);
    }

    /// <summary>
    /// FittedToUnit overwrites the child's position and scale, so parts are placed by their own
    /// offsets.
    /// </summary>
    private static SceneObject Fitted(string name, params Component[] parts) =>
        Lasting(name).WithAt(default, [new FittedToUnit(), .. parts]);

    /// <summary>
    /// With no end scale and no fade-in, the shape appears at full size at once.
    /// </summary>
    private static Flourish Worn(Mesh shape, Color color, Vector3 size, Vector3 place, float spin = 0, Material? material = null) =>
        new(shape, material ?? Dye)
        {
            Color = color,
            From = size,
            Offset = place,
            Spin = spin,
            Then = TimedVisual.AfterPlaying.Stay,
            FadeIn = 0,
        };

    /// <summary>
    /// Linear easing keeps the climb steady, where the default would rush at first. A radius of 1.2
    /// narrows to 0.84.
    /// </summary>
    private static Flourish Climbing(Color color, float radius, float delay) => new(EffectShapes.Hoop, Dye)
    {
        Color = color,
        From = Sized(radius),
        To = Sized(radius * 0.7f),
        Drift = Up(2.1f),
        Ease = Ease.Linear,
        Delay = delay,
        Seconds = 0.8f,
        Then = TimedVisual.AfterPlaying.Repeat,
    };
}
