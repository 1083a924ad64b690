using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>
/// Notices when another program destroys our X11 window, which SDL does not report. Without this the game would run on with no
/// window, or be ended by the X library's default error handler at the next frame, before its saves reach the disk.
/// </summary>
internal static unsafe class X11WindowWatch
{
    private const int DestroyNotify = 17;
    private const byte GetGeometryRequest = 14;

    private static nuint _window;
    private static delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> _otherErrors;
    private static volatile bool _isLost;

    /// <summary>
    /// Ends the process as a close does, and never returns. Called from within a request for the window's size that failed as the
    /// window had gone: the software renderer asks it at every frame and would take what the failed request left unset as the
    /// size to draw at, which crashes its threads; no check before a frame can rule that out, as the window may go at any moment.
    /// </summary>
    public static Action? EndsRun { get; set; }

    /// <summary>Whether the window has gone; from then on it must not be drawn to.</summary>
    public static bool IsLost => _isLost;

    /// <summary>
    /// Like <see cref="IsLost"/>, with what the display has sent since the last events were read: a draw to a window that has
    /// gone can crash the software renderer, and a frame of the start-up can be long.
    /// </summary>
    public static bool IsLostByNow
    {
        get
        {
            if (_window != 0 && !_isLost)
            {
                SDL_PumpEvents();
            }

            return _isLost;
        }
    }

    /// <summary>
    /// Watches the process's one window from the moment it exists, as the window may go while the rest of it is still being
    /// set up; one made in its place is watched instead. It has to stay in a context that is never unloaded, as X calls into it.
    /// </summary>
    public static void Start(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        _window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _isLost = false;
        SDL_SetX11EventHook(&OnEvent, IntPtr.Zero);

        // A window made again, through another interface, keeps the handler that was before ours.
        if (_otherErrors == null)
        {
            _otherErrors = XSetErrorHandler(&OnError);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(IntPtr userData, IntPtr xEvent)
    {
        var destroyed = (XDestroyWindowEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == _window)
        {
            _isLost = true;
        }

        return true;
    }

    /// <summary>Requests on our own window fail once it is gone, and are ignored; any other error goes to the handler before
    /// ours.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, XErrorEvent* error)
    {
        if (_isLost || error->ResourceId == _window)
        {
            _isLost = true;
            if (error->RequestCode == GetGeometryRequest && error->ResourceId == _window)
            {
                EndsRun?.Invoke();
            }

            return 0;
        }

        return _otherErrors == null ? 0 : _otherErrors(display, error);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public nuint Event;
        public nuint Window;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
