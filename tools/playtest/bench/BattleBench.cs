/*
 * Measures how fast the game updates a battle, without drawing it. Run plays one fight to warm up,
 * then calls Measure for 20 enemies and for 95, and each time Stage starts a new mission and
 * returns once the fight is under way. SceneBench uses Stage too, so the frame length is set in
 * Run and not there.
 */
using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>Times the game's own work, without a window, in fights of five heroes against a crowd in which nobody can die.</summary>
internal static class BattleBench
{
    private const int FramesPerSecond = 60;
    /// <summary>
    /// 3,600 frames, which at this frame length are one minute of game time.
    /// </summary>
    private const int Frames = 60 * FramesPerSecond;

    /// <summary>Long enough for the runtime to have optimised the code that a battle runs.</summary>
    private const int WarmUpFrames = 4 * Frames;

    public static void Run()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby();
            player.FrameSeconds = 1f / FramesPerSecond;
            Stage(player, enemies: 20);
            player.Step(WarmUpFrames);

            var (times, bytes) = Measure(player, enemies: 20);
            var (crowdTimes, _) = Measure(player, enemies: 95);
            // Game time over real time: a frame stands for 16.67 ms, so an average of 0.5 ms
            // prints 33.
            Console.WriteLine($"battle_speedup: {1000.0 / FramesPerSecond / times.Average():F0}");
            // Entry 3,564 of the 3,600 sorted times.
            Console.WriteLine($"battle_update_ms_p99: {times.Order().ElementAt(Frames * 99 / 100):F2}");
            Console.WriteLine($"battle_bytes_per_frame: {bytes / Frames}");
            // The five heroes count on both sides: 95 + 5 against 20 + 5.
            Console.WriteLine($"battle_cost_100_over_25: {crowdTimes.Average() / times.Average():F1}");
        });
    }

    /// <summary>Plays a mission up to the moment at which the squad meets that many enemies.</summary>
    public static void Stage(Player player, int enemies)
    {
        // Registered before StartMission, so that the mission is played in these three rooms.
        Assets.Register("LevelsData/Campaign/mission_1_2", () => new RoomsSequence
        {
            rooms = [new(new(() => Room().AsPassage())), new(new(() => Crowded(Room(), enemies))), new(new(() => Room().AsEndCap()))],
        });
        player.FieldSquad(level: 1, 1, 2, 3, 11, 13);
        var battle = player.StartMission(2);
        battle.SetAbilitiesAutouse(true);
        player.WaitUntil(() => battle.GetUnitsByTag(BattleTags.Enemy)?.Count == enemies);
        foreach (var unit in battle.GetUnits().Values.SelectMany(side => side))
        {
            // With no deaths the number of fighters, and so the work of a frame, does not fall
            // while the times are taken.
            unit.isImmortal = true;
        }

        player.WaitUntil(() => battle.GetUnitsByTag(BattleTags.Enemy)!.Exists(unit => ((vControlAI)unit).HasTarget));
    }

    private static RoomBuilder Room()
    {
        var room = new RoomBuilder("Bench", DriftRooms.Arena.Length, 2 * Place.WalkableHalfWidth);
        DriftMissions.Site.Place.Dress(room.Root, DriftRooms.Arena);
        room.Root.Add(new RoomAtmosphere { lighting = DriftMissions.Site.Place.Lighting, backdrop = DriftMissions.Site.Place.Backdrop });
        return room;
    }

    private static LevelRoomObject Crowded(RoomBuilder room, int enemies)
    {
        int[] kinds = [Foes.Skitter, Foes.Ripper, Foes.Spitter, Foes.Raider, Foes.Gunner];
        // Rows of five: number 7 stands in the second row, at 13 + 1 * 1.6 = 14.6, and in its
        // middle, at (2 - 2) * 1.7 = 0. The row relies on number / 5 dropping the remainder.
        return room.AsFight([.. Enumerable.Range(0, enemies).Select(number => new SpawnUnit
        {
            groupId = 0,
            dataId = (UnitsTypes.DataType)kinds[number % kinds.Length],
            spawnPoints = [room.Point(13 + number / 5 * 1.6f, (number % 5 - 2) * 1.7f)],
        })]);
    }

    private static (double[] Milliseconds, long Bytes) Measure(Player player, int enemies)
    {
        Stage(player, enemies);
        // Made before the first reading of the allocated bytes, so that the array is not counted.
        var times = new double[Frames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            player.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return (times, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
