namespace Varnholt;

/// <summary>One entry of a system's trigger directory.</summary>
public sealed record TriggerObjectPlanetarySystem(SceneObject triggerObject, TriggerObjectType triggerObjectType);
