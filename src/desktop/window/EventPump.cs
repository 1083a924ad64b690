/*
 * Drains SDL's event queue and passes window changes to the host and input to the engine. Pump
 * offers each event to three handlers, and each ignores the types that it does not know. Pointer
 * positions are converted on the way to pixels with y growing upwards. Fingers get pointer numbers
 * of their own, kept in _fingers from touch to release.
 */
using SDL;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>Turns the operating system's events into the engine's.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>
    /// Keys that are not listed post no key events. What they type arrives as text input instead.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Back,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Back,
        [SDL_Keycode.SDLK_MENU] = Key.Menu,
        [SDL_Keycode.SDLK_APPLICATION] = Key.Menu,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
    };

    /// <summary>
    /// From SDL's finger ID to the pointer number that the engine sees, for fingers now on the
    /// screen.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    /// <summary>
    /// Counts on from the mouse's number, so the first finger gets the next one and is not mistaken
    /// for the mouse. Numbers are not reused after a release.
    /// </summary>
    private int _lastPointer = InputEvent.Mouse;

    public static void Configure()
    {
        // Fingers and the mouse each come once, and the click that brings the window forward counts too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next);
            HandlePointer(next);
            HandleKeyboard(next);
        }

        // The loss of the window is a flag and not an event, so it is checked once the queue is
        // empty.
        if (X11WindowWatch.IsLost)
        {
            Host.Quit();
        }
    }

    private static void Post(InputKind kind, Vector2 position, int pointer = InputEvent.Mouse) =>
        Input.Post(new InputEvent(kind) { Position = position, Pointer = pointer });

    private void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Follows the size in pixels, which can also change without a resize, as when the
                // window moves to a screen of another density.
                window.ReportSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Host.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Host.LowMemory.Raise();
                break;
        }
    }

    private void HandlePointer(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Posted whether or not a button is held, so the engine also sees plain hovering.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Post(InputKind.PointerMoved, FromWindow(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Post(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, FromWindow(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent(InputKind.Wheel) { Wheel = e.wheel.y });
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // The number has to be stored first, because PostFinger drops fingers that it
                // cannot find.
                _fingers[e.tfinger.fingerID] = ++_lastPointer;
                PostFinger(InputKind.PointerDown, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PostFinger(InputKind.PointerMoved, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Posted before the finger is forgotten, or the release would be dropped and the
                // pointer would stay down. A cancelled touch counts as a release too.
                PostFinger(InputKind.PointerUp, e.tfinger);
                _fingers.Remove(e.tfinger.fingerID);
                break;
        }
    }

    private void HandleKeyboard(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A repeat or release of F11 falls to the next case and ends there, as F11 is not in
            // Keys. Holding it therefore toggles once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.key, out var key):
                // Only erasing repeats: a held Escape would back out of one screen after another.
                if (!e.key.repeat || key == Key.Backspace)
                {
                    Input.Post(new InputEvent(e.key.down ? InputKind.KeyDown : InputKind.KeyUp) { Key = key });
                }

                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Post(new InputEvent(InputKind.Text) { Text = e.text.GetText() });
                break;
        }
    }

    private void PostFinger(InputKind kind, in SDL_TouchFingerEvent finger)
    {
        if (_fingers.TryGetValue(finger.fingerID, out var pointer))
        {
            // SDL gives fingers as shares of the window from its top left. On a display of 1920 by
            // 1080, (0.25, 0.25) becomes (480, 810).
            Post(kind, new Vector2(finger.x, 1 - finger.y) * Display.Size, pointer);
        }
    }

    /// <summary>
    /// SDL counts mouse positions in window units from the top. With a density of 2 and a height of
    /// 1600 pixels, (100, 50) becomes (200, 1500).
    /// </summary>
    private Vector2 FromWindow(float x, float y) => new(x * window.PixelDensity, Display.Height - y * window.PixelDensity);
}
