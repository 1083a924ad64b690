using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>The window and its OpenGL context, which show the engine's current frame.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const float UsualRefreshRate = 60;

    /// <summary>
    /// Logged as the OpenGL context is begun and once it is made. The driver may meet a window destroyed meanwhile where nothing
    /// can go on and the process crashes; the first line without the second tells that the crash came there, before anything
    /// was loaded or saved.
    /// </summary>
    public const string MakingContext = "Making the OpenGL context";

    /// <summary>See <see cref="MakingContext"/>.</summary>
    public const string ContextMade = "The OpenGL context is made";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly FrameRenderer _renderer;
    private bool? _isSynchronised;

    /// <param name="fitsDisplay">Shrinks the window, keeping its shape, until it fits the display's usable area, and centres it
    /// there.</param>
    /// <exception cref="StartFailure">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool fitsDisplay = false)
    {
        Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "no display is available");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var room = fitsDisplay ? UsableArea(SDL_GetPrimaryDisplay()) : null;
        var size = room is { } usable ? WindowFit.Within(usable.Size, new Vector2(width, height)) : new Vector2(width, height);
        X11WindowWatch.DestroysWindowOnEventIfAsked();
        X11WindowWatch.Expect();
        _window = SDL_CreateWindow(VarnholtGame.Title, (int)size.X, (int)size.Y, flags);
        WatchAndFit(room);
        if (!X11WindowWatch.IsLostByNow)
        {
            X11WindowWatch.DestroysWindowBeforeContextIfAsked(_window);
            Log.Info(MakingContext);
            _context = SDL_GL_CreateContext(_window);
            Log.Info(ContextMade);
        }

        RequireWindow();
        Require(_context is not null, "it needs OpenGL 3.3");

        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        SDL_StartTextInput(_window);
        WindowIcon.Apply(_window);
        var gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        RendererName = gpu.Name;
        _renderer = new FrameRenderer(gpu);
        Rendering.IsActive = true;
        RequireWindow();
        ReportSize();
    }

    public string RendererName { get; }

    internal SDL_Window* Handle => _window;

    internal bool IsOutOfSight => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>Pixels for each unit of the coordinates that mouse events come in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
        SDL_PumpEvents();

        // Some drivers only resize their buffers on a swap.
        SDL_GL_SwapWindow(_window);
        ReportSize();
    }

    public void Draw()
    {
        _renderer.Draw();
        Present();
    }

    /// <summary>Draws the frame and saves it as a PNG file.</summary>
    public void DrawToFile(string path)
    {
        _renderer.Draw();
        var layout = new SKImageInfo(Display.Width, Display.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, _renderer.ReadPixels());
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        Present();
    }

    public void Dispose()
    {
        Rendering.IsActive = false;
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Display.Resize(width, height);
    }

    /// <summary>Where the system counts windows in pixels, a dense screen would leave ours tiny.</summary>
    internal void FitToDisplayScale()
    {
        SDL_Rect room;
        var display = SDL_GetDisplayForWindow(_window);
        var scale = SDL_GetDisplayContentScale(display);
        if (scale > 1 && SDL_GetDisplayUsableBounds(display, &room))
        {
            var size = Display.Size / PixelDensity;
            size *= MathF.Min(scale, 0.9f * MathF.Min(room.w / size.X, room.h / size.Y));
            Resize((int)size.X, (int)size.Y);
            SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
    }

    private static Rect? UsableArea(SDL_DisplayID display)
    {
        SDL_Rect room;
        return display != 0 && SDL_GetDisplayUsableBounds(display, &room) ? new Rect(room.x, room.y, room.w, room.h) : null;
    }

    /// <summary>Watches the window just made and fits it into the usable area.</summary>
    private void WatchAndFit(Rect? room)
    {
        // Watched from the moment it exists and checked at each step, as the display library crashes on a window destroyed halfway.
        X11WindowWatch.Start(_window);
        Require(_window is not null, "it needs a window with OpenGL 3.3");
        if (room is not null)
        {
            FitFrame(room.Value);
        }

        RequireWindow();
    }

    /// <summary>Keeps the window and its frame inside the display's usable area, in the middle of it.</summary>
    /// <remarks>Placed by hand, as a centred position centres on the whole display, taskbars included.</remarks>
    private void FitFrame(Rect usable)
    {
        int top = 0, left = 0, bottom = 0, right = 0;
        if (!SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right))
        {
            (top, left, bottom, right) = (0, 0, 0, 0);
        }

        var frame = new Vector2(left + right, top + bottom);
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        var inside = WindowFit.Within(usable.Size - frame, new Vector2(width, height));
        if (inside != new Vector2(width, height))
        {
            SDL_SetWindowSize(_window, (int)inside.X, (int)inside.Y);
        }

        var corner = WindowFit.Centred(usable, inside + frame) + new Vector2(left, top);
        SDL_SetWindowPosition(_window, (int)corner.X, (int)corner.Y);
        SDL_SyncWindow(_window);
    }

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(_window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    private static void Require(bool succeeded, string otherwise)
    {
        if (!succeeded)
        {
            var failure = new StartFailure($"{VarnholtGame.Title} cannot start: {otherwise} ({SDL_GetError()}).");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw failure;
        }
    }

    /// <exception cref="WindowLost">Another program has destroyed the window.</exception>
    private void RequireWindow()
    {
        SDL_SyncWindow(_window);
        SDL_PumpEvents();
        if (X11WindowWatch.IsLost)
        {
            if (_context is not null)
            {
                SDL_GL_DestroyContext(_context);
            }

            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new WindowLost();
        }
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(_window) & flags) != 0;

    private void Present()
    {
        if (_isSynchronised != Rendering.VerticalSync)
        {
            _isSynchronised = Rendering.VerticalSync;
            SDL_GL_SetSwapInterval(Rendering.VerticalSync ? 1 : 0);
        }

        SDL_GL_SwapWindow(_window);
    }
}
