/*
 * Prepares the desktop side of the game, starts it, then runs its frame loop on the calling thread
 * until Host.QuitRequested is set. Each turn takes the elapsed seconds from the pacer, pumps
 * events, steps the game and then draws, so a frame shows the state just stepped. The locale,
 * audio output and platform services are set before VarnholtGame.Start. FrameLoop.Shutdown runs
 * before the audio output is disposed, which happens as Run returns.
 */
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
internal static unsafe class DesktopHost
{
    private const float OutOfSightFrameRate = 5;

    /// <summary>A little over the display's rate, so that our own wait never makes a frame miss the driver's.</summary>
    private const float SynchronisedSlack = 1.03f;

    public static void Run(GameWindow window)
    {
        Host.Locale = PreferredLocale() ?? Host.Locale;
        Host.UrlRequested += OpenUrl;
        window.FitToDisplayScale();
        using var audio = new AudioOutput();
        var notifications = new DesktopNotifications(window);
        PlatformServices.Notifications = notifications;
        PlatformServices.Android = new DesktopBridge(window);
        VarnholtGame.Start();
        AskedFault.CauseIfAsked();

        var events = new EventPump(window);
        var pacer = new FramePacer();
        var shownScene = "";
        while (!Host.QuitRequested)
        {
            var seconds = pacer.EndFrame(FrameRate(window));
            events.Pump();
            FrameLoop.Step(seconds);
            FollowKeepAwake();
            notifications.ShowDue();
            // Only drawing is skipped for a window that is out of sight or lost; events and game
            // steps go on.
            if (!window.IsOutOfSight && !X11WindowWatch.IsLostByNow)
            {
                window.Draw();
            }

            if (shownScene != SceneLoader.ActiveName)
            {
                shownScene = SceneLoader.ActiveName;
                Log.Info($"Showing {shownScene}");
            }
        }

        AskedFault.CauseInCloseIfAsked();
        FrameLoop.Shutdown();
    }

    /// <summary>
    /// A target of 60 on a 144 Hz display gives 60 * 1.03 = 61.8; a target of zero or less sets no
    /// limit, giving about 148.3.
    /// </summary>
    private static float FrameRate(GameWindow window) =>
        window.IsOutOfSight ? OutOfSightFrameRate
        : MathF.Min(Rendering.TargetFrameRate > 0 ? Rendering.TargetFrameRate : float.MaxValue, window.RefreshRate) * SynchronisedSlack;

    private static void FollowKeepAwake()
    {
        // Equal values mean that the two disagree, since keeping awake needs the screen saver off;
        // SDL is therefore called only on a change.
        if (Host.KeepAwake == SDL_ScreenSaverEnabled())
        {
            _ = Host.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
        }
    }

    private static string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The strings become managed ones before SDL_free releases the list they lie in. A missing
        // country is dropped, so "en" stays "en", while "en" and "US" give "en-US".
        var parts = count > 0 ? new[] { PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country) } : null;
        SDL_free(locales);
        return parts is null ? null : string.Join('-', parts.OfType<string>());
    }
}
