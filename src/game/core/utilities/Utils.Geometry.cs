namespace Varnholt;

public static partial class Utils
{
    /// <summary>Wraps by one turn only: 800 gives 440.</summary>
    public static float ClampAngle(float angle) => angle switch
    {
        > 360 => angle - 360,
        < 0 => angle + 360,
        _ => angle,
    };

    /// <summary>The corners, on the ground, of a strip from the origin to the target.</summary>
    public static void CalcPlanarRect(
        Vector3 origin, Vector3 target, float halfSize, out Vector3 a, out Vector3 b, out Vector3 c, out Vector3 d)
    {
        origin.Y = 0;
        target.Y = 0;
        var side = new Vector3(origin.Z - target.Z, 0, target.X - origin.X).Direction() * halfSize;
        a = origin + side;
        b = target + side;
        c = target - side;
        d = origin - side;
    }

    public static bool IsPointInPlanarRect(Vector3 p, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        p.Y = 0;
        return IsPointInPlanarTriangle(p, a, b, c) || IsPointInPlanarTriangle(p, c, d, a);
    }

    /// <summary>Points on an edge count as inside.</summary>
    public static bool IsPointInPlanarTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c) =>
        IsAtSameSide(p, a, b, c) && IsAtSameSide(p, b, a, c) && IsAtSameSide(p, c, a, b);

    public static bool IsAtSameSide(Vector3 p1, Vector3 p2, Vector3 a, Vector3 b) =>
        Vector3.Dot(Vector3.Cross(b - a, p1 - a), Vector3.Cross(b - a, p2 - a)) >= 0;
}
