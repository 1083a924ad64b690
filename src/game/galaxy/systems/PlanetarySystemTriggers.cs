namespace Varnholt;

/// <summary>Registers the fixed map objects of its system. Activities register themselves when they are placed.</summary>
public sealed class PlanetarySystemTriggers : Component
{
    /// <summary>The parent of the mission markers.</summary>
    public required SceneObject _markers;

    /// <summary>The parent of the tournament holders.</summary>
    public required SceneObject _tournaments;
    public SceneObject? _station;

    private GenerateCollidersMap? _generateCollidersMap;

    public void Init(GenerateCollidersMap system)
    {
        _generateCollidersMap = system;
        foreach (var item in _markers.Children.Reverse().Concat(_tournaments.Children))
        {
            if (item.Get<SystemTriggerObject>() is { } trigger && trigger.IsActiveTrigger())
            {
                trigger.AddTriggerObjectToDirectory(_generateCollidersMap);
            }
        }

        _station?.Get<SystemTriggerObject>()?.AddTriggerObjectToDirectory(_generateCollidersMap);

        // A station in a hidden system has not been created yet, but quests may already lead to it.
        if (_station?.Get<QuestStation>() is { } station)
        {
            QuestStationManager.Init(station);
        }
    }
}
