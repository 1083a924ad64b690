namespace Varnholt;

/// <summary>One system's settings for one kind of ship. The names say "Pvp" for both kinds.</summary>
public sealed class NPCShipSystemData
{
    public int NpcPvpCount;

    /// <summary>A ship's lifetime in minutes.</summary>
    public int NpcPvpRecharge;
    public int NpcIdGroupBots;

    /// <summary>The group of arenas that the battle is fought in.</summary>
    public int NpcPvpRoom;
    public string NpcPvpReward = "";

    /// <summary>In fuel.</summary>
    public int NpcPvpCost;
}
