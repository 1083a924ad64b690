namespace Varnholt;

/// <summary>What the star rules need to know about one squad unit after a battle.</summary>
public readonly record struct UnitOutcome(int UnitDataId, bool IsDead = false, int AbilitiesUsed = 0);
