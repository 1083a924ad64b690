/*
 * Makes a unit sphere lazily from 20 triangles, which Split turns into four smaller ones for each
 * step of detail.
 */
namespace Engine;

internal static class Icosphere
{
    /// <summary>
    /// Ring corners lie on the unit sphere, as the squares of height and radius add up to 0.2 + 0.8
    /// = 1.
    /// </summary>
    private const float Latitude = 0.4472136f;
    private const float RingRadius = 2 * Latitude;

    /// <summary>The triangles of a unit sphere, clockwise from outside.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(int detail) =>
        detail <= 0 ? Icosahedron() : Triangles(detail - 1).SelectMany(Split);

    private static IEnumerable<(Vector3, Vector3, Vector3)> Icosahedron()
    {
        static Vector3 Upper(int i) => Geometry.OnCircle(i % 5 * 72, RingRadius, Latitude);
        static Vector3 Lower(int i) => Geometry.OnCircle(i % 5 * 72 + 36, RingRadius, -Latitude);

        for (var i = 0; i < 5; i++)
        {
            yield return (Vector3.UnitY, Upper(i), Upper(i + 1));
            yield return (Upper(i), Lower(i), Upper(i + 1));
            yield return (Upper(i + 1), Lower(i), Lower(i + 1));
            yield return (-Vector3.UnitY, Lower(i + 1), Lower(i));
        }
    }

    private static (Vector3, Vector3, Vector3)[] Split((Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (a, b, c) = triangle;
        // A sum is the same in either order, so triangles that share an edge get exactly equal
        // midpoints, and SmoothSphere can find shared corners by value.
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)];
    }
}
