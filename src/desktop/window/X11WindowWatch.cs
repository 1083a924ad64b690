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
    private const byte GetWindowAttributesRequest = 3;
    private const byte MapWindowRequest = 8;
    private const byte GetGeometryRequest = 14;
    private const string BeforeContext = "context";

    private static readonly List<(IntPtr Display, XErrorEvent Error)> HeldErrors = [];
    private static readonly List<nuint> DestroyedMeanwhile = [];
    private static nuint _window;
    private static delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> _otherErrors;
    private static volatile bool _isLost;
    private static bool _isBeingMade;
    private static SDL_EventType _destroysWindowOn;
    private static IntPtr _hookedDisplay;
    private static bool _destroysBeforeContext;

    /// <summary>
    /// Ends the process as a close does, and never returns. Called from within a request on the window that failed as the window
    /// had gone, where its caller cannot go on: the software renderer asks the window's size at every frame and would take what
    /// the failed request left unset as the size to draw at, which crashes its threads; SDL reads the window's visual from a
    /// failed request for its attributes as it makes the OpenGL context, and crashes; and it waits, without end, for a window it
    /// failed to show to appear. No check beforehand can rule these out, as the window may go at any moment.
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
    /// Called before the window is made, as SDL already makes requests on it while it makes it, and one on a window that another
    /// program destroyed meanwhile would otherwise reach the X library's default error handler, which ends the process. What the
    /// display reports until <see cref="Start"/> is held, as the window's id is not known before. It has to stay in a context
    /// that is never unloaded, as X calls into it.
    /// </summary>
    public static void Expect()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        _window = 0;
        _isLost = false;
        _isBeingMade = true;
        SDL_SetX11EventHook(&OnEvent, IntPtr.Zero);

        // A window made again, through another interface, keeps the handler that was before ours.
        if (_otherErrors == null)
        {
            _otherErrors = XSetErrorHandler(&OnError);
        }
    }

    /// <summary>
    /// Watches the process's one window, just made, if it could be made; one made in its place is watched instead. The errors
    /// held since <see cref="Expect"/> that are not about it go on to the handler that was before ours.
    /// </summary>
    public static void Start(SDL_Window* window)
    {
        if (!_isBeingMade)
        {
            return;
        }

        _isBeingMade = false;
        _window = window is null
            ? 0
            : (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _isLost = _window != 0 && DestroyedMeanwhile.Contains(_window);
        DestroyedMeanwhile.Clear();
        HearRepliesOf(window);
        var held = HeldErrors.ToArray();
        HeldErrors.Clear();
        foreach (var (display, error) in held)
        {
            var each = error;
            Judge(display, &each);
        }
    }

    /// <summary>
    /// With VARNHOLT_DESTROY_WINDOW_ON set to the name of an SDL event, such as SDL_EVENT_WINDOW_EXPOSED, another connection
    /// destroys the window as SDL sends the first such event. SDL sends some while it is still making the window, a moment of
    /// the start-up too short to reach from outside. Set to "context", it destroys the window just before SDL makes the OpenGL
    /// context, after the last check the game can make.
    /// </summary>
    public static void DestroysWindowOnEventIfAsked()
    {
        var asked = Environment.GetEnvironmentVariable("VARNHOLT_DESTROY_WINDOW_ON");
        _destroysBeforeContext = asked == BeforeContext;
        if (Enum.TryParse(asked, out SDL_EventType type))
        {
            _destroysWindowOn = type;
            SDL_AddEventWatch(&DestroyWindowOn, IntPtr.Zero);
        }
    }

    /// <summary>See <see cref="DestroysWindowOnEventIfAsked"/>.</summary>
    public static void DestroysWindowBeforeContextIfAsked(SDL_Window* window)
    {
        if (_destroysBeforeContext)
        {
            Destroy(window);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool DestroyWindowOn(IntPtr userData, SDL_Event* e)
    {
        if (e->Type == _destroysWindowOn)
        {
            SDL_RemoveEventWatch(&DestroyWindowOn, IntPtr.Zero);
            Destroy(SDL_GetWindowFromID(e->window.windowID));
        }

        return true;
    }

    private static void Destroy(SDL_Window* window)
    {
        var other = XOpenDisplay(IntPtr.Zero);
        if (other != IntPtr.Zero)
        {
            XDestroyWindow(other, (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
            XCloseDisplay(other);
        }
    }

    /// <summary>
    /// SDL puts an error handler of its own in place while it makes the OpenGL context, which knows nothing of a window gone,
    /// and then takes the window's visual from its failed request for the attributes. The display library asks a hook of the
    /// connection about a failed request that awaits a reply before it asks the handler, so the hook puts ours back in place for
    /// one that strands its caller: ours then ends the run as a close, as the library calls it with the connection free again.
    /// </summary>
    private static void HearRepliesOf(SDL_Window* window)
    {
        var display = window is null
            ? IntPtr.Zero
            : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (display != IntPtr.Zero && display != _hookedDisplay && XAddExtension(display) is var codes && codes != null)
        {
            XESetError(display, codes->Extension, &OnReplyError);
            _hookedDisplay = display;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnReplyError(IntPtr display, WireError* error, XExtCodes* codes, int* returned)
    {
        if (StrandsCaller(error->MajorCode, error->ResourceId))
        {
            XSetErrorHandler(&OnError);
        }

        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern XExtCodes* XAddExtension(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XESetError(IntPtr display, int extension,
        delegate* unmanaged[Cdecl]<IntPtr, WireError*, XExtCodes*, int*, int> handler);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(IntPtr display, nuint window);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(IntPtr userData, IntPtr xEvent)
    {
        var destroyed = (XDestroyWindowEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && _isBeingMade)
        {
            DestroyedMeanwhile.Add(destroyed->Window);
        }
        else if (destroyed->Type == DestroyNotify && destroyed->Window == _window)
        {
            _isLost = true;
        }

        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, XErrorEvent* error)
    {
        if (StrandsCaller(error->RequestCode, error->ResourceId))
        {
            _isLost = true;
            EndsRun?.Invoke();
            return 0;
        }

        if (_isBeingMade)
        {
            HeldErrors.Add((display, *error));
            return 0;
        }

        return Judge(display, error);
    }

    /// <summary>Requests on our own window fail once it is gone, and are ignored; any other error goes to the handler before
    /// ours.</summary>
    private static int Judge(IntPtr display, XErrorEvent* error)
    {
        if (_window != 0 && (_isLost || error->ResourceId == _window))
        {
            _isLost = true;
            return 0;
        }

        return _otherErrors == null ? 0 : _otherErrors(display, error);
    }

    /// <summary>Whether a failed request was on our window and leaves its caller with nothing to go on.</summary>
    /// <remarks>While the window is being made its id is not known yet, but it is the only window that SDL shows or asks these
    /// of.</remarks>
    private static bool StrandsCaller(byte request, nuint resource) =>
        request is GetWindowAttributesRequest or MapWindowRequest or GetGeometryRequest
        && (_isBeingMade || (_window != 0 && resource == _window));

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

    /// <summary>An error as the display sends it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WireError
    {
        public byte Type;
        public byte ErrorCode;
        public ushort Sequence;
        public uint ResourceId;
        public ushort MinorCode;
        public byte MajorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XExtCodes
    {
        public int Extension;
        public int MajorOpcode;
        public int FirstEvent;
        public int FirstError;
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
