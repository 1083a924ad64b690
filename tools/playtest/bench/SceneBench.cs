/*
 * Takes the game through the lobby, the map and a battle in one run, and prints for each the
 * median time of a frame and the bytes it allocates. Measure expects the scene to be up already,
 * which is why each call follows a wait: Settle, WaitForMap or the waits inside BattleBench.Stage.
 */
using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>Times whole frames of the game's scenes in a real window of 1280x720, and counts what they allocate.</summary>
internal static class SceneBench
{
    private const int WarmUpFrames = 150;
    private const int Frames = 200;

    public static void Run()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.OpenWindow();
            Rendering.VerticalSync = false;
            player.SkipToLobby(PreparedSave.Early.Prepare);
            player.Settle();
            Measure(player, "lobby");

            PrototypeSceneSwitcher.Instance.GoToScene(SceneSettingsIndex.GLOBAL_MAP);
            player.WaitForMap();
            Measure(player, "map");

            BattleBench.Stage(player, enemies: 20);
            Measure(player, "battle");
        });
    }

    private static void Measure(Player player, string scene)
    {
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            // The time is dropped: these frames only let the scene and the runtime warm up.
            TimeFrame(player);
        }

        var times = new double[Frames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
        {
            times[frame] = TimeFrame(player);
        }

        // Read before the sort and the printing, so that only the 200 timed frames count.
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        Array.Sort(times);
        Console.WriteLine($"{scene}_frame_ms: {times[Frames / 2]:F1}, {bytes} bytes a frame");
    }

    private static double TimeFrame(Player player)
    {
        long start = Stopwatch.GetTimestamp();
        player.Step();
        player.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
