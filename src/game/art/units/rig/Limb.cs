namespace Varnholt;

/// <summary>An arm or a leg. Each half hangs down from its origin, with the point of the elbow or knee towards +z.</summary>
internal sealed record Limb(Mesh Upper, float UpperLength, Mesh Lower, float LowerLength);
