/*
 * Collects a system's routes from its child objects and checks that their points are linked up.
 * The list is built at the start or at the first request, whichever comes first, and then reused.
 * Each build logs the faults it finds but still keeps the faulty routes.
 */
namespace Varnholt;

/// <summary>A star system's routes, which are this object's children. Saves know a route by its place among them.</summary>
public sealed class NPCShipSystem : Component
{
    /// <summary>
    /// Empty stands for not yet built, so a system without children is gathered again at each
    /// request.
    /// </summary>
    private List<SceneObject> ListNpcRoutes = [];

    /// <summary>Logs what is wrong with the route, and changes nothing.</summary>
    public static void CheckPointsRoute(SceneObject route)
    {
        // Made a list so that the check runs once, though its result is used twice.
        var faults = FaultsOf(route).ToList();
        faults.ForEach(fault => Log.Error(fault));
        if (faults.Count > 0)
        {
            Log.Error($"[FAIL] Fix errors with the route {route.Name}");
        }
    }

    public List<SceneObject> GetListRoute()
    {
        if (ListNpcRoutes.Count == 0)
        {
            GenerateRouteData();
        }

        return ListNpcRoutes;
    }

    /// <summary>
    /// Call it again after adding or removing routes, because GetListRoute does not notice a change
    /// to a list it has already built.
    /// </summary>
    public void GenerateRouteData()
    {
        ListNpcRoutes = [.. Owner.Children];
        ListNpcRoutes.ForEach(CheckPointsRoute);
    }

    protected override void OnStart() => GetListRoute();

    private static IEnumerable<string> FaultsOf(SceneObject route)
    {
        var targets = new HashSet<SceneObject>();
        foreach (var child in route.Children)
        {
            if (child.Get<PointRouteSystem>() is not { } point)
            {
                yield return $"Object {child.Name} has no component PointRouteSystem ";
                continue;
            }

            if (point.pointsLinks.Length == 0)
            {
                yield return $"Object {child.Name} hasn't links to another points";
            }

            foreach (var link in point.pointsLinks)
            {
                if (link.cell is null)
                {
                    yield return $"Object {child.Name} has empty links";
                }
                else
                {
                    targets.Add(link.cell);
                }
            }
        }

        // What is left has no link leading to it. If points 0 and 1 link only to each other, point
        // 2 is reported even when it has links of its own.
        foreach (var child in route.Children.Except(targets))
        {
            yield return $"Route doesn't contain links to point {child.Name}";
        }
    }
}
