namespace Varnholt;

/// <summary>One cell of the profile's row of best heroes.</summary>
public sealed record BestHeroView(SceneObject unitObject, SlotUI unitSlot, Label unitPower);
