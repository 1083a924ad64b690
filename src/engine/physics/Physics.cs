namespace Engine;

/// <summary>Queries over the enabled colliders, triggers among them. A layer mask has one bit for each layer.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The nearest collider that the ray enters.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity, int layers = AllLayers)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            nearest = Hit(collider, ray, nearest?.Distance ?? maxDistance, layers) ?? nearest;
        }

        return nearest;
    }

    /// <summary>Refills the list with every collider that the ray enters, nearest first.</summary>
    public static void CastAll(Ray ray, float maxDistance, int layers, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (Hit(collider, ray, maxDistance, layers) is { } hit)
            {
                hits.Add(hit);
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Refills the list with the colliders that touch the sphere.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, int layers, List<Collider> found)
    {
        var sphere = Solid.Capsule(centre, radius, 0);
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (IsOn(collider, layers) && collider.Solid.Overlaps(sphere))
            {
                found.Add(collider);
            }
        }
    }

    private static bool IsOn(Collider collider, int layers) => (layers & 1 << collider.Owner.Layer) != 0;

    private static RayHit? Hit(Collider collider, Ray ray, float maxDistance, int layers) =>
        IsOn(collider, layers) && collider.Solid.Enter(ray) is { } distance && distance <= maxDistance
            ? new RayHit(collider, ray.At(distance), distance)
            : null;
}
