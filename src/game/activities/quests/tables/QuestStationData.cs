namespace Varnholt;

/// <summary>A chain of quests that a station offers.</summary>
/// <param name="QuestId">The chain's first quest, whose id is also the chain's.</param>
/// <param name="QuestReward">The reward group of the whole chain.</param>
/// <param name="QuestCD">Minutes until the chain is offered again.</param>
public sealed record QuestStationData(string StationId, string QuestId, string QuestReward, bool QuestRepetable, int QuestCD);
