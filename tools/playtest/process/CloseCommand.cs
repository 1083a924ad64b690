using Varnholt.Desktop;

namespace Varnholt.Playtest;

/// <summary>
/// Closes the real program's window from outside at a random moment after its first picture, again and again, over a profile whose
/// unopened containers greet the player at once, and destroys it as many times more within the first moments after the display
/// made it, while the program is still setting it up. Every close must end the program as a close does: exit 0, no running mark.
/// An early one may instead meet the one moment inside the graphics driver where the program cannot go on and crashes, the making
/// of the OpenGL context, which its log tells: a crash must have come there, have changed no file of the profile, and the next
/// start must say that the last run ended abnormally and then close as usual. With <c>--lost</c>, as many more times its display
/// goes at a random moment after the first picture, by turns cut off as by a desktop's forced quit and ended as at a logout:
/// each must end as a close does too, and say why in the log.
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
        int lost = Options.Number(arguments, "--lost", 0);
        int seed = Options.Number(arguments, "--seed", 1);
        var chance = new Random(seed);
        using var install = new Install { Clock = new(DateTime.Now) };
        install.Play(player => player.SkipToLobby(() =>
            ContainerManager.AddContainer(new Reward { type = Reward.Type.container, text = "gear_box", text2 = "4002", count = 3 })));

        List<string> failures = [];
        int crashes = 0, crashesTaken = 0;
        var earlyChance = new Random(seed);
        // A close that hangs takes minutes to tell, and one tells enough.
        for (int round = 1; round <= early && failures.Count == 0; round++)
        {
            var moment = TimeSpan.FromMicroseconds(earlyChance.Next(FirstMoments[round % 2]));
            var what = $"Destroyed {moment.TotalMilliseconds:0.0} ms after it had its title";
            var before = Profile(install);
            int code;
            string log, errors;
            using (var program = new RealProgram(install, windowBreaksAfter: moment))
            {
                if (!Ends(program, what, failures, out code))
                {
                    continue;
                }

                (log, errors) = (program.Log, program.GameErrors);
            }

            if (code != 0 && File.Exists(MarkOf(install)))
            {
                crashes++;
                crashesTaken += CheckCrash(install, before, $"{what}: exit code {code}\n{log}{errors}", log, failures) ? 1 : 0;
            }
            else
            {
                CheckClosed(install, what, code, log + errors, failures);
            }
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

        LoseTheDisplay(install, lost, within, new Random(seed), failures);
        Console.WriteLine(
            $"closes during start-up: {times + early + lost}, of them with the display lost: {lost}, failures: {failures.Count}, "
            + $"crashes: {crashes}, "
            + $"of them in the making of the OpenGL context, losing nothing: {crashesTaken}");
        if (failures.Count > 0)
        {
            throw new PlaytestException(string.Join("\n\n", failures));
        }
    }

    private const string CrashHeading = "A crash that the next start must tell of";

    private static void LoseTheDisplay(Install install, int times, int within, Random chance, List<string> failures)
    {
        for (int round = 1; round <= times; round++)
        {
            var moment = TimeSpan.FromMilliseconds(chance.Next(within));
            bool ends = round % 2 == 0;
            var what = $"Display {(ends ? "ended" : "cut off")} {round}, {moment.TotalSeconds:0.00} s in";
            using var program = new RealProgram(install);
            try
            {
                program.WaitForLog("Showing StartUp");
                var shown = program.Age;
                while (program.Age - shown < moment && !program.HasExited)
                {
                    Thread.Sleep(1);
                }

                if (ends)
                {
                    program.EndScreen();
                }
                else
                {
                    program.KillWindow();
                }
            }
            catch (PlaytestException failure)
            {
                failures.Add($"{what}: {failure.Message}");
                continue;
            }

            int failed = failures.Count;
            Check(program, install, what, failures);
            if (failures.Count == failed && program.Count("was lost, as at a logout or a forced quit") != 1)
            {
                failures.Add($"{what}: the log does not say why the game closed:\n{program.Log}");
            }
        }
    }

    /// <summary>Waits for the program that lost its window to end, which it must as a close does.</summary>
    private static void Check(RealProgram program, Install install, string what, List<string> failures)
    {
        if (Ends(program, what, failures, out int code))
        {
            CheckClosed(install, what, code, $"{program.Log}{program.GameErrors}", failures);
        }
    }

    private static bool Ends(RealProgram program, string what, List<string> failures, out int code)
    {
        try
        {
            code = program.WaitForExit();
            return true;
        }
        catch (PlaytestException failure)
        {
            failures.Add($"{what}: {failure.Message}");
            code = -1;
            return false;
        }
    }

    private static void CheckClosed(Install install, string what, int code, string log, List<string> failures)
    {
        if (code != 0 || File.Exists(MarkOf(install)))
        {
            failures.Add($"{what}: exit code {code}\n{log}");
            File.Delete(MarkOf(install));
        }
    }

    /// <summary>
    /// Where a run that crashed died, from its log, if not in the making of the OpenGL context: there the log has begun the
    /// context and not yet said that it is made. Null where it died there.
    /// </summary>
    internal static string? CrashOutsideContext(string log)
    {
        var lines = log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        int Last(string text) => Array.FindLastIndex(lines, line => line.Contains(text, StringComparison.Ordinal));
        if (Last(GameWindow.MakingContext) > Last(GameWindow.ContextMade))
        {
            return null;
        }

        var where = lines.Length == 0 ? "before its log had a line" : $"after the line \"{lines[^1]}\"";
        return $"It crashed outside the making of the OpenGL context, {where}.";
    }

    /// <summary>
    /// A crash is taken only when it came in the making of the OpenGL context, every file of the profile is as it was before
    /// the run, and the next start says so in its log and closes as a close does. Returns whether it was taken.
    /// </summary>
    private static bool CheckCrash(
        Install install, Dictionary<string, byte[]> before, string what, string log, List<string> failures)
    {
        if (CrashOutsideContext(log) is { } elsewhere)
        {
            failures.Add($"{CrashHeading}: {what}\n{elsewhere}");
            File.Delete(MarkOf(install));
            return false;
        }

        var after = Profile(install);
        var changed = before.Keys.Union(after.Keys)
            .Where(name => !before.TryGetValue(name, out var old) || !after.TryGetValue(name, out var now)
                || !old.AsSpan().SequenceEqual(now))
            .ToList();
        if (changed.Count > 0)
        {
            failures.Add($"{CrashHeading}: {what}\nchanged {string.Join(", ", changed)}");
            File.Delete(MarkOf(install));
            return false;
        }

        using var next = new RealProgram(install);
        try
        {
            next.WaitForLog(TellsOfCrash);
            next.WaitForLog("Showing StartUp");
            next.CloseWindowAtOnce();
        }
        catch (PlaytestException failure)
        {
            failures.Add($"{CrashHeading}: {what}\nThe next start: {failure.Message}");
            File.Delete(MarkOf(install));
            return false;
        }

        int failed = failures.Count;
        Check(next, install, $"{CrashHeading}: {what}\nThe next start", failures);
        return failures.Count == failed;
    }

    private const string TellsOfCrash = "The last run ended abnormally";

    /// <summary>Every file of the profile but the log and the running mark, by its path in the folder.</summary>
    private static Dictionary<string, byte[]> Profile(Install install) =>
        Directory.GetFiles(install.Folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(install.Folder, path))
            .Where(name => !name.StartsWith("varnholt.log", StringComparison.Ordinal) && name != "running")
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(install.Folder, name)));

    private static string MarkOf(Install install) => Path.Combine(install.Folder, "running");
}
