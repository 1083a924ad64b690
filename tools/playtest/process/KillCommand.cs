using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>
/// Kills the real program again and again while it saves a hero's new level. The price is in one file and the level in another,
/// and the next start must find both or neither.
/// </summary>
internal static class KillCommand
{
    private const int Hero = 11;
    private const int Credits = 5000;
    private const double LongestDelayMilliseconds = 40;
    private static readonly string[] Buttons = ["lobby_heroes", "LevelUp", "Apply"];

    public static void Run(string[] arguments)
    {
        int times = Options.Number(arguments, "--times", 50);
        using var install = new Install { Clock = new(DateTime.Now) };
        var (points, before, after) = Rehearse(install);
        var (midWrite, paid) = (0, 0);
        for (int round = 1; round <= times; round++)
        {
            install.Run(Reset);
            midWrite += KillWhileSaving(install, points) ? 1 : 0;

            (int, int) found = default;
            install.Play(player =>
            {
                player.WaitForScene(GameScenes.Lobby);
                found = State();
            });
            paid += found == after ? 1 : found == before ? 0
                : throw new PlaytestException($"Kill {round} left (credits, level) at {found}, neither {before} nor {after}.");
        }

        Console.WriteLine($"kills: {times}, in the middle of a write: {midWrite}, earlier state: {times - paid}, later state: {paid}");
    }

    private static (int Credits, int Level) State() => (PlayerData.GetCredits(), HeroData().level);

    private static AccountUnitData HeroData() => PlayerData.GetAccountUnitsList().GetAll().First(unit => unit.unitDataId == Hero);

    private static void Reset()
    {
        GameDataManager.CheckDataIsLoaded();
        PlayerData.SetCredits(Credits);
        PlayerData.SetTotalExp(0);
        HeroData().level = 1;
        PlayerData.GetAccountUnitsList().SaveToJson();
    }

    private static (List<Vector2> Points, (int, int) Before, (int, int) After) Rehearse(Install install)
    {
        List<Vector2> points = [];
        (int, int) before = default, after = default;
        install.Play(player =>
        {
            player.SkipToLobby(Reset);
            before = State();
            foreach (string button in Buttons)
            {
                player.Settle();
                points.Add(player.PointOf(button));
                player.Click(button);
            }

            after = State();
        });
        return (points, before, after);
    }

    /// <summary>Returns whether the kill left a write unfinished.</summary>
    private static bool KillWhileSaving(Install install, List<Vector2> points)
    {
        bool IsWriting() => File.Exists(Path.Combine(install.Folder, "writing")) || File.Exists(Path.Combine(install.Folder, "journal"));

        using var program = new RealProgram(install);
        program.WaitForLog("Showing Lobby");
        foreach (var point in points[..^1])
        {
            Thread.Sleep(1200);
            program.Click(point);
        }

        Thread.Sleep(1200);
        var click = Task.Run(() => program.Click(points[^1]));
        SpinFor(5000, until: IsWriting);
        SpinFor(Random.Shared.NextDouble() * Random.Shared.NextDouble() * LongestDelayMilliseconds, until: () => false);
        program.Kill();
        click.Wait();
        return IsWriting();
    }

    // A write is over sooner than the shortest sleep.
    private static void SpinFor(double milliseconds, Func<bool> until)
    {
        long start = Stopwatch.GetTimestamp();
        while (!until() && Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds)
        {
            Thread.SpinWait(20);
        }
    }
}
