/*
 * Checks the activities that appear in planet systems. One test reads the encounter rows for
 * texts, a model and rewards, and the other visits the systems on the map through Play, imported
 * from MapVisit, to check their settings and the room around their spawn points.
 */
using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

public class ActivityContentTests
{
    [Fact]
    public void EveryActivityHasItsTextsModelAndRewards() => ContentCheck.Run(content =>
    {
        foreach (var row in content.Rows("encounters"))
        {
            var activity = EncounterDataManager.GetSystemActivitiesByID(row.Int("id"));
            row.Require(activity.id > 0, "needs an id above 0");
            row.Require(GlobalMapObjectsManager.GetByName(activity.prefab) is not null, "names no model");
            // Keys are the activity's name plus a part, so one named x needs x_option_1 and five
            // others.
            Array.ForEach(["name", "text", "option_1", "option_2", "result_1", "result_2"],
                part => row.Translated($"{activity.name}_{part}"));
            foreach (var number in new[] { 1, 2 })
            {
                row.RewardGroup($"reward_{number}");
                row.Require(activity.RollRewards(number).Count is 1 or 2, "an answer must give one or two rewards");
            }
        }
    });

    [Fact]
    public void EverySystemHasRowsAndFreeRoomForItsActivities() => Play(0, _ => Assert.All(Map.PlanetSystems, system =>
    {
        var (settings, points) = (GlobalMapManager.GetSystemSettings(system.idStar)!, system.SystemActivities!.PointSpawn);
        Assert.True(settings.refresh > 0 && points.Count >= settings.any + settings.encounter + settings.mayday);
        Assert.NotEmpty(EncounterDataManager.GetEncountersAvailable(system.idStar, ActivityType.Encounter));
        Assert.NotEmpty(EncounterDataManager.GetEncountersAvailable(system.idStar, ActivityType.Mayday));

        system.CloseGalaxyMap(0, null);
        var others = system.Owner.GetAllInChildren<OnTriggerObject>(includeInactive: true).Where(item => item is not PlanetaryActivity);
        // Positions are taken relative to the system, like the spawn points. The points are in the
        // list themselves, so each finds itself at distance 0, and Single fails as soon as
        // anything else lies within 7.
        List<Vector3> taken = [.. others.Select(item => item.Owner.Position - system.Owner.Position), .. points];
        Assert.All(points, point => Assert.Single(taken, other => Vector3.Distance(point, other) < 7));
    }));
}
