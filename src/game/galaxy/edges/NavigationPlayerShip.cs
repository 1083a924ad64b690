namespace Varnholt;

/// <summary>The edge markers of the system view. They go when the ship is hidden.</summary>
public sealed class NavigationPlayerShip : NavigationLayer
{
    public static void OnMarkerRemove(MarkerNavigation marker) => marker.Owner.Destroy();

    public void InitPlanetSystem() => Walk(ModePlanetSystem.Current.ActivePlanetSystem, InitMarker);

    public void InitMarker(SceneObject? targetActivity, TriggerObjectType triggerObjectType)
    {
        if (triggerObjectType != TriggerObjectType.JumpGate && targetActivity.Exists())
        {
            AddMarker(targetActivity, targetActivity)?.Init(targetActivity, triggerObjectType);
        }
    }

    /// <summary>An escorted ship is no object of its system's directory, but the player has to find it to guard it.</summary>
    public void MarkEscort(SceneObject escort, bool isInView)
    {
        var isMarked = listMarkerNavigation.Exists(marker => marker.GetTarget() == escort);
        if (isInView && !isMarked)
        {
            listMarkerNavigation.Add(markerNavigation.Build(escort));
            listMarkerNavigation[^1].Init(escort, TriggerObjectType.QuestStation);
        }
        else if (!isInView && isMarked)
        {
            RemoveMarker(escort);
        }
    }

    public void RemoveMarker(SceneObject? targetActivity) => RemoveMarkers(marker => marker.GetTarget() == targetActivity);

    protected override void Place(MarkerNavigation marker) => marker.UpdatePosition();

    protected override void OnDisabled() => RemoveMarkers(_ => true);
}
