/*
 * Compares the galaxy map of a running game with the tables: systems, mission markers, jump gates
 * and the paths between systems. The facts that need a live map run inside Play and use
 * ContentCheck.Within; the unlock fact reads only tables and uses Run. Problems in the layout name
 * GalaxyPlan as the place to correct.
 */
using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

public class GalaxyContentTests
{
    [Fact]
    public void EverySystemIsNamedAndLinkedAndEveryMissionHasOneMarkerInItsChapter() => Play(0, _ => ContentCheck.Within(content =>
    {
        var markers = World.FindAll<MissionMarker>(includeInactive: true);
        var normal = content.Rows("missions").Where(row => row.Int("difficulty") == (int)Difficulty.Normal).ToList();
        foreach (var mission in normal)
        {
            // Checked both ways: here each Normal mission needs exactly one marker, and the next
            // loop reports markers whose mission is not Normal or whose chapter differs from their
            // system's.
            var count = markers.Count(marker => $"{marker._idMission}" == mission.Key);
            mission.Require(count == 1, $"has {count} markers on the map, not one: give one planet of GalaxyPlan its MissionId");
        }

        foreach (var marker in markers)
        {
            var system = marker.Owner.GetInParents<GenerateCollidersMap>()!.idStar;
            var chapter = GlobalMapManager.GetChapter(system);
            content.Require(normal.Exists(row => row.Key == $"{marker._idMission}"),
                $"GalaxyPlan: system {system} has a marker of mission {marker._idMission}, which is no Normal mission");
            content.Require(chapter == marker._chapter,
                $"GalaxyPlan: the marker of mission {marker._idMission} is in system {system} of chapter {chapter}, not {marker._chapter}");
        }

        foreach (var system in Map.PlanetSystems)
        {
            // Single throws unless exactly one row has the system's id, so a missing or repeated
            // row is not merely collected as a problem.
            var row = content.Rows("table_galaxy").Single(row => row.Key == $"{system.idStar}");
            row.Translated($"gm_node_name{row.Key}");
            row.Translated($"gm_node_descr{row.Key}");
            // Only systems still locked in this game state need the text.
            if (!system.CheckUnlocked())
            {
                row.Translated($"{row.Key}_locked_info");
            }

            row.Require(NPCGalaxyShipGenerator.FindPath(Map.ActivePlanetSystem, system) is not null,
                "cannot be reached from the first system: link it in GalaxyPlan");
        }
    }));

    [Fact]
    public void EverySystemCanBeUnlocked() => ContentCheck.Run(content =>
        content.Rows("table_galaxy").ToList().ForEach(row => row.Challenge("challenge")));

    [Fact]
    public void NoMarkerOrGateOverlapsAnother() => Play(0, _ => ContentCheck.Within(content =>
    {
        foreach (var system in Map.PlanetSystems)
        {
            system.CloseGalaxyMap(0, null);
            var triggers = system.Owner.GetAllInChildren<OnTriggerObject>().FindAll(item => item is MissionMarker or JumpGate);
            foreach (var (index, one) in triggers.Index())
            {
                // Skipping past the current index compares each pair once and nothing with itself:
                // three triggers give 0-1, 0-2 and 1-2.
                foreach (var other in triggers.Skip(index + 1).Where(other => other._collider.Bounds.Intersects(one._collider.Bounds)))
                {
                    content.Require(false, $"GalaxyPlan: in system {system.idStar}, {Name(one)} overlaps {Name(other)}");
                }
            }
        }

        static string Name(OnTriggerObject item) => item is MissionMarker marker
            ? $"the marker of mission {marker._idMission}"
            : $"the gate to system {(item as JumpGate)?.PlanetSystem?.idStar}";
    }));
}
