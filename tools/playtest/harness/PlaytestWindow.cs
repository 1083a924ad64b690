using SDL;
using Varnholt.Desktop;

namespace Varnholt.Playtest;

/// <summary>The real window of one start of the game. Without a display it is drawn off screen.</summary>
internal static class PlaytestWindow
{
    /// <summary>The window library belongs to the whole process, so starts that run side by side take turns with it.</summary>
    private static readonly object Turn = typeof(SDL3);

    private static GameWindow? _window;

    public static GameWindow Open()
    {
        if (_window is null)
        {
            Monitor.Enter(Turn);
            if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
            }

            _window = new GameWindow(Display.Width, Display.Height);
        }

        return _window;
    }

    public static void Close()
    {
        _window?.Dispose();
        _window = null;
        while (Monitor.IsEntered(Turn))
        {
            Monitor.Exit(Turn);
        }
    }
}
