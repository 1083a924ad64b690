namespace Varnholt.Tests;

/// <summary>How the real program ends from whatever window it shows as it ends: on a signal, and when the display goes.</summary>
public class EndingTests
{
    private const string CrashBox = "ran into a problem and has to close";

    /// <summary>
    /// Every window the program may show as it ends, each reached as a player meets it: the crash box after a fault on each kind
    /// of thread, the game after a fault that nothing awaited, the window that says the game data could not be loaded, the box
    /// that says another copy runs, and the box that says the start cannot go on without its font. A signal to end ends each,
    /// and so does its window's end: a box as its answer would, the game's own window as a close.
    /// </summary>
    [OnVirtualScreen]
    public void EverySignalToEndEndsTheProgramWhateverWindowItShowsAsItEnds()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var unloaded = new Install { Clock = new(DateTime.Now) };
        using var held = new Install { Clock = new(DateTime.Now) };
        using var firstCopy = new RealProgram(held);
        firstCopy.WaitForLog("Showing Missions");
        string noFont = TableDamage.CopyOf(AppContext.BaseDirectory, "varnholt-program-");
        RealProgram Faulting(string fault, TimeSpan? breaks, int passed) =>
            new(install, fault: fault, windowBreaksAfter: breaks, windowsPassed: passed);
        try
        {
            StandAtNothing(unloaded);
            string font = Path.Combine(noFont, "fonts", "Roboto-Regular.ttf");
            File.Delete(font);
            Pipe(font);
            // How many windows of the program come before the one it shows as it ends, which is then destroyed.
            var windows = new (string Window, Func<TimeSpan?, int, RealProgram> Start, int Before, string Shown, int Code)[]
            {
                ("the crash box, after a fault on the main thread", (breaks, passed) => Faulting("main", breaks, passed), 1, CrashBox, 1),
                ("the crash box, after a fault on a thread of the game's", (breaks, passed) => Faulting("thread", breaks, passed), 1,
                    CrashBox, 1),
                ("the crash box, after a fault in the finalizer", (breaks, passed) => Faulting("finalizer", breaks, passed), 1,
                    CrashBox, 1),
                ("the game, after a fault in a task that nothing awaited", (breaks, passed) => Faulting("task", breaks, passed), 0,
                    "Showing Missions", 0),
                ("the window that says the game data could not be loaded",
                    (breaks, passed) => new RealProgram(unloaded, windowBreaksAfter: breaks, windowsPassed: passed), 0,
                    "Showing StartUp", 0),
                ("the box that says another copy runs",
                    (breaks, passed) => new RealProgram(held, windowBreaksAfter: breaks, windowsPassed: passed), 0,
                    "is already running", 1),
                ("the box that says the font is missing",
                    (breaks, passed) => new RealProgram(install, programFolder: noFont, windowBreaksAfter: breaks, windowsPassed: passed),
                    0, "is a pipe", 1),
            };
            foreach (var (window, start, before, shown, code) in windows)
            {
                foreach (string end in new[] { "TERM", "INT", "HUP", "destroyed" })
                {
                    string what = end == "destroyed" ? $"{window}, destroyed" : $"SIG{end} to {window}";
                    bool destroys = end == "destroyed";
                    // A box is found as it is made, and the game's own window once it shows what the row waits for.
                    bool isBox = code != 0;
                    using var program = start(destroys && isBox ? TimeSpan.FromSeconds(5) : null, before);
                    WaitForWordOrLine(program, shown, what);
                    if (!destroys || !isBox)
                    {
                        // A task's fault is met once the game has begun, and tells nothing.
                        Thread.Sleep(1000);
                    }

                    if (!destroys)
                    {
                        program.Signal(end);
                    }
                    else if (!isBox)
                    {
                        Assert.True(program.CloseWindow(), $"{what}: no window");
                    }

                    int ended = program.WaitForExit();
                    Assert.True(ended == code, $"{what}: exit code {ended}:\n{program.Log}{program.GameErrors}");
                    Assert.True(destroys || shown is "is already running" or "is a pipe" || program.Count($"Closing on SIG{end}") == 1,
                        $"{what}: the log does not say why the program ended:\n{program.Log}");
                }
            }

            Assert.Equal(0, firstCopy.Count("Closing on"));
        }
        finally
        {
            Directory.Delete(noFont, recursive: true);
        }
    }

    /// <summary>
    /// A signal that closes the game, and whose close then meets a fault, has asked the game to end already: the crash box that
    /// follows ends with it, as no second signal comes at a logout or a shutdown.
    /// </summary>
    [OnVirtualScreen]
    public void TheCrashBoxOfAFaultInTheCloseThatASignalBeganEndsWithThatSignal()
    {
        foreach (string end in new[] { "TERM", "INT", "HUP" })
        {
            using var install = new Install { Clock = new(DateTime.Now) };
            using var program = new RealProgram(install, fault: "close");
            program.WaitForLog("Showing Missions");
            program.Signal(end);
            int ended = program.WaitForExit();
            Assert.True(ended == 1, $"SIG{end}: exit code {ended}:\n{program.Log}{program.GameErrors}");
            Assert.True(program.Count($"Closing on SIG{end}") == 1 && program.Count("A fault asked for in the close") > 0,
                $"SIG{end}: the log does not say why the program ended:\n{program.Log}");
        }
    }

    /// <summary>
    /// A desktop's forced quit cuts the connection of the game's window, and a logout ends the display server: either ends the
    /// game as a close, in the lobby and in battle. What the close holds is saved, the last of it the event of the game left in
    /// its place, the running mark goes, the log says why, and the next start does not say that the last run ended abnormally.
    /// The display that goes while a box says why the game ended ends its program as the box's answer would.
    /// </summary>
    [OnVirtualScreen]
    public void ALostDisplayEndsTheGameAsACloseAndItsBoxAsItsAnswer()
    {
        foreach (var (how, place) in new[] { ("kill", "Lobby"), ("end", "Lobby"), ("kill", "Missions"), ("end", "Missions") })
        {
            string what = $"The display {(how == "kill" ? "cut off" : "ended")} in {place}";
            using var install = new Install { Clock = new(DateTime.Now) };
            if (place == "Lobby")
            {
                install.Play(player => player.SkipToLobby());
            }

            int left = Leavings(install);
            using (var program = new RealProgram(install))
            {
                program.WaitForLog($"Showing {place}");
                if (how == "kill")
                {
                    program.KillWindow();
                }
                else
                {
                    program.EndScreen();
                }

                int code = program.WaitForExit();
                Assert.True(code == 0, $"{what}: exit code {code}:\n{program.Log}{program.GameErrors}");
                Assert.Contains("was lost, as at a logout or a forced quit, so the game closes.", program.Log);
            }

            Assert.False(File.Exists(Path.Combine(install.Folder, "running")), $"{what}: the running mark is left");
            Assert.True(Leavings(install) == left + 1, $"{what}: the close's saves did not reach the disk");
            using var next = new RealProgram(install);
            next.WaitForLog("Showing");
            Assert.DoesNotContain("ended abnormally", next.Log);
        }

        using var crashed = new Install { Clock = new(DateTime.Now) };
        using var boxed = new RealProgram(crashed, fault: "main");
        WaitForWordOrLine(boxed, CrashBox, "The crash box");
        Thread.Sleep(1000);
        boxed.EndScreen();
        Assert.Equal(1, boxed.WaitForExit());
        Assert.Contains("The connection to the display was lost while the box said why the game ends.", boxed.Log);
    }

    /// <summary>How many times the game has told the saves that the player left it, which it does as it closes.</summary>
    private static int Leavings(Install install)
    {
        string events = Path.Combine(install.Folder, "saves", "events.jsonl");
        return File.Exists(events) ? File.ReadLines(events).Count(line => line.Contains("\"application_pause\"")) : 0;
    }

    /// <summary>The saves folder is a link to nothing, as to a disk that is not mounted.</summary>
    private static void StandAtNothing(Install install)
    {
        string saves = Path.Combine(install.Folder, "saves");
        Directory.CreateDirectory(Path.Combine(install.Folder, "elsewhere"));
        Directory.CreateSymbolicLink(saves, Path.Combine(install.Folder, "elsewhere", "unmounted"));
    }

    private static void Pipe(string path)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", path);
        making.WaitForExit();
    }

    /// <summary>Waits for the text in the log or on standard error, where a box's words go.</summary>
    private static void WaitForWordOrLine(RealProgram program, string text, string what)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        bool Said() => program.Count(text) > 0 || program.GameErrors.Contains(text, StringComparison.Ordinal);
        while (!Said() && !program.HasExited && waited.Elapsed.TotalSeconds < 120)
        {
            Thread.Sleep(50);
        }

        Assert.True(Said(), $"{what}: the program never said \"{text}\":\n{program.Log}{program.GameErrors}");
    }
}
