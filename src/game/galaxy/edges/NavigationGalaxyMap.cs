/*
 * Fills the galaxy view with markers by walking the trigger directory of each active system.
 * Entries pass through Offer to InitMarker, which builds the marker under the system's own object
 * while the target stays the entry itself. The base class keeps the list and refuses a second
 * marker for a target, so filling again adds only what is missing.
 */
namespace Varnholt;

/// <summary>The edge markers of the galaxy view, which point at the systems that their targets are in.</summary>
public sealed class NavigationGalaxyMap : NavigationLayer
{
    public void InitGalaxyMap()
    {
        foreach (var system in ModePlanetSystem.Current.ActivePlanetSystems)
        {
            if (!Walk(system, (item, type) => Offer(item, type, system)))
            {
                return;
            }
        }
    }

    public void InitMarker(SceneObject? targetActivity, TriggerObjectType triggerObjectType, GenerateCollidersMap system)
    {
        if (targetActivity.Exists())
        {
            AddMarker(targetActivity, system.Owner)?.Init(targetActivity, triggerObjectType, system.Owner);
        }
    }

    public void CloseGalaxyMap() => RemoveMarkers(_ => true);

    protected override void Place(MarkerNavigation marker) => marker.UpdatePositionGalaxy();

    private void Offer(SceneObject item, TriggerObjectType type, GenerateCollidersMap system)
    {
        // Mission markers pass only where the system's mission check answers true; other types
        // skip that check.
        if (type != TriggerObjectType.MissionMarker || system.GetAviableMissions())
        {
            InitMarker(item, type, system);
        }
    }
}
