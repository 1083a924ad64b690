namespace Varnholt.Playtest;

/// <summary>
/// Closes the real program's window from outside at a random moment after its first picture, again and again, over a profile whose
/// unopened containers greet the player at once, and destroys it as many times more within the first moments after the display
/// made it, while the program is still setting it up. Every close must end the program as a close does: exit 0, no running mark.
/// </summary>
internal static class CloseCommand
{
    /// <summary>
    /// In microseconds after the window has its title: SDL shows it within a round trip to the display, and the program has it
    /// set up within the longer span, on a quiet machine.
    /// </summary>
    private static readonly int[] FirstMoments = [3000, 60_000];

    public static void Run(string[] arguments)
    {
        int times = Options.Number(arguments, "--times", 20);
        int within = Options.Number(arguments, "--within", 8000);
        int early = Options.Number(arguments, "--early", 0);
        int seed = Options.Number(arguments, "--seed", 1);
        var chance = new Random(seed);
        using var install = new Install { Clock = new(DateTime.Now) };
        install.Play(player => player.SkipToLobby(() =>
            ContainerManager.AddContainer(new Reward { type = Reward.Type.container, text = "gear_box", text2 = "4002", count = 3 })));

        List<string> failures = [];
        var earlyChance = new Random(seed);
        // A close that hangs takes minutes to tell, and one tells enough.
        for (int round = 1; round <= early && failures.Count == 0; round++)
        {
            var moment = TimeSpan.FromMicroseconds(earlyChance.Next(FirstMoments[round % 2]));
            using var program = new RealProgram(install, windowBreaksAfter: moment);
            Check(program, install, $"Destroyed {moment.TotalMilliseconds:0.0} ms after it had its title", failures);
        }

        for (int round = 1; round <= times; round++)
        {
            var moment = TimeSpan.FromMilliseconds(chance.Next(within));
            using var program = new RealProgram(install);
            var what = $"Close {round}, {moment.TotalSeconds:0.00} s in";
            try
            {
                program.WaitForLog("Showing StartUp");
                var shown = program.Age;
                while (program.Age - shown < moment && !program.HasExited)
                {
                    Thread.Sleep(1);
                }

                program.CloseWindowAtOnce();
            }
            catch (PlaytestException failure)
            {
                failures.Add($"{what}: {failure.Message}");
                continue;
            }

            Check(program, install, what, failures);
        }

        Console.WriteLine($"closes during start-up: {times + early}, crashes: {failures.Count}");
        if (failures.Count > 0)
        {
            throw new PlaytestException(string.Join("\n\n", failures));
        }
    }

    /// <summary>Waits for the program that lost its window to end, which it must as a close does.</summary>
    private static void Check(RealProgram program, Install install, string what, List<string> failures)
    {
        int code;
        try
        {
            code = program.WaitForExit();
        }
        catch (PlaytestException failure)
        {
            failures.Add($"{what}: {failure.Message}");
            return;
        }

        if (code != 0 || File.Exists(Path.Combine(install.Folder, "running")))
        {
            failures.Add($"{what}: exit code {code}\n{program.Log}{program.GameErrors}");
            File.Delete(Path.Combine(install.Folder, "running"));
        }
    }
}
