namespace Engine;

/// <summary>What the game may ask of the program that runs it. The host fills these in before the game starts.</summary>
public static class Host
{
    /// <summary>The user's language as a culture name such as "en-US".</summary>
    public static string Locale { get; set; } = "en-US";

    public static bool HasFocus { get; private set; } = true;

    // Volatile, as a close may be asked for from another thread.
    private static volatile bool _quitRequested;

    public static bool QuitRequested => _quitRequested;

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public static bool KeepAwake { get; set; }

    public static event Action<string>? UrlRequested;

    public static Signal LowMemory { get; } = new();

    public static void Quit() => _quitRequested = true;

    public static void OpenUrl(string url) => UrlRequested?.Invoke(url);

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
        {
            return;
        }

        HasFocus = focused;
        World.TellAll(focused ? Hook.FocusGained : Hook.FocusLost);
        StoredSettings.Save();
    }
}
