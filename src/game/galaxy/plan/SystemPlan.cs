namespace Varnholt;

/// <summary>Where a star system lies and what it is made of. Its rules are the row of the same id in the galaxy table.</summary>
public sealed record SystemPlan(int Id, float X, float Z)
{
    public required Color Star { get; init; }

    public float StarRadius { get; init; } = 3;

    public required Color Nebula { get; init; }

    public required Color SecondNebula { get; init; }

    /// <summary>The radius of the asteroid belt.</summary>
    public required float Belt { get; init; }

    /// <summary>A link needs naming in only one of its two systems.</summary>
    public int[] Links { get; init; } = [];

    /// <summary>From the star outwards.</summary>
    public required PlanetPlan[] Planets { get; init; }

    public Vector3 Position => new(X, 0, Z);
}
