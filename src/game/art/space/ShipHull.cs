namespace Varnholt;

public enum ShipHull
{
    /// <summary>An arrowhead with two engine pods.</summary>
    Corvette,

    /// <summary>A crescent of forward-swept blades.</summary>
    Raider,

    /// <summary>A long spine hung with containers.</summary>
    Freighter,

    /// <summary>A broad hammerhead with a turret.</summary>
    Gunship,

    /// <summary>A needle between two outriggers.</summary>
    Skiff,
}
