using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Varnholt.Desktop;

/// <summary>
/// Ends the process when another program destroys the system's box that says why the game cannot start. The box waits for its
/// own window to be closed or answered, and never learns that the window has gone, so the process would stay on unseen. The
/// box's window is the first window of the game's title to appear on the screen of those made after the watch began: another
/// program's window of that title, such as another copy's game window, may be shown again meanwhile, and is not the box.
/// </summary>
internal static unsafe class X11BoxWatch
{
    private const int CreateNotify = 16;
    private const int DestroyNotify = 17;
    private const int MapNotify = 19;
    private const long StructureNotifyMask = 1L << 17;
    private const long SubstructureNotifyMask = 1L << 19;
    private const nuint WindowName = 39;
    private const string ShowsBeforeBox = "VARNHOLT_SHOW_BEFORE_BOX";

    /// <summary>Call before the box is shown; it returns once the watch sees every window made from then on.</summary>
    public static void EndWithBox(string title, int exitCode)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? OpenDisplay() : IntPtr.Zero;
        if (display == IntPtr.Zero)
        {
            return;
        }

        // Another program's window may go before the watch asks about it: the error that follows says nothing of the box.
        XSetErrorHandler(&Ignore);
        nuint root = XDefaultRootWindow(display);
        XSelectInput(display, root, SubstructureNotifyMask);
        XSync(display, 0);
        var shown = ShowBeforeBoxIfAsked(display);
        var handled = new ManualResetEventSlim(shown == 0);
        new Thread(() => Watch(display, root, Encoding.UTF8.GetBytes(title), exitCode, (shown, handled))) { IsBackground = true }
            .Start();
        handled.Wait();
    }

    /// <param name="shownBefore">The window that <see cref="ShowBeforeBoxIfAsked"/> showed, and what is set once the watch has
    /// taken its showing as it takes any.</param>
    private static void Watch(
        IntPtr display, nuint root, byte[] title, int exitCode, (nuint Window, ManualResetEventSlim Handled) shownBefore)
    {
        var e = stackalloc nint[24];
        HashSet<nuint> made = [];
        nuint box = 0;
        while (true)
        {
            XNextEvent(display, e);
            var type = (int)e[0];
            var window = (nuint)e[5];
            if (type == CreateNotify && (nuint)e[4] == root && box == 0)
            {
                // Watched on the window itself, so that its end is seen after a window manager has framed it too.
                XSelectInput(display, window, StructureNotifyMask);
                made.Add(window);
            }
            else if (type == MapNotify && box == 0 && made.Contains(window)
                && NameOf(display, window).AsSpan().SequenceEqual(title))
            {
                box = window;
            }
            else if (type == DestroyNotify && window != 0 && window == box)
            {
                ProcessEnd.Now(exitCode);
            }

            if (type == MapNotify && window == shownBefore.Window)
            {
                shownBefore.Handled.Set();
            }
        }
    }

    /// <summary>
    /// With VARNHOLT_SHOW_BEFORE_BOX set to the id of another program's window, the watch shows that window once it has begun and
    /// before the box is shown, a moment too short to reach from outside; the box waits until the watch has taken that showing.
    /// Returns the window, or 0.
    /// </summary>
    private static nuint ShowBeforeBoxIfAsked(IntPtr display)
    {
        if (!nuint.TryParse(Environment.GetEnvironmentVariable(ShowsBeforeBox), out var window))
        {
            return 0;
        }

        XMapWindow(display, window);
        XSync(display, 0);
        return window;
    }

    private static byte[] NameOf(IntPtr display, nuint window)
    {
        byte* value = null;
        if (XGetWindowProperty(display, window, WindowName, 0, 256, 0, 0, out _, out _, out nuint length, out _, &value) != 0
            || value == null)
        {
            return [];
        }

        var name = new ReadOnlySpan<byte>(value, (int)length).ToArray();
        XFree(value);
        return name;
    }

    private static IntPtr OpenDisplay()
    {
        try
        {
            return XOpenDisplay(IntPtr.Zero);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return IntPtr.Zero;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(IntPtr display, IntPtr error) => 0;

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(IntPtr display, nuint window, long mask);

    [DllImport("libX11.so.6")]
    private static extern int XSync(IntPtr display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XMapWindow(IntPtr display, nuint window);

    [DllImport("libX11.so.6")]
    private static extern int XNextEvent(IntPtr display, nint* e);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(
        IntPtr display, nuint window, nuint property, long offset, long length, int delete, nuint type, out nuint actualType,
        out int format, out nuint items, out nuint bytesAfter, byte** value);

    [DllImport("libX11.so.6")]
    private static extern int XFree(void* data);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler);
}
