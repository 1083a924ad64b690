namespace Varnholt.Tests;

public class ShipContentTests
{
    [Fact]
    public void EverySystemHasBothKindsOfShipAndEveryAccountAName() => ContentCheck.Run(content =>
    {
        foreach (var table in new[] { "table_npc_ships", "table_npc_ships_pve" })
        {
            Assert.Equal(GalaxyPlan.Systems.Select(system => $"{system.Id}"), content.Rows(table).Select(row => row.Key));
            foreach (var row in content.Rows(table))
            {
                row.RefersTo("Pvp_Room", "pvp", "id_group");
                row.RewardGroup("Pvp_Reward");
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
    public void EverySystemsRoutesAreSoundAndPassClearOfItsPlanets() => MapVisit.Play(0, player =>
    {
        foreach (var plan in GalaxyPlan.Systems)
        {
            var routes =
                MapVisit.Map.GetPlanetSystemById(plan.Id)!.Owner.GetInChildren<NPCShipSystem>(includeInactive: true)!.GetListRoute();
            Assert.NotEmpty(routes);
            var passed = from route in routes
                         from point in route.GetAllInChildren<PointRouteSystem>(includeInactive: true)
                         from link in point.pointsLinks
                         from step in Enumerable.Range(0, 20)
                         select Vector3.Lerp(point.Owner.LocalPosition, link.cell!.LocalPosition, step / 20f);
            Assert.All(passed,
                spot => Assert.DoesNotContain(plan.Planets, planet => Vector3.Distance(spot, planet.Position) < planet.Radius));
        }

        Assert.Empty(Transcript.Errors);
    });
}
