namespace Varnholt;

/// <summary>Hands out the emptiest places of a system, clear of its star, planets and gates and of each other. The order never
/// changes.</summary>
public sealed class FreeSpots
{
    private static readonly Vector3 MarkerPlate = new(0, 0, 4);
    private static readonly Vector3[] Candidates =
        [.. from distance in new[] { 11, 15, 19, 23, 27 } from step in Enumerable.Range(0, 36) select Polar.At(distance, step * 10)];

    private readonly List<Vector3> _taken = [Vector3.Zero];

    public FreeSpots(SystemPlan plan, float gateDistance)
    {
        _taken.AddRange(plan.Planets.Select(planet => planet.Position));
        _taken.AddRange(plan.Planets.Where(planet => planet.MissionId != 0).Select(planet => planet.Position + MarkerPlate));
        _taken.AddRange(GalaxyPlan.NeighboursOf(plan).Select(other => (other.Position - plan.Position).Direction() * gateDistance));
    }

    /// <summary>A position within the system, at height 0.</summary>
    public Vector3 Take()
    {
        _taken.Add(Candidates.MaxBy(spot => _taken.Min(other => Vector3.DistanceSquared(spot, other))));
        return _taken[^1];
    }
}
