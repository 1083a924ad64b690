/*
 * Starts the real program on a virtual screen, on a folder that Install provides, and judges it
 * from outside: by its log, standard error, exit code, window and the files it leaves. Where a
 * test needs progress, Install.Play makes it first in the test's own process, and the program then
 * starts on those saves. A test waits for a line of the log or words on standard error before it
 * acts, as the program runs at its own pace. Files are compared after WaitForExit, and several
 * tests start the program again, because the next start tells how the last one ended.
 */
namespace Varnholt.Tests;

public class RealProgramTests
{
    /// <summary>
    /// The point to click is taken from the lobby as played in the test's own process, then used in
    /// the real window, so the test also holds the two to the same layout.
    /// </summary>
    [OnVirtualScreen]
    public void AClickInTheRealWindowOpensTheShop()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        Vector2 shop = default;
        // This play also leaves saves that stand in the lobby, without which the program would
        // open on Missions and the wait below would not be met.
        install.Play(player =>
        {
            player.SkipToLobby();
            player.Settle();
            shop = player.PointOf("lobby_shop");
        });

        using var program = new RealProgram(install);
        program.WaitForLog("Showing Lobby");
        // Proves that the line waited for next comes from the click and was not in the log
        // already.
        Assert.DoesNotContain("Shop", program.Log);

