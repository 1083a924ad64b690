namespace Varnholt;

public enum StagesQuest
{
    Accept,
    Progress,

    /// <summary>Running, and ready to be handed in at an end station.</summary>
    GetReward,

    /// <summary>Offered, but the chain's cooldown still runs.</summary>
    CD,
}
