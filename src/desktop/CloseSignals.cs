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

    private static volatile int _boxCode = -1;

    public static void Catch()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            Registrations.Add(PosixSignalRegistration.Create(signal, Close));
        }
    }

    /// <summary>From now on a signal ends the process with the box's exit code: the game it showed for has ended.</summary>
    public static void EndWithBox(int exitCode) => _boxCode = exitCode;

    private static void Close(PosixSignalContext context)
    {
        context.Cancel = true;
        Log.Info($"Closing on {context.Signal}");
        if (_boxCode >= 0)
        {
            ProcessEnd.Now(_boxCode);
        }

        Host.Quit();
    }
}
