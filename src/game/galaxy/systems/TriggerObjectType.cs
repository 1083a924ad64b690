namespace Varnholt;

/// <summary>The kind of a map object. Edge markers pick their icon and colour by its value.</summary>
public enum TriggerObjectType
{
    MissionMarker = 0,
    Encounter = 1,

    /// <summary>A mayday activity.</summary>
    Myday = 2,
    QuestStation = 3,
    Tournament = 4,
    JumpGate = 5,
}
