/*
 * Answers the game's Android calls with what a desktop can offer. Alerts and full screen go to
 * SDL, posted work goes to the frame loop, and permission questions are answered with no.
 * ShowAlert blocks its caller until a button is pressed or SDL fails, and it runs the answer
 * before it returns.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>An alert is the native message box and immersive mode is full screen. There are no permissions and no settings page.</summary>
internal sealed unsafe class DesktopBridge(GameWindow window) : IAndroidBridge
{
    public bool IsAndroid => false;

    /// <summary>
    /// Passes any check for a minimum Android version.
    /// </summary>
    public int SdkLevel => int.MaxValue;

    public string PackageName => PlatformSettings.Current.applicationId;

    public void RunOnInterfaceThread(Action action) => FrameLoop.Post(action);

    /// <summary>
    /// Flags without FULLSCREEN bring the window back out of full screen.
    /// </summary>
    public void SetSystemUiFlags(SystemUiFlags flags) => SDL_SetWindowFullscreen(window.Handle, flags.HasFlag(SystemUiFlags.FULLSCREEN));

    public void ShowAlert(NativeAlert alert, Action<DialogInterface> answered)
    {
        // Unmanaged copies of the captions, title and message. SDL reads them through bare
        // pointers while the box is open, so they are freed only after the loop.
        List<nint> texts = [];
        var buttons = stackalloc SDL_MessageBoxButtonData[alert.Buttons.Count];
        for (int i = 0; i < alert.Buttons.Count; i++)
        {
            // The ID is the button's index, which lets the pressed ID pick the answer from the
            // same list below.
            buttons[i] = new SDL_MessageBoxButtonData { buttonID = i, text = Native(alert.Buttons[i].Caption) };
        }

        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
            window = window.Handle,
            title = Native(alert.Title ?? VarnholtGame.Title),
            message = Native(alert.Message),
            numbuttons = alert.Buttons.Count,
            buttons = buttons,
        };

        // Only a button ends an alert, so one that was closed by its frame is shown again.
        int pressed = -1;
        // False means that SDL could not open the box. That ends the loop, which would otherwise
        // repeat the failure for ever.
        bool shown = true;
        while (shown && pressed < 0)
        {
            shown = SDL_ShowMessageBox(&box, &pressed);
        }

        texts.ForEach(Marshal.FreeCoTaskMem);
        if (shown)
        {
            answered(alert.Buttons[pressed].Answer);
        }
        else
        {
            Log.Warning($"An alert could not be shown: {SDL_GetError()}");
        }

        // Turns a text into UTF-8 that ends in a zero, as C expects, and notes the pointer for the
        // cleanup.
        byte* Native(string text)
        {
            texts.Add(Marshal.StringToCoTaskMemUTF8(text));
            return (byte*)texts[^1];
        }
    }

    public void StartActivity(string action, string uri, string category, int flags) =>
        throw new PlatformNotSupportedException("The desktop has no settings page for the game.");

    public bool IsGranted(string permission) => false;

    public bool ShouldShowRationale(string permission) => false;

    /// <summary>
    /// Only logs, so no result for the request code comes from here.
    /// </summary>
    public void RequestPermissions(string[] permissions, int requestCode) => Log.Info("The desktop has no permissions to ask for.");
}
