/*
 * Draws a galaxy twice from one density function: as a painted disc whose opacity follows the
 * density, and as star specks strewn more thickly where the density is high. Because GasAt and
 * Stars both ask DensityAt, and both take their tint from ColorAt, the stars stay on the arms of
 * the gas when either function changes.
 */
namespace Varnholt;

/// <summary>A flat spiral galaxy of radius 1, as a veil of gas and the stars in it.</summary>
public static class GalaxyShapes
{
    private const int Arms = 2;
    private const float Winding = 5.2f;
    private const int StarCount = 7000;

    private static readonly Color Core = Color.Hex(0xffd0b0);
    private static readonly Color Inner = Color.Hex(0xa060e0);
    private static readonly Color Outer = Color.Hex(0x2878e8);
    private static readonly Color Nursery = Color.Hex(0xff5c9c);

    public static Mesh Gas { get; } = new(mesh => mesh.PaintedDisc(1, 80, 220, point => ColorAt(point).WithAlpha(GasAt(point))));

    public static Mesh Stars { get; } = new(mesh =>
    {
        var dice = new Dice(4);
        // Counts only the stars that pass the density test, so rejected points are drawn again and
        // the total stays at StarCount. A much thinner density makes this loop run longer.
        for (var placed = 0; placed < StarCount;)
        {
            // The square root spreads points evenly over the area; without it they would crowd the
            // centre. A quarter of them fall within radius 0.5, which is a quarter of the disc.
            var point = Polar.At(MathF.Sqrt(dice.Value), dice.Range(0f, 360f));
            if (dice.Value < DensityAt(point))
            {
                var size = 0.004f + (0.006f * MathF.Pow(dice.Value, 12));
                var tint = Color.Lerp(ColorAt(point), Color.White, dice.Range(0.3f, 0.9f)).WithAlpha(dice.Range(0.15f, 0.7f));
                mesh.Plane(point with { Y = dice.Range(0f, 0.1f) }, new Vector2(size), tint);
                placed++;
            }
        }
    });

    private static float GasAt(Vector3 point) => (0.55f * DensityAt(point)) + (0.35f * MathF.Exp(-point.LengthSquared() * 500));

    private static float DensityAt(Vector3 point)
    {
        var radius = point.Length();
        // Arms must be a whole number: Atan2 jumps by a full turn at its seam, and only a whole
        // multiple of that leaves the cosine unchanged. The noise bends the arms.
        var phase =
            (MathF.Atan2(point.X, point.Z) * Arms) - (Winding * Arms * MathF.Sqrt(radius) * 1.3f) + (2.5f * Noise.At(point * 4, seed: 3));
        var arm = MathF.Pow(0.5f + (0.5f * MathF.Cos(phase)), 1.6f);
        var clumps = Maths.Progress(0.15f, 0.75f, Noise.At(point * 11, seed: 8, octaves: 4));
        var disc = (0.1f + (0.9f * arm)) * (0.3f + (0.7f * clumps)) * Maths.Progress(1, 0.45f, radius);
        return Maths.Clamp01(disc + (1.1f * MathF.Exp(-radius * radius * 110)));
    }

    private static Color ColorAt(Vector3 point)
    {
        var radius = point.Length();
        var gas = Color.Lerp(Inner, Outer, Maths.Progress(0.15f, 0.55f, radius));
        gas = Color.Lerp(gas, Nursery, Maths.Progress(0.6f, 0.85f, Noise.At(point * 7, seed: 12)));
        return Color.Lerp(Core, gas, Maths.Progress(0.02f, 0.17f, radius));
    }
}
