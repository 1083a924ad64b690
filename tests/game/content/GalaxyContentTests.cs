using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

public class GalaxyContentTests
{
    [Fact]
    public void EverySystemIsNamedAndLinkedAndEveryMissionHasOneMarkerInItsChapter() => Play(0, _ =>
    {
        var markers = World.FindAll<MissionMarker>(includeInactive: true);
        Assert.Equal(ScenarioManager.GetMissionsForDifficulty((int)Difficulty.Normal), markers.Select(marker => marker._idMission).Order());
        Assert.All(markers, marker => Assert.Equal(
            GlobalMapManager.GetChapter(marker.Owner.GetInParents<GenerateCollidersMap>()!.idStar), marker._chapter));
        Assert.All(Map.PlanetSystems, system =>
        {
            Assert.True(Translations.Has($"gm_node_name{system.idStar}") && Translations.Has($"gm_node_descr{system.idStar}"));
            Assert.True(system.CheckUnlocked() || Translations.Has($"{system.idStar}_locked_info"));
            Assert.NotNull(NPCGalaxyShipGenerator.FindPath(Map.ActivePlanetSystem, system));
        });
    });

    [Fact]
    public void EverySystemCanBeUnlocked() => ContentCheck.Run(content =>
        content.Rows("table_galaxy").ToList().ForEach(row => row.Challenge("challenge")));

    [Fact]
    public void NoMarkerOrGateOverlapsAnother() => Play(0, _ => Assert.All(Map.PlanetSystems, system =>
    {
        system.CloseGalaxyMap(0, null);
        var triggers = system.Owner.GetAllInChildren<OnTriggerObject>()
            .FindAll(item => item is MissionMarker or JumpGate).ConvertAll(item => item._collider);
        Assert.All(triggers, one => Assert.DoesNotContain(triggers, other => other != one && other.Bounds.Intersects(one.Bounds)));
    }));
}
