namespace Varnholt;

public static class Ballistics
{
    /// <summary>The point at a share of the way along an arc that rises by the given height in its middle.</summary>
    public static Vector3 Along(Vector3 from, Vector3 to, float height, float share) =>
        Vector3.Lerp(from, to, share) + Vector3.UnitY * (4 * height * share * (1 - share));
}
