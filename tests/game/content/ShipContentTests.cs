/*
 * Compares the ship tables with GalaxyPlan in both directions, checks the rooms, rewards and bots
 * they refer to, and wants a translation for the account names. The second fact needs the live
 * map: it takes the routes of each system from the running game and measures them against the
 * planets in the plan.
 */
namespace Varnholt.Tests;

public class ShipContentTests
{
    [Fact]
    public void EverySystemHasBothKindsOfShipAndEveryAccountAName() => ContentCheck.Run(content =>
    {
        foreach (var table in new[] { "table_npc_ships", "table_npc_ships_pve" })
        {
            var systems = GalaxyPlan.Systems.Select(system => $"{system.Id}").ToList();
            foreach (var system in systems)
            {
                content.Require(content.Rows(table).Any(row => row.Key == system), $"Data/{table}.csv: no row of system {system}");
            }

            foreach (var row in content.Rows(table))
            {
                row.Require(systems.Contains(row.Key), "is no system of GalaxyPlan");
                row.RefersTo("Pvp_Room", "pvp", "id_group");
                row.RewardGroup("Pvp_Reward");
                // An empty cell reads as 0 and fails too.
                row.Require(row.Int("Pvp_Count") > 0 && row.Int("Pvp_Recharge") > 0, "no ship would stay");
            }
        }

        foreach (var row in content.Rows("table_npc_ships_pve"))
        {
            row.RefersTo("Id_group_bots", "table_bots", "Id_group_bots");
        }

        foreach (var account in content.Rows("accounts_test").Concat(content.Rows("accounts_pve")))
        {
            account.Translated(account["account_name"]);
        }
    });

    [Fact]
    public void EverySystemsRoutesAreSoundAndPassClearOfItsPlanets() => MapVisit.Play(0, player => ContentCheck.Within(content =>
    {
        foreach (var plan in GalaxyPlan.Systems)
        {
            var routes =
                MapVisit.Map.GetPlanetSystemById(plan.Id)!.Owner.GetInChildren<NPCShipSystem>(includeInactive: true)!.GetListRoute();
            content.Require(routes.Count > 0, $"GalaxyPlan: system {plan.Id} has no ship routes");
            // Each link is sampled at 20 spots, from 0 to 19/20 of its length, so step 5 is a
            // quarter of the way. The query is lazy and runs again for each planet.
            var passed = from route in routes
                         from point in route.GetAllInChildren<PointRouteSystem>(includeInactive: true)
                         from link in point.pointsLinks
                         from step in Enumerable.Range(0, 20)
                         select Vector3.Lerp(point.Owner.LocalPosition, link.cell!.LocalPosition, step / 20f);
            foreach (var (index, planet) in plan.Planets.Index())
            {
                // A spot exactly at the radius still passes.
                content.Require(!passed.Any(spot => Vector3.Distance(spot, planet.Position) < planet.Radius),
                    $"GalaxyPlan: a ship route of system {plan.Id} passes through its planet {index + 1} (orbit {planet.Orbit})");
            }
        }

        // Checked last, so that errors logged while the routes were read are caught as well.
        content.Require(Transcript.Errors.Count == 0, string.Join('\n', Transcript.Errors));
    }));
}
