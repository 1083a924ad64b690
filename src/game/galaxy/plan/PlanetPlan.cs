namespace Varnholt;

/// <param name="Orbit">The distance from the star.</param>
/// <param name="Bearing">Degrees clockwise from the top of the map.</param>
/// <param name="MissionId">The Normal mission whose marker stands on it, or 0.</param>
public sealed record PlanetPlan(PlanetLook Look, float Radius, float Orbit, float Bearing, int MissionId = 0)
{
    public bool HasRings { get; init; }

    public bool HasMoon { get; init; }

    public Vector3 Position => Polar.At(Orbit, Bearing);
}
