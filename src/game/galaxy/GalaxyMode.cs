namespace Varnholt;

public enum GalaxyMode
{
    /// <summary>The galaxy view: every system as a small star with its label.</summary>
    GalaxySystem = 0,

    /// <summary>The system view: the inside of the active system, with the player's ship.</summary>
    PlanetSystem = 1,
}
