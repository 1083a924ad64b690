namespace Varnholt;

// The trigger directory: the map objects that the edge markers, the label, the info window and the HUD ask about.
public sealed partial class GenerateCollidersMap
{
    public readonly List<TriggerObjectPlanetarySystem> triggerObjectPlanetarySystems = [];

    public List<TriggerObjectPlanetarySystem> GetTriggerObjectSystem() => triggerObjectPlanetarySystems;

    /// <summary>Adding an absent object purges the entries of destroyed ones instead.</summary>
    public void AddActiveTriggerObject(TriggerObjectType type, SceneObject? item)
    {
        if (!item.Exists())
        {
            DeleteActiveTriggerObject(item);
        }
        else if (!triggerObjectPlanetarySystems.Exists(entry => entry.triggerObject == item))
        {
            triggerObjectPlanetarySystems.Add(new TriggerObjectPlanetarySystem(item, type));
        }
    }

    /// <summary>An absent object matches every destroyed one.</summary>
    public void DeleteActiveTriggerObject(SceneObject? item)
    {
        bool Matches(TriggerObjectPlanetarySystem entry) => item.Exists() ? entry.triggerObject == item : !entry.triggerObject.Exists();

        foreach (var entry in triggerObjectPlanetarySystems.FindAll(Matches))
        {
            triggerObjectPlanetarySystems.Remove(entry);
            ModePlanetSystem.Current.Ship.navigationPlayerShip.RemoveMarker(entry.triggerObject);
        }
    }

    public int GetCounTriggersByType(TriggerObjectType type) =>
        triggerObjectPlanetarySystems.Count(entry => entry.triggerObjectType == type);

    /// <summary>From the last registered to the first, which is their order in the scene.</summary>
    public List<MissionMarker> GetMissionMarkers() =>
    [
        .. triggerObjectPlanetarySystems
            .Where(entry => entry.triggerObjectType == TriggerObjectType.MissionMarker && entry.triggerObject.Exists())
            .Select(entry => entry.triggerObject.Require<MissionMarker>())
            .Reverse(),
    ];

    public bool GetAviableMissions() => GetMissionMarkers().Exists(marker => marker.IsAviableToPlay());

    public List<string> GetMissionsName() => GetMissionMarkers().ConvertAll(marker => marker.GetMissionFullName());

    public bool HasMissionMarker(int missionId) => GetMissionMarkers().Exists(marker => marker._idMission == missionId);
}
