using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>
/// A logout, a shutdown, the terminal that started the game closing, or Ctrl+C in it asks the game to end with a signal; it then
/// closes as a closed window does, saving on the way, where the signal's own default would end the process at once and leave the
/// running mark behind. While a box says why the game ends, whichever thread shows it, a signal ends the process as the box's
/// answer would.
/// </summary>
internal static class CloseSignals
{
    /// <summary>Kept for the whole run, as a registration that is collected stops catching its signal.</summary>
    private static readonly List<PosixSignalRegistration> Registrations = [];

    private static int _boxCode = -1;
    private static int _isAsked;

    public static void Catch()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            Registrations.Add(PosixSignalRegistration.Create(signal, Close));
        }
    }

    /// <summary>
    /// From now on a signal ends the process with the box's exit code: the game it showed for has ended. A signal that came
    /// before, such as the one whose close met the fault, has asked for that end already, and the process ends at once.
    /// </summary>
    public static void EndWithBox(int exitCode)
    {
        // Each side sets its own and then reads the other's, both through full fences, so that a signal and a box that meet
        // at once cannot both miss the other.
        Interlocked.Exchange(ref _boxCode, exitCode);
        if (Volatile.Read(ref _isAsked) != 0)
        {
            ProcessEnd.Now(exitCode);
        }
    }

    private static void Close(PosixSignalContext context)
    {
        context.Cancel = true;
        Log.Info($"Closing on {context.Signal}");
        Interlocked.Exchange(ref _isAsked, 1);
        if (Volatile.Read(ref _boxCode) is var code and >= 0)
        {
            ProcessEnd.Now(code);
        }

        Host.Quit();
    }
}
