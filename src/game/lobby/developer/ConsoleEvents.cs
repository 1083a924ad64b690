/*
 * Passes each line to the current subscribers of a static event; with none, the line is dropped.
 */
namespace Varnholt;

/// <summary>Carries lines to every on-screen log.</summary>
public static class ConsoleEvents
{
    public delegate void AddToConsoleDelegate(string text);

    public static event AddToConsoleDelegate? addToConsoleEvent;

    public static void AddLineToConsole(string value) => addToConsoleEvent?.Invoke(value);
}
