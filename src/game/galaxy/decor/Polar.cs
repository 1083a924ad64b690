namespace Varnholt;

public static class Polar
{
    /// <summary>The point of the map's plane at a distance from the origin and a bearing in degrees, clockwise from the top.</summary>
    public static Vector3 At(float distance, float bearing)
    {
        var (sin, cos) = MathF.SinCos(bearing * Maths.ToRadians);
        return new Vector3(sin, 0, cos) * distance;
    }
}
