namespace Varnholt;

public enum NPCShipType
{
    /// <summary>A rival captain, whose crew are heroes.</summary>
    Pvp,

    /// <summary>A hostile crewed by its system's bot group.</summary>
    Pve,
}
