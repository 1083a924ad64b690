/*
 * Plays whole battles in the running game and checks how they begin, end, pause and pay. The room
 * tests go through Skirmish.Play, which puts the room under test between a passage and an end cap,
 * fields three heroes and hands over control once that room is current. From there a test steps
 * time with the player's waits and reads units, credits and the result. The remaining tests make
 * their own Install, or in the sequence test check the room order without any battle. Record
 * condenses a seeded mission into a string, so that two runs can be compared.
 */
using static Varnholt.DriftRooms;
using static Varnholt.Foes;
using static Varnholt.Tests.Skirmish;

namespace Varnholt.Tests;

public class BattleFlowTests
{
    [Fact]
    public void Enemies_wait_for_the_squad_then_melee_units_spread_round_and_shooters_stand_back() => Play(
        Planned(() => new Fight(Hold, 4 * Ripper, Raider)),
        fight =>
        {
            // Both sides are made immortal, because the later checks want damage from each unit
            // and would lose any that fell before striking.
            var enemies = fight.WaitForEnemies(5);
            enemies.Concat(fight.Heroes).ToList().ForEach(unit => unit.isImmortal = true);
            // ConvertAll copies the positions at once. A lazy Select would read them after the
            // wait and compare each unit with itself.
            var posts = enemies.ConvertAll(unit => unit.Owner.Position);
            fight.Player.Wait(1);
            Assert.All(enemies.Zip(posts), pair => Assert.InRange(Vector3.Distance(pair.First.Owner.Position, pair.Second), 0, 0.3f));
            // The hero furthest along X, nearest the enemies, has to be a melee one.
            Assert.IsType<vControlAIMelee>(fight.Heroes.MaxBy(hero => hero.Owner.Position.X));

            fight.Player.Wait(12);
            List<vControlAICombat> all = [.. enemies, .. fight.Heroes];
            Assert.All(all, unit => Assert.True(BattleStatisticsManager.Instance.GetStatisticsForUnit(unit.Owner)!.damageDealt > 0));
            // Compares each unit with all the others on both sides, so a melee unit standing
            // inside its target fails as well as two allies in one spot.
            Assert.All(all, unit => Assert.DoesNotContain(all, other => other != unit && unit.DistanceTo(other.Owner) < 0.9f));
            Assert.True(enemies.OfType<vControlAIShooter>().Single().targetDistance > 3);
        });

