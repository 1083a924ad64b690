using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>
/// A logout, a shutdown, the terminal that started the game closing, or Ctrl+C in it asks the game to end with a signal; it then
/// closes as a closed window does, saving on the way, where the signal's own default would end the process at once and leave the
/// running mark behind.
/// </summary>
internal static class CloseSignals
{
    /// <summary>Kept for the whole run, as a registration that is collected stops catching its signal.</summary>
    private static readonly List<PosixSignalRegistration> Registrations = [];

    public static void Catch()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            Registrations.Add(PosixSignalRegistration.Create(signal, Close));
        }
    }

    /// <summary>Gives the signals back their default, which ends the process at once.</summary>
    public static void Release()
    {
        Registrations.ForEach(registration => registration.Dispose());
        Registrations.Clear();
    }

    private static void Close(PosixSignalContext context)
    {
        context.Cancel = true;
        Log.Info($"Closing on {context.Signal}");
        Host.Quit();
    }
}
