/*
 * Builds a smooth line in two stages. CreateLine turns anchors and waypoint counts into the list
 * in Point, and DrawCurves samples a cubic between neighbouring points and hands the path to a
 * LineView. CreateLine draws nothing itself, so UpdateLine or DrawCurves has to follow it. A point
 * bound to a live anchor reads that anchor's position when drawn, while the points in between stay
 * where CreateLine put them.
 */
namespace Varnholt;

/// <summary>Draws a chain of cubic curves through anchors. It is straight until its handles are moved.</summary>
public sealed class BezierCurves : Component
{
    private const float HandleShare = 0.1f;

    public List<SceneObject?> AllPoints = [];

    /// <summary>The points within each gap between anchors. Further entries carry the line on past the last anchor.</summary>
    public List<int> WaypointsCounts = [];
    public List<BezierCurvesComponent> Point = [];
    public int SegmentCount = 25;
    public LineView? line;

    /// <summary>
    /// The weights add up to 1: at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8, and at 0 and 1 only p0
    /// or p3 counts.
    /// </summary>
    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return (u * u * u * p0) + (3 * u * u * t * p1) + (3 * u * t * t * p2) + (t * t * t * p3);
    }

    public void CreateLine(int count, SceneObject startPoint, SceneObject endPoint)
    {
        WaypointsCounts = [count];
        AllPoints = [startPoint, endPoint];
        CreateLine();
    }

    public void CreateLine() => CreateLine(WaypointsCounts, AllPoints);

    public void CreateLine(List<int> waypointsCounts, List<SceneObject?> allPoints)
    {
        var gaps = Math.Max(allPoints.Count - 1, 0);
        WaypointsCounts.AddRange(new int[Math.Max(gaps - WaypointsCounts.Count, 0)]);
        Point = [];
        var (from, to) = (Vector3.Zero, Vector3.Zero);
        for (var gap = 0; gap < gaps; gap++)
        {
            if (allPoints[gap] is { IsDestroyed: false } start && allPoints[gap + 1] is { IsDestroyed: false } end)
            {
                (from, to) = (start.Position - Owner.Position, end.Position - Owner.Position);
                var steps = waypointsCounts.ElementAtOrDefault(gap) + 1;
                // An inner anchor was already added as the last step of the gap before it. Three
                // anchors with counts 2 and 0 thus give 4 points and then 1.
                for (var step = gap == 0 ? 0 : 1; step <= steps; step++)
                {
                    AddPoint(from, to, (float)step / steps).transform = step == 0 ? start : step == steps ? end : null;
                }
            }
        }

        // Here from and to still hold the last gap, and Lerp does not clamp, so a count of 3 gives
        // shares of 1.25, 1.5 and 1.75.
        foreach (var count in waypointsCounts.Skip(gaps))
        {
            for (var step = 1; step <= count; step++)
            {
                AddPoint(from, to, 1 + (step / (count + 1f)));
            }
        }
    }

    public void UpdateLine()
    {
        if (Point.Count > 1 && SegmentCount > 5)
        {
            DrawCurves();
        }
    }

    public void DrawCurves()
    {
        List<Vector3> path = [];
        for (var i = 0; i + 1 < Point.Count; i++)
        {
            var (start, end) = (Point[i], Point[i + 1]);
            // Must match the signs in AddPoint: point 1 has its AdjustPoint behind it for segment
            // 0 and its mirror ahead for segment 1.
            var (ahead, behind) = i % 2 == 0 ? (start.AdjustPoint, end.AdjustPoint) : (start.AdjustMirror, end.AdjustMirror);
            // Skips the sample shared with the segment before, so two points at 25 segments give
            // 26 positions, and three give 51.
            for (var sample = i == 0 ? 0 : 1; sample <= SegmentCount; sample++)
            {
                path.Add(CalculateBezierPoint((float)sample / SegmentCount, start.Point, ahead, behind, end.Point));
            }
        }

        (line ??= Owner.Require<LineView>()).Points = path;
    }

    // The handles swap sides from point to point, so that each segment has one ahead of its start and one behind its end.
    private BezierCurvesComponent AddPoint(Vector3 from, Vector3 to, float share)
    {
        var handle = (to - from) * (Point.Count % 2 == 0 ? HandleShare : -HandleShare);
        Point.Add(new BezierCurvesComponent { endPoint = Vector3.Lerp(from, to, share), adjustPoint = handle, adjustMirror = -handle });
        return Point[^1];
    }
}
