/*
 * Ties a map object to a system's trigger directory. AddTriggerObjectToDirectory remembers the
 * system it enters, and the later calls depend on that: before an add that found ModePlanetSystem
 * present, removal and NeedAddMarker do nothing.
 */
namespace Varnholt;

/// <summary>Enters the map object that it sits on in a system's trigger directory.</summary>
public sealed class SystemTriggerObject : Component
{
    public TriggerObjectType _triggerObjectType;

    private GenerateCollidersMap? _generateCollidersMap;
    private OnTriggerObject? _triggerObject;

    /// <summary>
    /// False when the owner has no OnTriggerObject; a component once found is kept, while a missing
    /// one is looked up again.
    /// </summary>
    public bool IsActiveTrigger() => (_triggerObject ??= Owner.Get<OnTriggerObject>())?.IsActiveTrigger() ?? false;

    public void AddTriggerObjectToDirectory(GenerateCollidersMap system)
    {
        if (ModePlanetSystem.IsExists())
        {
            _generateCollidersMap = system;
            system.AddActiveTriggerObject(_triggerObjectType, Owner);
        }
    }

    public void RemoveTriggerObjectFromDirectory() => _generateCollidersMap?.DeleteActiveTriggerObject(Owner);

    public void NeedRemoveMarker() => RemoveTriggerObjectFromDirectory();

    public void NeedAddMarker(bool isVisible)
    {
        if (isVisible && _generateCollidersMap.Exists())
        {
            ModePlanetSystem.Current.Ship.navigationPlayerShip.InitMarker(Owner, _triggerObjectType);
        }
    }
}
