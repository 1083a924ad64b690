using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>Times whole frames of the game's scenes in a real window of 1280x720.</summary>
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
        var times = new double[WarmUpFrames + Frames];
        for (int frame = 0; frame < times.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            player.Step();
            player.Draw();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Console.WriteLine($"{scene}_frame_ms: {times.Skip(WarmUpFrames).Order().ElementAt(Frames / 2):F1}");
    }
}
