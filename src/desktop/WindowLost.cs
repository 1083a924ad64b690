namespace Varnholt.Desktop;

/// <summary>Another program destroyed the window before the game had set it up, so the game closes as if it had been closed.</summary>
public sealed class WindowLost() : Exception("The window was closed while the game was setting it up.");
