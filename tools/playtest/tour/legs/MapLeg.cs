/*
 * Shows the galaxy map twice: on the early save with a locked system, an open one, a mission and
 * the fuel window, then on the late save with a journey through each system of the galaxy plan.
 */
namespace Varnholt.Playtest;

internal static class MapLeg
{
    public static void Walk(Tour tour)
    {
        tour.PlayFrom(PreparedSave.Early, player =>
        {
            player.Click("lobby_galaxy");
            player.WaitForMap();
            tour.StopAfter(1, "galaxy");
            player.SelectSystem(311);
            tour.StopAfter(0.5f, "locked-system");
            // The info of one system is closed before the next is selected.
            player.Open("SystemInfo/Close");
            player.SelectSystem(112);
            tour.StopAfter(0.5f, "system-info");
            player.Open("SystemInfo/Close");
            player.OpenMission(4);
            tour.StopAfter(0.6f, "mission");
            tour.Visit("fuel", "Missions/Back", "SpaceHud/Fuel");
        });

        tour.PlayFrom(PreparedSave.Late, player =>
        {
            player.Click("lobby_galaxy");
            player.WaitForMap();
            tour.StopAfter(1, "galaxy-open");
            foreach (var system in GalaxyPlan.Systems.Select(system => system.Id))
            {
                player.TravelTo(system);
                player.Settle();
                // The camera is brought to the system's own centre after arrival, so each picture
                // is framed alike wherever the ship stopped.
                player.BringIntoView(ModePlanetSystem.Current.ActivePlanetSystem.Owner.Position);
                tour.StopAfter(2, $"system-{system}");
            }
        });
    }
}
