/*
 * Turns linear progress into eased progress. At passes the linear ease and both ends straight
 * through, and builds the rest from one base curve in In, taken as it is, mirrored, or half of
 * each.
 */
namespace Engine;

public static class Easing
{
    /// <summary>The curve's value for a progress from 0 to 1; progress outside that is held at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Maths.Clamp01(t);
        }

        // Relies on the enum's numbering: from 1 on, values go in threes that start with the base
        // curve. Value 5 gives direction 1 and curve 4, so curve 4 runs mirrored.
        int direction = ((int)ease - 1) % 3;
        var curve = ease - direction;
        return direction switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // At t = 0.5 the scaled value 1.375 picks the second arc, which gives 0.015625 + 0.75 =
        // 0.765625.
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t - middle / 2.75f;
        return 7.5625f * offset * offset + floor;
    }
}
