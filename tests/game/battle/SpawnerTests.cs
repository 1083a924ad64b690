/*
 * Checks how enemies enter a room: follow-up groups, portal waves, a wounded boss's helpers and
 * entries that cannot be spawned. Skirmish.Play sets up each room. All but the last test hold the
 * squad back, so that enemies are hurt only by the test's own calls. When a room is finished is
 * read from the transcript through DoneReports.
 */
using static Varnholt.DriftRooms;
using static Varnholt.Foes;
using static Varnholt.Tests.Skirmish;

namespace Varnholt.Tests;

public class SpawnerTests
{
    [Fact]
    public void Reinforcements_run_in_untargetable_and_keep_the_room_open() => Play(
        Planned(() => new Fight(Hold, 3 * Skitter).Then(Ripper)),
        fight =>
        {
            fight.HoldSquad();
            var opening = fight.WaitForEnemies(3);
            Kill(opening[..1]);
            fight.Player.Wait(1);
            // Two of the first group still live, so the next group must not have come yet.
            Assert.Equal(2, fight.Enemies.Count);

            Kill(opening[1..]);
            var runner = fight.WaitForEnemies(1)[0];
            float startX = runner.Owner.Position.X;
            Assert.False(runner.Targetable);
            fight.Player.WaitUntil(() => runner.Targetable, seconds: 5);
            // The runner becomes targetable only after covering about 10 units towards smaller X.
            Assert.InRange(startX - runner.Owner.Position.X, 9, 11);
            // The opening group is dead, but the room must not be reported done while the runner
            // lives.
            Assert.Equal(0, DoneReports());

            Kill([runner]);
            Assert.Equal(1, DoneReports());
        });

    [Fact]
    public void A_portal_sends_waves_on_battle_time_until_it_is_destroyed_and_counts_no_kill() => Play(
        Planned(() => new Fight(Hold).WithPortal(2 * Skitter)),
        fight =>
        {
            fight.HoldSquad();
            fight.Heroes.ForEach(hero => hero.Owner.Require<FSMController>().StopFSM());
            var portal = fight.WaitForEnemies(1);
            TimekeeperManager.Instance.PauseGlobalClock(BattleClocks.Root, true);
            fight.Player.Wait(10);
            // The portal itself is the one enemy. Ten seconds on a paused battle clock must bring
            // no wave.
            Assert.Single(fight.Enemies);

            TimekeeperManager.Instance.PauseGlobalClock(BattleClocks.Root, false);
            // The portal and two waves of two.
            fight.WaitForEnemies(5);
            Kill(portal);
            fight.Player.Wait(10);
            // Ten more seconds bring no one new, the destroyed portal adds nothing to the kills,
            // and the room stays open for the four still alive.
            Assert.Equal((4, 0, 0), (fight.Enemies.Count, fight.Battle.KillCount, DoneReports()));

            Kill(fight.Enemies);
            Assert.Equal((4, 1), (fight.Battle.KillCount, DoneReports()));
        });

    [Fact]
    public void A_boss_calls_its_wave_once_when_wounded() => Play(
        Planned(() => new Fight(Hive).WithBoss(BroodMother, "").WhenWounded(50, 2 * Skitter)),
        fight =>
        {
            fight.HoldSquad();
            fight.Heroes.ForEach(hero => hero.Owner.Require<FSMController>().StopFSM());
            var boss = fight.WaitForEnemies(1)[0];
            // Health falls to 51, 49 and then 39 percent. Only the second blow crosses the
            // threshold of 50 and adds two Skitters to the boss, and the third must not call them
            // again.
            int[] crowds = [.. new[] { 49, 2, 10 }.Select(percent =>
            {
                boss.TakeDamage(new vDamage(boss.MaxHealth * percent / 100) { receiver = boss.Owner });
                fight.Player.Wait(1);
                return fight.Enemies.Count;
            })];
            Assert.Equal([1, 3, 3], crowds);
        });

    [Fact]
    public void Units_that_cannot_be_made_are_left_out_and_the_mission_goes_on() => Play(
        room =>
        {
            Array.ForEach(["9999", "no spawn point"], Transcript.Expect);
            // One entry has an unknown unit id and the other no spawn point. With neither made,
            // the room holds no enemies, and the battle must still be won.
            return room.AsFight(
            [
                new() { groupId = 0, dataId = (UnitsTypes.DataType)9999, spawnPoints = [room.Point(14, 0)] },
                new() { groupId = 0, dataId = (UnitsTypes.DataType)Skitter.UnitId },
            ]);
        },
        fight =>
        {
            fight.Player.WaitUntil(() => fight.Battle.Won == true);
            Assert.Contains(Transcript.Errors, error => error.Contains("no spawn point"));
        });

    /// <summary>
    /// Counts all reports since the transcript began, so a later expected value includes the
    /// earlier ones.
    /// </summary>
    private static int DoneReports() => Transcript.Lines.Count(line => line.Contains("On Spawner Is Done"));
}
