namespace Varnholt.Playtest;

/// <summary>The game did not do what the script needed.</summary>
public sealed class PlaytestException(string message) : Exception(message);
