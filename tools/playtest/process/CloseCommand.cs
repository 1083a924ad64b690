namespace Varnholt.Playtest;

/// <summary>
/// Closes the real program's window from outside at a random moment after its first picture, again and again, over a profile whose
/// unopened containers greet the player at once. Every close must end the program as a close does: exit 0, no running mark.
/// </summary>
internal static class CloseCommand
{
    public static void Run(string[] arguments)
    {
        int times = Options.Number(arguments, "--times", 20);
        int within = Options.Number(arguments, "--within", 8000);
        var chance = new Random(Options.Number(arguments, "--seed", 1));
        using var install = new Install { Clock = new(DateTime.Now) };
        install.Play(player => player.SkipToLobby(() =>
            ContainerManager.AddContainer(new Reward { type = Reward.Type.container, text = "gear_box", text2 = "4002", count = 3 })));

        List<string> failures = [];
        for (int round = 1; round <= times; round++)
        {
            var moment = TimeSpan.FromMilliseconds(chance.Next(within));
            using var program = new RealProgram(install);
            int code;
            try
            {
                program.WaitForLog("Showing StartUp");
                var shown = program.Age;
                while (program.Age - shown < moment && !program.HasExited)
                {
                    Thread.Sleep(1);
                }

                program.CloseWindowAtOnce();
                code = program.WaitForExit();
            }
            catch (PlaytestException failure)
            {
                failures.Add($"Close {round}, {moment.TotalSeconds:0.00} s in: {failure.Message}");
                continue;
            }

            if (code != 0 || File.Exists(Path.Combine(install.Folder, "running")))
            {
                failures.Add($"Close {round}, {moment.TotalSeconds:0.00} s in: exit code {code}\n{program.Log}{program.GameErrors}");
                File.Delete(Path.Combine(install.Folder, "running"));
            }
        }

        Console.WriteLine($"closes during start-up: {times}, crashes: {failures.Count}");
        if (failures.Count > 0)
        {
            throw new PlaytestException(string.Join("\n\n", failures));
        }
    }
}
