namespace Varnholt;

/// <summary>One saved ship. Its times are UTC ticks.</summary>
public sealed class NPCShipsPlanetarySystemSave
{
    public int indexShip;
    public int ID_PlanetarySystem;
    public long DateTimeStart;
    public long DateTimeEnd;
    public int NumberRoute;
    public int IDAccount;
}
