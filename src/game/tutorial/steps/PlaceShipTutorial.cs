/*
 * Puts the ship at an offset from the active system, then passes the camera the ship's new
 * position, so the order matters.
 */
namespace Varnholt;

public sealed class PlaceShipTutorial : InstantTutorial
{
    /// <summary>Measured from the active system's position.</summary>
    public required Vector3 positionShip;

    protected override void Act()
    {
        var map = ModePlanetSystem.Current;
        map.Ship.SetPosition(map.ActivePlanetSystem.Owner.Position + positionShip);
        map.Ship.ReplaceCamera(map.Ship.Owner.Position, forcibly: true);
    }
}
