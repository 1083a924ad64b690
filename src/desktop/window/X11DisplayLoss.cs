using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>
/// Ends the process as a close does when a connection to the display breaks: the display server ended, as at a logout, or a
/// desktop's forced quit cut the game off. The X library's own handler would end the process at once, with the close's saves
/// skipped, the running mark left and nothing in the log. The library calls ours on the thread whose request met the broken
/// connection, and that thread must never return into it; the end is bounded, as a close that no window shows must not hang.
/// </summary>
internal static unsafe class X11DisplayLoss
{
    private const int Failed = 1;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    private static volatile Func<int>? _ends;
    private static int _ender;

    /// <summary>
    /// What the loss of the display does, on the thread that met it, returning the exit code: the close's saves while the game
    /// runs, the box's own end while a box says why the game ends. Without one, the process ends with 1.
    /// </summary>
    public static Func<int>? Ends
    {
        set => _ends = value;
    }

    /// <summary>The line for the log.</summary>
    public static string Why => $"The connection to the display {Environment.GetEnvironmentVariable("DISPLAY")} was lost, "
        + "as at a logout or a forced quit, so the game closes.";

    /// <summary>Once a process, before any connection to the display is made; the handler stands for every connection.</summary>
    public static void Watch()
    {
        try
        {
            XSetIOErrorHandler(&OnLost);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library there is no connection to lose.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(IntPtr display)
    {
        End();
        return 0;
    }

    private static void End()
    {
        int thread = Environment.CurrentManagedThreadId;
        int ender = Interlocked.CompareExchange(ref _ender, thread, 0);
        if (ender == thread)
        {
            // The end itself met a broken connection again.
            ProcessEnd.Now(Failed);
        }

        if (ender != 0)
        {
            // Another thread met the loss first and ends the process.
            Thread.Sleep(Timeout.Infinite);
        }

        new Thread(() =>
        {
            Thread.Sleep(Bound);
            Log.Warning($"The close after the display was lost did not end within {Bound.TotalSeconds} seconds.");
            ProcessEnd.Now(Failed);
        })
        { IsBackground = true }.Start();
        int code = Failed;
        try
        {
            code = _ends?.Invoke() ?? Failed;
        }
        finally
        {
            ProcessEnd.Now(code);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);
}
