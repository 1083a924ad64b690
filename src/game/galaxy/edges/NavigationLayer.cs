namespace Varnholt;

/// <summary>A set of edge markers, at most one for each target.</summary>
public abstract class NavigationLayer : Component
{
    public readonly List<MarkerNavigation> listMarkerNavigation = [];

    public required Template<MarkerNavigation> markerNavigation;

    public void UpdateMarkers()
    {
        foreach (var marker in listMarkerNavigation)
        {
            if (marker.Owner.Exists())
            {
                Place(marker);
            }
        }
    }

    protected abstract void Place(MarkerNavigation marker);

    /// <summary>A new marker for the target, or null when it has one or deserves none.</summary>
    protected MarkerNavigation? AddMarker(SceneObject target, SceneObject parent)
    {
        if (listMarkerNavigation.Exists(marker => marker.GetTarget() == target)
            || target.Get<SystemTriggerObject>()?.IsActiveTrigger() != true)
        {
            return null;
        }

        listMarkerNavigation.Add(markerNavigation.Build(parent));
        return listMarkerNavigation[^1];
    }

    /// <summary>Offers each entry of a system's directory. A dead entry is purged and ends the walk, with the answer false.</summary>
    protected bool Walk(GenerateCollidersMap system, Action<SceneObject, TriggerObjectType> offer)
    {
        foreach (var (item, type) in system.triggerObjectPlanetarySystems.ToArray())
        {
            if (!item.Exists())
            {
                RemoveMarkers(marker => !marker.GetTarget().Exists());
                system.DeleteActiveTriggerObject(item);
                return false;
            }

            offer(item, type);
        }

        return true;
    }

    protected void RemoveMarkers(Predicate<MarkerNavigation> match)
    {
        foreach (var marker in listMarkerNavigation.FindAll(match))
        {
            listMarkerNavigation.Remove(marker);
            marker.Owner.Destroy();
        }
    }
}
