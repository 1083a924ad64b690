/*
 * Starts the real program from a throwaway copy whose files have been deleted or replaced by named
 * pipes, and checks what it reports and how it ends. One test expects a window that gives the
 * reason and closes normally; the other expects the start to be refused. Both follow the program
 * through its log or error output, and delete the copy even when an assertion fails.
 */
namespace Varnholt.Tests;

/// <summary>The real program, installed in a copy with damaged packed files: it says why in its window, and closes as usual.</summary>
public class DamagedInstallTests
{
    [OnVirtualScreen]
    public void AStartOnADamagedInstallSaysWhyInItsWindowAndClosesAsUsual()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        foreach (var (damage, message) in new[]
        {
            ("no resources folder", "resources is missing, though this version of the game was built with its files."),
            ("a pipe for a table", "Data/units.csv is a pipe, a device or a socket, not the table"),
        })
        {
            // Each kind of damage gets a fresh copy, so the deleted folder of the first case
            // cannot affect the second.
            var folder = CopyOfTheProgram();
            try
            {
                var units = Path.Combine(folder, "resources", "Data", "units.csv");
                if (damage == "no resources folder")
                {
                    Directory.Delete(Path.Combine(folder, "resources"), recursive: true);
                }
                else
                {
                    // The table has to go first, because mkfifo fails on a path that exists.
                    // Opening a pipe that nobody writes to normally blocks, so a start that simply
                    // opened it would hang.
                    File.Delete(units);
                    using var making = System.Diagnostics.Process.Start("mkfifo", units);
                    making.WaitForExit();
                }

                // Declared inside the try block, so it is disposed before the finally block
                // deletes the folder it runs from.
                using var program = new RealProgram(install, programFolder: folder);
                program.WaitForLog("Showing StartUp");
                program.WaitForLog(message);
                Assert.True(program.CloseWindow(), $"{damage}: no window");
                int code = program.WaitForExit();
                // Damage that the window can report still counts as a normal run, so the exit code
                // must be 0.
                Assert.True(code == 0, $"{damage}: exit code {code}:\n{program.Log}{program.GameErrors}");
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>Without the font the window could not say why; the system's own box says it, before any file is opened.</summary>
    [OnVirtualScreen]
    public void AFontThatIsNotOneStopsTheStartSayingSo()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        var folder = CopyOfTheProgram();
        try
        {
            var font = Path.Combine(folder, "fonts", "Roboto-Regular.ttf");
            File.Delete(font);
            using (var making = System.Diagnostics.Process.Start("mkfifo", font))
            {
                making.WaitForExit();
            }

            // The box that says why must not outlast a logout, nor its window: with nothing to save, either ends the program.
            foreach (bool boxDestroyed in new[] { false, true })
            {
                // The first round leaves the box alone and ends the program with a signal; the
                // second has its window break after half a second and sends none.
                var breaks = boxDestroyed ? TimeSpan.FromSeconds(0.5) : (TimeSpan?)null;
                using var program = new RealProgram(install, programFolder: folder, windowBreaksAfter: breaks);
                var waited = System.Diagnostics.Stopwatch.StartNew();
                // The program stays open behind its box, so its errors are polled rather than its
                // exit awaited. After 60 seconds the loop gives up, and the assertion below fails
                // with the text collected so far.
                while (!program.GameErrors.Contains("is a pipe", StringComparison.Ordinal) && waited.Elapsed.TotalSeconds < 60)
                {
                    Thread.Sleep(100);
                }

                Assert.Contains($"{VarnholtGame.Title} cannot start: The font {font} is a pipe, a device or a socket", program.GameErrors);
                // A refused start must not leave the running file behind in the install folder,
                // which both rounds share.
                Assert.False(File.Exists(Path.Combine(install.Folder, "running")), "the start left its running mark");
                if (!boxDestroyed)
                {
                    program.Signal("TERM");
                }

                int code = program.WaitForExit();
                // The code is checked only for the destroyed box, where it must be 1; after the
                // signal it is enough that the program ends.
                Assert.True(!boxDestroyed || code == 1, $"Its box destroyed, the program ended with {code}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string CopyOfTheProgram() => TableDamage.CopyOf(AppContext.BaseDirectory, "varnholt-program-");
}
