using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Varnholt.Desktop;

internal static class Program
{
    private const int Failed = 1;

    private static int Main()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var home = DataFolder.HomeFor(VarnholtGame.Title);
        var log = new BoundedFile(Path.Combine(home, DataFolder.LogFile));
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => ProcessEnd.Now(Crash(log, failure.ExceptionObject));
        CloseSignals.Catch();
        X11DisplayLoss.Watch();
        try
        {
            Play(home, log);
            return 0;
        }
        catch (StartFailure failure)
        {
            Log.Error(failure.Message);
            return Tell(failure.Message);
        }

        catch (Exception failure)
        {
            return Crash(log, failure);
        }
    }

    private static void Play(string home, BoundedFile log)
    {
        // Attached first, so that what goes wrong while the folder opens is on record too.
        void ToFile(LogLevel level, string text) => Write(log, level, text);
        Log.Written += ToFile;

        // Without its fonts, the window could say nothing, not even why the start stopped.
        try
        {
            Fonts.Load();
        }
        catch (FileNotFoundException missing)
        {
            throw new StartFailure($"{VarnholtGame.Title} cannot start: {missing.Message} Reinstalling the game brings it back.");
        }

        if (WhyNotHeld(home) is { } why)
        {
            // The folder and its log are the running copy's, or no copy's.
            Log.Written -= ToFile;
            throw new StartFailure(why);
        }

        // Before the window takes its icon: what the game uses of its files is what the check found as built.
        GameDataManager.CheckInstall();
        var mark = new RunMark(home);
        var isSetUp = false;
        X11WindowWatch.EndsRun = () => Environment.Exit(
            CloseAtOnce(log, mark, isSetUp ? "The window was closed in the middle of a frame." : new WindowLost().Message));
        X11DisplayLoss.Ends = () => CloseAtOnce(log, mark, X11DisplayLoss.Why);
        EventPump.Configure();
        SDL_SetAppMetadata(VarnholtGame.Title, "1.0", "varnholt");
        try
        {
            using var window = new GameWindow((int)UiSystem.DesignSize.X, (int)UiSystem.DesignSize.Y, fitsDisplay: true);
            isSetUp = true;
            Log.Info($"Drawing with {window.RendererName}");
            DesktopHost.Run(window);
        }
        catch (WindowLost lost)
        {
            Log.Info(lost.Message);
            DataFolder.Close();
        }
        catch (StartFailure)
        {
            mark.LeaveAsFound();
            throw;
        }

        mark.Clear();
        X11DisplayLoss.Ends = () => 0;
    }

    /// <summary>Null where this copy holds the folder; otherwise why it may not play on it.</summary>
    private static string? WhyNotHeld(string home)
    {
        try
        {
            return DataFolder.Open(home) ? null : $"{VarnholtGame.Title} is already running on {home}.";
        }
        catch (IOException unheld)
        {
            return $"{VarnholtGame.Title} cannot start: {unheld.Message}.";
        }
    }

    /// <summary>
    /// The window or the display went in the middle of a frame or of the window's setting up, which cannot be finished: the game
    /// saves as a close does, and the caller ends the process with the code returned.
    /// </summary>
    private static int CloseAtOnce(BoundedFile log, RunMark mark, string why)
    {
        try
        {
            Log.Info(why);
            Host.SetFocus(false);
            DataFolder.Close();
            mark.Clear();
            return 0;
        }
        catch (Exception failure)
        {
            return Crash(log, failure);
        }
    }

    /// <summary>
    /// Into the log of the folder that this copy holds; where the folder was made anew and is another copy's now, onto standard
    /// error, as nothing more of this copy's goes into it.
    /// </summary>
    private static void Write(BoundedFile log, LogLevel level, object text)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {Log.Printable($"{text}", keepsLines: true)}";
        if (DataFolder.HoldsItsFolder())
        {
            log.Append(line);
        }
        else
        {
            Console.Error.WriteLine(line);
        }
    }

    private static int Crash(BoundedFile log, object failure)
    {
        Write(log, LogLevel.Error, failure);
        return Tell($"{VarnholtGame.Title} ran into a problem and has to close. The details are in {log.Path}");
    }

    /// <summary>Shows the system's box, on whichever thread met the end; a signal, or the box's window or display going, ends
    /// the process as its answer does.</summary>
    private static unsafe int Tell(string message)
    {
        // Said first, as a signal that asked the game to end before ends it here, with no box.
        Console.Error.WriteLine(message);
        CloseSignals.EndWithBox(Failed);
        X11DisplayLoss.Ends = () =>
        {
            Log.Info("The connection to the display was lost while the box said why the game ends.");
            return Failed;
        };
        X11BoxWatch.EndWithBox(VarnholtGame.Title, Failed);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, VarnholtGame.Title, message, null);
        return Failed;
    }
}
