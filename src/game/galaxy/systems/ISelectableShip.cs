namespace Varnholt;

/// <summary>A ship that a tap on its collider selects.</summary>
public interface ISelectableShip
{
    void OnShipSelect();
}