        // The loading picture swallows clicks until it has faded.
        program.WaitForLog("ShopScreen enabled", meanwhile: () => program.Click(shop));
        Assert.DoesNotContain("Error:", program.Log);
    }

    [OnVirtualScreen]
    public void OnASmallDisplayTheWindowOpensWhollyOnItInTheMiddleAndKeepsItsShape()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var program = new RealProgram(install, screen: (1024, 768));
        program.WaitForLog("Showing Missions");
        // The full width of 1024 at 16:9 gives a height of 576, and the 768 - 576 = 192 rows left
        // over are halved, which puts the top at 96.
        Assert.Equal(new Rect(0, 96, 1024, 576), program.WindowBox());
    }

    /// <summary>
    /// A start that fails before it has a window must neither make a running mark nor remove one: a
    /// mark found there belongs to an earlier run, and a later start still has to report it.
    /// </summary>
    [OnVirtualScreen]
    public void AStartWithoutADisplayLeavesTheRunningMarkAsItFoundItAndLogsWhy()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        string mark = Path.Combine(install.Folder, "running");
        // The turn without a mark comes first, as both use one folder and the second turn leaves
        // its mark there.
        foreach (bool markWasLeft in new[] { false, true })
        {
            if (markWasLeft)
            {
                File.WriteAllText(mark, "");
            }

            // Taken after the mark is written, so that the mark counts among the files that must
            // stay the same.
            var before = FilesButTheLog(install);
            using var program = new RealProgram(install, display: ":4095");
            Assert.Equal(1, program.WaitForExit());
            Assert.Contains("cannot start: no display is available", program.Log);
            Assert.True(File.Exists(mark) == markWasLeft, $"A mark was {(markWasLeft ? "" : "not ")}left, and now is not so");
            Assert.Equal(before, FilesButTheLog(install));
        }
    }

    /// <summary>
    /// The saves are moved to a second folder and reached through a link, as on another disk. While
    /// the link leads nowhere, the start must not take the missing folder for a new player's and
    /// write fresh saves.
    /// </summary>
    [OnVirtualScreen]
    public void ASavesFolderOutOfReachStopsTheStartInItsWindowWritingNothingAndTheNextStartWithItBackPlaysOn()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using (var first = new RealProgram(install))
        {
            first.WaitForLog("Showing Missions");
            first.CloseWindow();
            Assert.Equal(0, first.WaitForExit());
        }

        using var otherDisk = new Install();
        string link = Path.Combine(install.Folder, "saves");
        string target = Path.Combine(otherDisk.Folder, "saves");
        // The saves wait under a name that the link does not point to, so the link exists and its
        // target does not, until the move back below.
        Directory.Move(link, target + " unmounted");
        Directory.CreateSymbolicLink(link, target);
        string before = SaveSweep.Everything(install.Folder) + SaveSweep.Everything(otherDisk.Folder);
        using (var stopped = new RealProgram(install))
        {
            // The program reaches the folder through a path of its own.
            stopped.WaitForLog($"/saves is a link to {target}, where there is nothing.");
            stopped.WaitForLog("Showing StartUp");
            // CloseWindow tells whether there was a window to close, so this also checks that the
            // player is shown something.
            Assert.True(stopped.CloseWindow(), "No window says why");
            Assert.Equal(0, stopped.WaitForExit());
        }

        Assert.Equal(before, SaveSweep.Everything(install.Folder) + SaveSweep.Everything(otherDisk.Folder));
        Directory.Move(target + " unmounted", target);
        using var next = new RealProgram(install);
        next.WaitForLog("Showing Missions");
        Assert.DoesNotContain("Error:", next.Log);
        // Had the game replaced the link with a folder of its own, LinkTarget would be null here,
        // even though the game plays on.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
    }

    /// <summary>
    /// As a run with sudo leaves them, the saves are root's alone while the player's start runs as another user: the start stops
    /// in its window, writing nothing, whatever root may do with them; given back, the next start plays on.
    /// </summary>
    [OnVirtualScreen]
    public void SavesThatAnotherUserOwnsStopTheStartInItsWindowWritingNothingAndGivenBackTheNextStartPlaysOn()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        // The first run is nobody's as well, so the saves are made by the same user who is later
        // shut out of them.
        using (var first = new RealProgram(install, user: "nobody"))
        {
            first.WaitForLog("Showing Missions");
            first.CloseWindow();
            Assert.Equal(0, first.WaitForExit());
        }

        string saves = Path.Combine(install.Folder, "saves");
        // The last two digits, for the group and all others, are 0 in each mode, so nobody is
        // refused every time. Only the owner's digit varies: root may do everything at 700, not
        // list at 300, and not write at 500.
        foreach (string mode in new[] { "700", "300", "500" })
        {
            // The owner changes for the whole tree, the mode for the top folder only. Giving files
            // to root and back takes a test that runs as root itself.
            Run("chown", "-R", "root:root", saves);
            Run("chmod", mode, saves);
            // Taken after chown and chmod, so that a difference later can only come from the start
            // in between.
            string before = SaveSweep.Everything(saves);
            using (var program = new RealProgram(install, user: "nobody"))
            {
                program.WaitForLog("/saves cannot be listed: Permission denied.");
                program.WaitForLog("Showing StartUp");
                Assert.True(program.CloseWindow(), $"At {mode}, no window is shown");
                Assert.Equal(0, program.WaitForExit());
                Assert.DoesNotContain("ran into a problem", program.GameErrors, StringComparison.Ordinal);
            }

            Assert.Equal(before, SaveSweep.Everything(saves));
        }

        Run("chown", "-R", "nobody", saves);
        Run("chmod", "700", saves);
        using var next = new RealProgram(install, user: "nobody");
        next.WaitForLog("Showing Missions");
        Assert.DoesNotContain("Error:", next.Log);

        // Waits for the command to end, so that the program never starts on a tree whose owner is
        // still being changed.
        static void Run(string program, params string[] arguments) =>
            System.Diagnostics.Process.Start(program, arguments).WaitForExit();
    }

    /// <summary>
    /// The first copy holds the folder, so the second shows only its box, which is destroyed half a
    /// second later. That must end the second with its usual code of 1 and leave the first running.
    /// </summary>
    [OnVirtualScreen]
    public void TheBoxThatSaysAnotherCopyRunsEndsItsProgramWhenAnotherProgramDestroysIt()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var first = new RealProgram(install);
        first.WaitForLog("Showing Missions");
        using var second = new RealProgram(install, windowBreaksAfter: TimeSpan.FromSeconds(0.5));
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("is already running", second.GameErrors, StringComparison.Ordinal);
        Assert.Equal(0, first.Count("Closing on"));
    }

    /// <summary>Another program's window of the game's title, made before the box and shown again just before it, is not the box:
    /// its end leaves the box's program waiting, and the box's own end ends it.</summary>
    [OnVirtualScreen]
    public void TheBoxThatSaysAnotherCopyRunsIsTheWindowItMadeNotAnotherOfItsTitleShownMeanwhile()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var first = new RealProgram(install);
        first.WaitForLog("Showing Missions");
        // The five seconds leave time to destroy the decoy well before the box itself is
        // destroyed, so that the two ends can be told apart.
        using var second = new RealProgram(install, windowBreaksAfter: TimeSpan.FromSeconds(5), boxDecoy: true);
        while (!second.WindowTitled)
        {
            // Without this check a program that ended early would keep the loop turning for ever,
            // as its box would never get a title.
            Assert.False(second.HasExited, $"The program ended before it showed its box:{second.GameErrors}");
            Thread.Sleep(10);
        }

        Assert.True(second.Decoy!.IsShown, "The other program's window was not shown again");
        second.Decoy.Destroy();
        Assert.Equal(1, second.WaitForExit());
        // WindowBroken is true only if the box had been destroyed by the time the program ended.
        // An exit caused by the decoy's end would come seconds earlier and find it false.
        Assert.True(second.WindowBroken, "The other program's window went, and the program ended with its box still shown");
        Assert.Contains("is already running", second.GameErrors, StringComparison.Ordinal);
    }

    /// <summary>
    /// The log is left out because a start that is refused still writes its reason there.
    /// </summary>
    private static Dictionary<string, string> FilesButTheLog(Install install) =>
        SaveSweep.Files(install).Where(file => file.Key != "varnholt.log").ToDictionary();

    [OnVirtualScreen]
    public void WhenAnotherProgramDestroysTheWindowTheGameClosesAsUsual()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var program = new RealProgram(install);
        program.WaitForLog("Showing Missions");
        program.CloseWindow();
        Assert.Equal(0, program.WaitForExit());
        Assert.DoesNotContain("Error:", program.Log);
    }

    [OnVirtualScreen]
    public void AWindowDestroyedAnyTimeInTheStartUpClosesTheGameAsUsual()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        // The gear box waiting in the saves makes the next starts open ContainerPopUp, the last of
        // the moments at which the window is closed below.
        install.Play(player => player.SkipToLobby(() =>
            ContainerManager.AddContainer(new Reward { type = Reward.Type.container, text = "gear_box", text2 = "4002", count = 1 })));
        // At its very first moment the window is not yet shown: SDL has requests of it to come, and waits for it to appear.
        using (var program = new RealProgram(install, windowBreaksAfter: TimeSpan.Zero))
        {
            int code = program.WaitForExit();
            Assert.True(code == 0, $"Destroyed as it was made, exit code {code}:\n{program.Log}{program.GameErrors}");
            Assert.Contains("The window was closed while the game was setting it up", program.Log);
        }

        // An empty moment closes the window at once, with no line of the log to wait for. It
        // stands twice, since where such a close falls in the start can differ from run to run.
        foreach (string moment in new[] { "", "", "Drawing with", "ContainerPopUp enabled" })
        {
            using var program = new RealProgram(install);
            if (moment.Length == 0)
            {
                program.CloseWindowAtOnce();
            }
            else
            {
                program.WaitForLog(moment);
                program.CloseWindow();
            }

            int code = program.WaitForExit();
            Assert.True(code == 0, $"Closed at \"{moment}\", exit code {code}:\n{program.Log}{program.GameErrors}");
            // This judges the run before: a start that finds a running mark says so, and all these
            // runs share one folder.
            Assert.DoesNotContain("ended abnormally", program.Log);
        }
    }

    /// <summary>Both events are sent while SDL is still making the window, which then has requests on it that fail; and SDL
    /// asks the window's attributes as it makes the OpenGL context, with an error handler of its own in place.</summary>
    [OnVirtualScreen]
    public void AWindowDestroyedWhileSdlIsStillMakingItClosesTheGameAsUsual()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        foreach (string moment in new[] { "SDL_EVENT_WINDOW_EXPOSED", "SDL_EVENT_WINDOW_FOCUS_GAINED", "context" })
        {
            using (var program = new RealProgram(install, windowGoesOn: moment))
            {
                int code = program.WaitForExit();
                Assert.True(code == 0, $"Destroyed on {moment}, exit code {code}:\n{program.Log}{program.GameErrors}");
                Assert.Contains("The window was closed while the game was setting it up", program.Log);
            }

            // All three turns use one folder, so a mark left by one would still be there for the
            // next; it is looked for after each turn to name the right moment.
            Assert.False(File.Exists(Path.Combine(install.Folder, "running")), $"Destroyed on {moment}, the running mark is left");
        }
    }

    /// <summary>
    /// The gold set here must outlast three closes by signal, which shows that such a close keeps
    /// the progress as well as ending with code 0.
    /// </summary>
    [OnVirtualScreen]
    public void ASignalToEndClosesTheGameAsAClosedWindowDoes()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        install.Play(player => player.SkipToLobby(() => PlayerData.SetGold(77)));
        foreach (string signal in new[] { "TERM", "INT", "HUP" })
        {
            using (var program = new RealProgram(install))
            {
                program.WaitForLog("Showing Lobby");
                program.Signal(signal);
                Assert.True(program.WaitForExit() == 0, $"Ended by SIG{signal}:\n{program.Log}");
                Assert.Contains($"Closing on SIG{signal}", program.Log);
            }

            Assert.False(File.Exists(Path.Combine(install.Folder, "running")), $"SIG{signal} left the running mark");
        }

        // The start after the last signal has no further turn to judge it, so one more run checks
        // that it is not reported as abnormal.
        using (var next = new RealProgram(install))
        {
            next.WaitForLog("Showing Lobby");
            Assert.DoesNotContain("ended abnormally", next.Log);
        }

        install.Play(player => Assert.Equal(77, PlayerData.GetGold()));
    }

    [OnVirtualScreen]
    public void ASecondCopyOnTheSameFolderSaysSoWhateverBecameOfItsFilesAndASignalEndsItWithoutAWordInTheFirstsLog()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var first = new RealProgram(install);
        first.WaitForLog("Showing Missions");
        var entries = Directory.GetFileSystemEntries(install.Folder);
        // Only the entries go, while the folder itself and the logs stay. The second copy must
        // therefore know of the first by something other than a file it finds there, and the
        // first's log can still be searched.
        foreach (string entry in entries.Where(path => !path.EndsWith(".log", StringComparison.Ordinal)))
        {
            if (Directory.Exists(entry))
            {
                Directory.Delete(entry, recursive: true);
            }
            else
            {
                File.Delete(entry);
            }
        }

        // The last one as a sandbox starts it, apart from the first: another network namespace, the folder through a bind mount.
        foreach (var (signal, apart) in new[] { ("TERM", false), ("INT", false), ("HUP", false), ("TERM", true) })
        {
            using var second = new RealProgram(install, apart: apart);
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // A box's words go to standard error, so the log is no help here. After 60 seconds the
            // loop gives up and the assertion below reports the failure.
            while (!second.GameErrors.Contains("is already running", StringComparison.Ordinal) && waited.Elapsed.TotalSeconds < 60)
            {
                Thread.Sleep(100);
            }

            Assert.Contains("is already running", second.GameErrors, StringComparison.Ordinal);
            second.Signal(signal);
            second.WaitForExit();
            // Both copies are given the same folder, so a line that the second wrote about its
            // signal would turn up in the first's log.
            Assert.Equal(0, first.Count("Closing on"));
        }
    }

    [OnVirtualScreen]
    public void ACopyWhoseFolderWasMadeAnewUnderItLeavesTheLogAndTheRunningMarkOfTheCopyThatHoldsItNow()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var first = new RealProgram(install);
        first.WaitForLog("Showing Missions");
        // Held still until the second copy holds the new folder: a line of its own meanwhile would take that folder first.
        first.Signal("STOP");
        // The new folder has the old one's path but is another folder, so what the first copy
        // holds open no longer belongs to the path it was started on.
        Directory.Delete(install.Folder, recursive: true);
        Directory.CreateDirectory(install.Folder);
        using var second = new RealProgram(install);
        second.WaitForLog("Showing Missions");
        // A stopped process does not act on TERM until it is continued, so both signals are needed
        // to make the first copy close.
        first.Signal("CONT");
        first.Signal("TERM");
        // The first copy has to be gone before the checks, or a line or a deletion that came late
        // in its close would be missed.
        first.WaitForExit();
        Assert.Equal(0, second.Count("Closing on"));
        Assert.DoesNotContain("cannot save there", second.Log, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(install.Folder, "running")), "The first copy deleted the second one's running mark");
    }

    /// <summary>The first copy is held still, as in the test above, until the second has played on the new folder and closed.</summary>
    [OnVirtualScreen]
    public void ACopyWhoseFolderWasMadeAnewWritesNothingOverTheProgressOfTheCopyThatPlayedThereAndSaysWhyItCannotSave()
    {
        // Moved away, the first copy's old folder still exists under another name; deleted, it is
        // gone altogether. In both cases its path leads to a folder that another copy has filled.
        foreach (bool movedAway in new[] { false, true })
        {
            using var install = new Install { Clock = new(DateTime.Now) };
            using var first = new RealProgram(install);
            first.WaitForLog("Showing Missions");
            first.Signal("STOP");
            if (movedAway)
            {
                Directory.Move(install.Folder, install.Folder + " moved");
            }
            else
            {
                Directory.Delete(install.Folder, recursive: true);
            }

            Directory.CreateDirectory(install.Folder);
            using (var second = new RealProgram(install))
            {
                second.WaitForLog("Showing Missions");
                second.CloseWindow();
                Assert.Equal(0, second.WaitForExit());
            }

            // Taken once the second copy has exited, so its saves are complete. The log is among
            // these files too, so the first copy may not add even a line there, and its reason is
            // looked for on standard error.
            var played = SaveSweep.Files(install);
            first.Signal("CONT");
            first.Signal("TERM");
            // A close whose saving fails is still an orderly close, hence the code of 0.
            Assert.Equal(0, first.WaitForExit());
            Assert.Equal(played, SaveSweep.Files(install));
            string told = first.GameErrors;
            Assert.Contains("Saving failed as the game closed", told, StringComparison.Ordinal);
            Assert.Contains("was made anew under this copy and holds what it did not write", told, StringComparison.Ordinal);
            if (movedAway)
            {
                // The moved folder lies beside install.Folder and not in it, so the test removes
                // it itself.
                Directory.Delete(install.Folder + " moved", recursive: true);
            }
        }
    }

    /// <summary>Whoever may open a folder may hold its lock, and so keep the game from starting on it.</summary>
    [OnVirtualScreen]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheFolderAStartMakesIsItsUsersAloneSoThatNoOtherUserCanHoldIt()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        // Any user may pass through to it, as through a home's folders.
        string share = Directory.CreateDirectory(Path.Combine(install.Folder, "share")).FullName;
        foreach (string passed in new[] { install.Folder, share })
        {
            // The bits are 755: all for the owner, read and pass for everyone else. With both
            // outer folders open, only the mode of the folder that the start makes can keep
            // another user out.
            File.SetUnixFileMode(passed, (UnixFileMode)0b111_101_101);
        }

        // The program has to have ended before the locks are tried below, as a lock it still held
        // would refuse the other user whatever the folder's mode.
        using (var program = new RealProgram(install, dataHome: share))
        {
            program.WaitForLog("Showing Missions");
            program.CloseWindow();
            Assert.Equal(0, program.WaitForExit());
        }

        string folder = Path.Combine(share, VarnholtGame.Title);
        string[] made = [folder, .. Directory.GetDirectories(folder, "*", SearchOption.AllDirectories)];
        // Makes sure that the list reaches below the top folder, so that the check of the modes
        // covers the saves as well.
        Assert.Contains(Path.Combine(folder, "saves"), made);
        Assert.All(made, path => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(path)));
        // Only root may switch to another user with setpriv, so for anyone else the modes checked
        // above have to do.
        if (Environment.UserName == "root")
        {
            // The counter-check: as the same command succeeds on the open folder, its failure on
            // the game's folder comes from that folder's mode and not from a missing tool.
            Assert.True(LocksAsNobody(share), "Another user could not lock even a folder that it may open");
            Assert.False(LocksAsNobody(folder), "Another user can hold the lock of the game's folder");
        }

        static bool LocksAsNobody(string path)
        {
            // With -n, flock fails at once instead of waiting for a lock. It exits with 0 only if
            // it could open the path, lock it and run true. Clearing the groups keeps root's own
            // groups from opening the folder.
            using var locking = System.Diagnostics.Process.Start(
                "setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", "flock", "-n", path, "true"]);
            locking.WaitForExit();
            return locking.ExitCode == 0;
        }
    }

    [OnVirtualScreen]
    public void WhatGoesWrongAtTheStartIsLoggedAndAStartAfterAKillSaysSo()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        // The journal is proper JSON whose value is not base64, so it fails when its content is
        // decoded and not when the file is parsed.
        File.WriteAllText(Path.Combine(install.Folder, "journal"), "{\"saves/a\": \"not base64!\"}");
        using (var first = new RealProgram(install))
        {
            first.WaitForLog("Showing");
            Assert.Contains("The save journal is unreadable", first.Log);
            // A bad journal alone must not pass for an abnormal end: no run came before this one.
            Assert.DoesNotContain("ended abnormally", first.Log);
        }

        // The first program was left without CloseWindow, so its running mark is still there for
        // this start to find. This one is closed properly, which is why the third start must no
        // longer report anything.
        using (var second = new RealProgram(install))
        {
            second.WaitForLog("Showing");
            Assert.Contains("The last run ended abnormally", second.Log);
            second.CloseWindow();
            Assert.Equal(0, second.WaitForExit());
        }

        using var third = new RealProgram(install);
        third.WaitForLog("Showing");
        Assert.DoesNotContain("ended abnormally", third.Log);
    }
}
