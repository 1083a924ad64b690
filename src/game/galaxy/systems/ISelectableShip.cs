namespace Varnholt;

/// <summary>A ship that a tap on its collider selects.</summary>
public interface ISelectableShip
{
    // WIRE(NPCShip): implement it there, on the object that carries the ship's collider.
    void OnShipSelect();
}
