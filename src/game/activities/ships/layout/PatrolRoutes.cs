/*
 * Build turns each loop into a route object whose children are its points. Placements proposes
 * variants of a loop with slightly different radius and rotation, Clearance scores each by its
 * tightest gap to a planet, and the best one is kept. Link then joins the finished points into a
 * ring, with some links leading back.
 */
namespace Varnholt;

/// <summary>Lays out a system's routes: loops round the star, each sized and turned so that it keeps clear of the planets.</summary>
internal static class PatrolRoutes
{
    /// <summary>
    /// Set against the default link weight of 100, so the way back holds 30 of the 130 at its
    /// point.
    /// </summary>
    private const int TurnBackWeight = 30;
    private const int Turns = 12;

    // Saves know a route by its place here.
    private static readonly Loop[] Loops =
    [
        new(Corners: 6, Radius: 9.5f, Entry: 20, Clockwise: true, Speed: 2),
        new(Corners: 5, Radius: 15, Entry: 320, Clockwise: false, Speed: 2),
        new(Corners: 7, Radius: 20, Entry: 110, Clockwise: true, Speed: 2),
        new(Corners: 8, Radius: 25, Entry: 240, Clockwise: false, Speed: 3),
    ];

    public static void Build(SceneObject parent, SystemPlan plan)
    {
        foreach (var loop in Loops)
        {
            var route = new SceneObject($"Route{parent.Children.Count}", parent).Add(new RouteSystem()).Owner;
            // MaxBy keeps the first of equals, so on a tie the variant listed earlier wins, which
            // favours the loop's own radius.
            var corners = Placements(loop).MaxBy(placement => Clearance(placement, plan))!;
            Link([.. corners.Select((corner, index) => new SceneObject($"Point{index}", route) { LocalPosition = corner })], loop.Speed);
        }
    }

    private static IEnumerable<Vector3[]> Placements(Loop loop)
    {
        // The sign gives the direction: 60 degrees for the clockwise loop of 6 corners, -72 for
        // the other way round with 5.
        var step = (loop.Clockwise ? 360f : -360f) / loop.Corners;
        // Turning by a whole step would give the same polygon again, so the 12 turns divide one
        // step: for 6 corners, 0 to 55 degrees by fives. Six stretches make 72 variants.
        return from stretch in new[] { 0, -1, 1, -2, 2, 3 }
               from turn in Enumerable.Range(0, Turns)
               let entry = loop.Entry + (step * turn / Turns)
               select Enumerable.Range(0, loop.Corners).Select(corner => Polar.At(loop.Radius + stretch, entry + (step * corner)))
                   .ToArray();
    }

    /// <summary>
    /// Measured from the planet's rim to the nearest spot on a leg, so a negative value means that
    /// a leg cuts through a planet. The remainder closes the ring with the leg from last corner to
    /// first.
    /// </summary>
    private static float Clearance(Vector3[] corners, SystemPlan plan) => corners
        .Select((corner, index)
            => plan.Planets.Min(planet => DistanceToLeg(planet.Position, corner, corners[(index + 1) % corners.Length]) - planet.Radius))
        .Min();

    /// <summary>
    /// The dot product finds how far along the leg the point projects, and the clamp keeps the
    /// nearest spot between the two ends.
    /// </summary>
    private static float DistanceToLeg(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point,
            Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to))));

    // At every third point a ship rests longer, and now and then turns back.
    private static void Link(SceneObject[] points, int speed)
    {
        for (var index = 0; index < points.Length; index++)
        {
            var onward = new DirectionPoints { cell = points[(index + 1) % points.Length], Speed = speed };
            // True for points 2, 5 and so on, so the index before is never negative.
            points[index].Add(index % 3 == 2
                ? new PointRouteSystem
                {
                    sleepTime = 4,
                    pointsLinks = [onward, new() { cell = points[index - 1], Weight = TurnBackWeight, Speed = speed }],
                }
                : new PointRouteSystem { sleepTime = 1, pointsLinks = [onward] });
        }
    }

    /// <param name="Entry">About the bearing of the first point.</param>
    private sealed record Loop(int Corners, float Radius, float Entry, bool Clockwise, int Speed);
}
