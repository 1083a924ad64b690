/*
 * Fills the system view with markers for the active system, each built under its own target. The
 * base class keeps the list, so a target offered twice still has one marker, and jump gates get
 * none.
 */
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

    public void RemoveMarker(SceneObject? targetActivity) => RemoveMarkers(marker => marker.GetTarget() == targetActivity);

    protected override void Place(MarkerNavigation marker) => marker.UpdatePosition();

    /// <summary>
    /// Disabling empties the list, so InitPlanetSystem has to run again before markers show.
    /// </summary>
    protected override void OnDisabled() => RemoveMarkers(_ => true);
}
