namespace Varnholt;

/// <summary>Marks a place in a squad; it has no behaviour.</summary>
public sealed class UnitSquadSelectSlot : Component;
