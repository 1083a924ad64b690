/*
 * Takes each place through a mission and then an arena fight, with stops after the first kill,
 * once the boss's health bar shows, and in the arena.
 */
namespace Varnholt.Playtest;

/// <summary>Each chapter's place with its enemies and its boss, and the arenas.</summary>
internal static class PlaceLeg
{
    private static readonly (string Name, int BossMission, int[] Squad)[] Places =
        [("drift", 7, [11, 1, 13]), ("foundry", 14, [10, 2, 8]), ("vault", 21, [7, 6, 9])];

    public static void Walk(Tour tour) => tour.PlayFrom(PreparedSave.Late, player =>
    {
        foreach (var (index, (name, mission, squad)) in Places.Index())
        {
            PlayerData.SetMissionComplete(mission);
            // The squad stands three levels above the mission's enemies, which helps it reach the
            // first kill that the wait below needs.
            player.FieldSquad(MissionsDB.Get(mission)!.enemyLevel + 3, squad);
            var battle = player.StartMission(mission);
            player.WaitUntil(() => battle.KillCount > 0, 120);
            tour.StopAfter(0.5f, name);
            player.SlayUntil(() => PrototypeGameUI.Current!.bigBossHealth.Owner.IsActive);
            tour.StopAfter(7, $"{name}-boss");

            player.FieldSquad(level: 5, squad);
            // Arenas count from 1, so drift gets 1 and vault 3.
            player.StartPvp(index + 1, level: 5, 3, 4, 12);
            tour.StopAfter(6, $"{name}-arena");
        }
    });
}
