/*
 * Reports the peak working set of the process and how much the settled one grows over 50 scene
 * changes. GoRound moves through the scenes and Settled takes a reading. A shorter GoRound comes
 * before the first reading, so that what is loaded once does not count as growth.
 */
using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>Goes round the lobby, the map and a battle in each place, in a real window, and watches the whole process's memory.</summary>
internal static class MemoryBench
{
    /// <summary>
    /// This count and the next are multiples of the five stops in a round, so both readings are
    /// taken after the same stop, mission 16.
    /// </summary>
    private const int WarmUpChanges = 15;
    private const int Changes = 50;
    private const double Megabyte = 1 << 20;

    public static void Run()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.OpenWindow();
            Rendering.VerticalSync = false;
            player.SkipToLobby(PreparedSave.Late.Prepare);
            GoRound(player, WarmUpChanges);
            long before = Settled();
            GoRound(player, Changes);
            long growth = Settled() - before;
            Console.WriteLine($"peak_memory_mb: {Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte:F0}");
            Console.WriteLine($"memory_growth_mb: {growth / Megabyte:F1}");
        });
    }

    private static void GoRound(Player player, int changes)
    {
        Action[] round =
        [
            () => player.StartMission(2),
            () => Enter(player, SceneSettingsIndex.GLOBAL_MAP, GameScenes.GalaxyMap),
            () => player.StartMission(9),
            () => Enter(player, SceneSettingsIndex.LOBBY, GameScenes.Lobby),
            () => player.StartMission(16),
        ];
        for (int change = 0; change < changes; change++)
        {
            round[change % round.Length]();
            for (int glance = 0; glance < 6; glance++)
            {
                player.Wait(1);
                player.Draw();
            }
        }
    }

    private static void Enter(Player player, SceneSettingsIndex row, int scene)
    {
        PrototypeSceneSwitcher.Instance.GoToScene(row);
        player.WaitForScene(scene);
    }

    private static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what the finalizers let go of, and Aggressive gives memory
        // back to the system, which the working set would otherwise still include. That mode
        // demands the highest generation, blocking and compacting.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }
}
