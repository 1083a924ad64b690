/*
 * Gives tests of the galaxy map a common start and shared lookups. Play creates a fresh Install,
 * skips to the map with the first missions marked as won, runs the script inside that session and
 * disposes the install afterwards. The properties look up the current map and camera at each use,
 * so a script must read them again after something moves.
 */
namespace Varnholt.Tests;

/// <summary>Journeys that begin in the system view of the galaxy map.</summary>
public static class MapVisit
{
    public static ModePlanetSystem Map => ModePlanetSystem.Current;

    public static Vector3 ShipPosition => Map.Ship.Owner.Position;

    public static Vector3 CameraPosition => ControlCamera.Instance.Owner.Position;

    /// <summary>Plays as someone who has won the first few missions.</summary>
    public static void Play(int missionsWon, Action<Player> script)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToMap(() => Win(missionsWon));
            script(player);
        });
    }

    public static void Win(int missions)
    {
        // Ids count from 1, so Win(0) marks nothing and Win(3) marks missions 1, 2 and 3.
        for (var id = 1; id <= missions; id++)
        {
            PlayerData.SetMissionComplete(id);
            ScenarioManager.SetMissionStars(id, true, false, false);
        }
    }

    /// <summary>
    /// Single throws unless exactly one marker, inactive ones included, carries the id.
    /// </summary>
    public static MissionMarker Marker(int missionId) =>
        World.FindAll<MissionMarker>(includeInactive: true).Single(marker => marker._idMission == missionId);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}");
}
