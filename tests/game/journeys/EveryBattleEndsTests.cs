/*
 * Plays missions and arenas to their end with squads of differing strength, watching for battles
 * that stall and units that stand inside props. One seeded install serves a whole case: first one
 * mission for each distinct sequence of rooms, then one arena group for each distinct set of
 * rooms. Both go through the same polling loop, which fails with the name of the battle.
 */
namespace Varnholt.Tests;

public class EveryBattleEndsTests
{
    /// <summary>
    /// Game time allowed for one battle; the loop waits half a second a turn, so 300 seconds make
    /// 600 turns.
    /// </summary>
    private const int LongestBattleSeconds = 300;

    /// <summary>
    /// The squads with a great lead in levels must win, so they pass through every room; the others lose members on the way.
    /// </summary>
    [Theory]
    [InlineData(1, 60, new[] { 1, 2, 7, 10 })]
    [InlineData(2, 60, new[] { 3, 4, 5, 6, 11 })]
    [InlineData(3, 0, new[] { 7 })]
    [InlineData(4, 0, new[] { 2, 9, 13 })]
    public void No_mission_or_arena_stalls_and_nobody_walks_through_a_prop(int seed, int lead, int[] squad)
    {
        using var install = new Install(seed);
        install.Play(player =>
        {
            player.SkipToLobby();
            // Worked out before the first battle, so a table that leaves an arena without a group
            // of its own fails at once.
            var arenaGroups = ArenaGroups();
            foreach (var mission in MissionsDB.Iterator().DistinctBy(mission => mission.roomsSequence).Select(mission => mission.id))
            {
                // A mission that has been won shows no dialogs.
                PlayerData.SetMissionComplete(mission);
                // The lead is added to the mission's own enemy level: with a lead of 60, enemies
                // of level 5 meet a squad of level 65.
                player.FieldSquad(MissionsDB.Get(mission)!.enemyLevel + lead, squad);
                PlayOut(player, player.StartMission(mission), $"mission {mission}", mustWin: lead > 0);
            }

            foreach (var arena in arenaGroups)
            {
                player.FieldSquad(level: 5, squad);
                PlayOut(player, player.StartPvp(arena, level: 5, 10, 2, 8, 4, 12), $"arena group {arena}", mustWin: false);
            }
        });
    }

    /// <summary>For each arena, a group that holds it alone, so that a battle of that group is sure to play it.</summary>
    private static List<int> ArenaGroups()
    {
        // Groups with a single row qualify: if group 1 holds arenas A and B and group 2 only A,
        // group 2 stands for A and B is reported missing.
        var alone = PvPsDB.Iterator().GroupBy(arena => arena.idGroup).Where(group => group.Count() == 1).Select(group => group.Single());
        var groups = alone.DistinctBy(arena => arena.rooms).ToList();
        var missing = PvPsDB.Iterator().Select(arena => arena.rooms).Except(groups.Select(arena => arena.rooms));
        Assert.True(!missing.Any(), $"Data/pvp.csv: no group holds {string.Join(", ", missing)} alone");
        return groups.ConvertAll(arena => arena.idGroup);
    }

    private static void PlayOut(Player player, PrototypeGameController battle, string name, bool mustWin)
    {
        var props = Physics.Colliders.FindAll(collider => collider.Owner.Layer == BattleLayers.Walls);
        battle.SetAbilitiesAutouse(true);
        for (int waited = 0; battle.Won is null; waited++)
        {
            Assert.True(waited < 2 * LongestBattleSeconds, $"{name} stalls in room {battle.GetCurrentRoomCounter()}");
            player.Wait(0.5f);
            foreach (var unit in battle.GetUnits().Values.SelectMany(side => side))
            {
                var waist = unit.Owner.Position + Vector3.UnitY;
                // The closest point of a collider to a point inside it is that point itself, so a
                // distance near zero means that the unit's waist is within the prop.
                Assert.False(props.Exists(prop => Vector3.Distance(prop.ClosestPoint(waist), waist) < 0.01f),
                    $"{name}: {unit.Owner.Name} in a prop at {waist}");
            }
        }

        Assert.True(battle.Won == true || !mustWin, $"{name} was lost");
    }
}
