/*
 * Sorts the colliders near an area into floors, walls and occupants, then judges single points
 * against those lists. Begin must run before GroundAt, with an area that covers the points to be
 * judged, since it refills the lists and sets the clearance. Height is left out of the
 * comparisons, so a collider far overhead counts like one on the ground.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Reads the ground in one area from the colliders there, as seen from above.</summary>
internal sealed class GroundSurvey
{
    private const float Touching = 0.01f;

    private readonly List<Footprint> _floors = [];
    private readonly List<Footprint> _walls = [];
    private readonly List<Footprint> _occupants = [];
    private float _clearance;

    public void Begin(NavigationGrid grid, Bounds area)
    {
        _clearance = grid.Clearance;
        _floors.Clear();
        _walls.Clear();
        _occupants.Clear();
        area = area.Grow(_clearance + Touching);
        foreach (var collider in Physics.Colliders)
        {
            int layer = 1 << collider.Owner.Layer;
            // The first match wins, so a collider whose layer is in both the floor and the wall
            // mask counts as floor only.
            var list = (grid.FloorLayers & layer) != 0 ? _floors
                : (grid.WallLayers & layer) != 0 ? _walls
                : (grid.OccupantLayers & layer) != 0 ? _occupants
                : null;
            if (list is not null && collider.Solid is var solid && solid.Bounds is var box
                && box.Min.X <= area.Max.X && box.Max.X >= area.Min.X && box.Min.Z <= area.Max.Z && box.Max.Z >= area.Min.Z)
            {
                list.Add(new Footprint(solid, box));
            }
        }
    }

    public Ground GroundAt(Vector3 point)
    {
        var across = new Vector3(0, 0, _clearance);
        var along = new Vector3(_clearance, 0, 0);
        // The probes lie a full clearance out: with 0.6, a point 0.5 from a floor edge along X or
        // Z becomes a wall.
        bool onFloor = IsFloor(point - across) && IsFloor(point + across) && IsFloor(point - along) && IsFloor(point + along);
        if (!onFloor || IsWithin(_walls, point, _clearance))
        {
            return Ground.Wall;
        }

        return IsWithin(_occupants, point, _clearance / 2) ? Ground.Occupied : Ground.Open;
    }

    private static bool IsWithin(List<Footprint> footprints, Vector3 point, float distance)
    {
        foreach (ref var footprint in CollectionsMarshal.AsSpan(footprints))
        {
            var level = point with { Y = footprint.Box.Centre.Y };
            // The test is strict and a point inside a volume is at distance 0, so the distance
            // passed in must be above 0.
            if (footprint.Box.Grow(distance).Contains(level) && Vector3.Distance(footprint.Solid.ClosestPoint(level), level) < distance)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsFloor(Vector3 point) => IsWithin(_floors, point, Touching);

    private readonly record struct Footprint(Solid Solid, Bounds Box);
}
