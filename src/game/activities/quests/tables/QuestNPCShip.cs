namespace Varnholt;

/// <summary>What beating a quest's attacker pays, and the fuel that attacking it costs.</summary>
public sealed record QuestNPCShip(string Reward, int FuelCount, int PvpRoom = 0);
