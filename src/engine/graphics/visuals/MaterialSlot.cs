namespace Engine;

/// <summary>What a named parameter of a <see cref="Material"/> controls.</summary>
public enum MaterialSlot
{
    Tint,
    HiddenArc,
    LightPosition,
}
