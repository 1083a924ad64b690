namespace Varnholt;

/// <summary>An on-screen log of the lines sent through <see cref="ConsoleEvents"/> while it is shown.</summary>
public class ConsoleText : Component
{
    public required Label consoleLabel;

    public void AddToConsole(string text) => consoleLabel.Text += "\n " + text;

    protected override void OnEnabled() => ConsoleEvents.addToConsoleEvent += AddToConsole;

    protected override void OnDisabled() => ConsoleEvents.addToConsoleEvent -= AddToConsole;
}