    [Fact]
    public void A_room_cleared_before_the_squad_enters_is_won_and_paid_only_once() => Play(
        Planned(() => new Fight(Hold, Skitter)),
        fight =>
        {
            var room = fight.Battle.GetCurrentRoom()!;
            int before = PlayerData.GetCredits();
            Kill(fight.WaitForEnemies(1));
            fight.Player.WaitUntil(() => fight.Battle.Won == true);
            int paid = PlayerData.GetCredits();
            Assert.True(paid > before && PlayerData.IsMissionCompleted(MissionId));

            // Reports the finished room a second time and then wipes out the squad. Neither may
            // pay again or turn the win into a defeat.
            fight.Battle.OnRoomIsOver(room);
            Kill(fight.Heroes);
            fight.Player.Wait(2);
            Assert.Equal((true, paid), (fight.Battle.Won, PlayerData.GetCredits()));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boss_is_introduced_as_her_fight_begins_and_never_over_her_body(bool killedFirst) => Play(
        Planned(() => new Fight(Hold, Skitter).WithBoss(BroodMother, "mission_07_boss")),
        fight =>
        {
            var boss = fight.WaitForEnemies(2).Single(unit => unit.Owner.Get<UnitBigBoss>() is not null);
            // With the boss dead at once, the Skitter is still alive, so the battle goes on for a
            // while in which the dialog could wrongly appear.
            if (killedFirst)
            {
                Kill([boss]);
            }

            bool shown = false;
            // The assignment latches a dialog seen on any poll. The second half ends the wait when
            // the battle is decided without one, as it is when the boss was killed first.
            fight.Player.WaitUntil(() => (shown |= TalkDialog.IsVisible()) || fight.Battle.Won is not null);
            Assert.Equal(!killedFirst, shown);
            // Full health at the moment the dialog appears proves that it came before the first
            // wound.
            Assert.True(killedFirst || boss.currentHealth == boss.MaxHealth, "the line comes once she has been hurt");
        },
        dialog: "mission_07_boss");

    [Fact]
    public void The_squad_closes_up_after_a_death_and_a_wipe_is_a_defeat() => Play(
        room => room.AsPassage(),
        fight =>
        {
            // The list is taken before the kill, so index 1 still means the survivor afterwards.
            var shooters = fight.Heroes.OfType<vControlAIShooter>().ToList();
            // The two shooters start more than 1 off the centre line, on Z. The one left must move
            // to within 0.2 of it, which shows that places are dealt out anew after a death.
            Assert.All(shooters, shooter => Assert.True(MathF.Abs(shooter.Owner.Position.Z) > 1));
            Kill(shooters[..1]);
            fight.Player.Wait(2);
            Assert.InRange(shooters[1].Owner.Position.Z, -0.2f, 0.2f);

            // No wait follows, so the defeat has to be set as the last hero dies, not some frames
            // later.
            Kill(fight.Heroes);
            Assert.False(fight.Battle.Won);
            Assert.False(PlayerData.IsMissionCompleted(MissionId));
        });

    [Fact]
    public void Pauses_nest_and_freeze_the_fight_and_none_outlives_the_scene() => Play(
        Planned(() => new Fight(Hold, 3 * Ripper, Spitter)),
        fight =>
        {
            // Puts battle time and the position and health of each unit into one string, so a
            // single comparison notices anything that moved, was hurt or joined. It reads the live
            // state on each call.
            string Picture() => $"{fight.Battle.Seconds} " +
                string.Join(' ', fight.Heroes.Concat(fight.Enemies).Select(unit => (unit.Owner.Position, unit.currentHealth)));
            void Pause(bool value) => TimekeeperManager.Instance.PauseGlobalClock(BattleClocks.Root, value);

            fight.Player.WaitUntil(() => fight.Enemies.Exists(unit => unit.receivedDamage.isValid));
            // The first release has no pause to match and must be ignored. Then two pauses less
            // one release leave one in force. If the stray release counted as -1, the sum would be
            // 0 and the fight would run on.
            Array.ForEach([false, true, true, false], Pause);
            string frozen = Picture();
            fight.Player.Wait(3);
            Assert.Equal(frozen, Picture());

            // Releases the one remaining pause, after which the picture has to change again.
            Pause(false);
            fight.Player.Wait(1);
            Assert.NotEqual(frozen, Picture());

            // The clock is left paused on purpose when the mission starts anew. The new battle
            // could not reach its second room if that pause carried over.
            Pause(true);
            var next = fight.Player.StartMission(MissionId);
            // Read right after the start, before any enemy exists: the tag lookup gives null then,
            // not an empty list.
            Assert.Equal((0, null), (next.KillCount, next.GetUnitsByTag(BattleTags.Enemy)));
            fight.Player.WaitUntil(() => next.GetCurrentRoomCounter() == 1);
        });

    [Fact]
    public void A_pvp_battle_without_opponents_is_left_unpaid_for_the_scene_it_came_from()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby();
            StoredSettings.SetInt("index_current_tutorial", 99);
            Transcript.Expect("team is empty");
            var battle = player.StartPvp(arenaGroup: 1, level: 1);
            player.WaitForScene(GameScenes.Lobby);
            // Null means neither won nor lost, so the return to the lobby must not be recorded as
            // a defeat.
            Assert.Null(battle.Won);
        });
    }

    [Fact]
    public void A_mission_entered_on_Hard_plays_the_rooms_of_its_one_sequence_with_the_hero_who_waits_at_the_end()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(22);
            var rooms = World.Find<RoomsGenerator>()!.GetRooms();
            // Inactive children are searched too, so the recruit is found even while its object is
            // switched off.
            var waiting = rooms[^1].Owner.GetAllInChildren<SpawnerTakeUnit>(includeInactive: true);
            Assert.Equal("mission_01_intro", rooms[0].dialogId);
            Assert.Equal([TutorialProgress.RecruitId], waiting.ConvertAll(unit => unit.currentUnitId));
        });
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        // Each call plays in an Install of its own, so equal strings mean that nothing but the
        // seed decides the battle. The unequal pair guards against a record that would come out
        // the same for any seed.
        Assert.Equal(Record(seed: 5), Record(seed: 5));
        Assert.NotEqual(Record(seed: 5), Record(seed: 6));
    }

    [Fact]
    public void Shuffled_sequences_keep_their_fixed_rooms_and_use_up_a_pool_before_repeating_it() => Fresh.Run(() =>
    {
        // An upper-case name marks a room with a fixed place. The factory returns null because the
        // rooms are only ordered here, never built, and the hint carries the name through to the
        // result.
        static RoomsSequence.RoomSettings Room(char name) =>
            new(new(() => null!), fixedIndex: char.IsUpper(name), roomHint: name.ToString());
        // Generates 40 sequences, writes each as a word of room names and keeps the different
        // ones.
        static List<string> Orders(RoomsSequence sequence) =>
            [.. Enumerable.Range(0, 40).Select(_ => string.Concat(sequence.GenerateRoomsSequence().Select(room => room.roomHint)))
                .Distinct()];

        // S, X and E keep places 0, 3 and 5, while a, b and c can fill the other three in 6 ways.
        // Forty draws make more than 3 of them all but certain.
        var shuffled = Orders(new() { rooms = [.. "SabXcE".Select(Room)], randomizeRooms = true });
        Assert.True(shuffled.Count > 3);
        Assert.All(shuffled, order => Assert.Matches("^S[abc]{2}X[abc]E$", order));

        var drawn = Orders(new()
        {
            useMethod2 = true,
            startRoom = Room('S'),
            endRoom = Room('E'),
            totalRoomsCount = 4,
            roomsWithEnemiesCount = 3,
            roomsWithEnemies = [Room('a'), Room('b')],
            emptyRooms = [Room('x')],
        });
        // Without the start and end rooms four remain: three with enemies from a pool of two, and
        // one empty. Both a and b must appear before either repeats, so the sorted names are aabx
        // or abbx, never aaax.
        Assert.All(drawn, order => Assert.Matches("^a[ab]bx$", string.Concat(order[1..^1].Order())));
    });

    /// <summary>
    /// Plays mission 3 to its end with abilities on automatic and returns the final frame number
    /// with the heroes' positions and health. The frame number also shows up runs that end alike
    /// but take different times.
    /// </summary>
    private static string Record(int seed)
    {
        string record = "";
        using var install = new Install(seed);
        install.Play(player =>
        {
            player.SkipToLobby();
            player.FieldSquad(level: 1, 1, 3, 11);
            var battle = player.StartMission(3);
            battle.SetAbilitiesAutouse(true);
            player.WaitUntil(() => battle.Won is not null, seconds: 200);
            record = $"{FrameTime.Frame} " +
                string.Join(' ', battle.GetUnitsByTag(BattleTags.Player)!.Select(unit => (unit.Owner.Position, unit.currentHealth)));
        });
        return record;
    }
}
