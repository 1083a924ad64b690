namespace Varnholt.Desktop;

/// <summary>The game cannot run here. The message is one line for the player.</summary>
public sealed class StartFailure(string message) : Exception(message);
