using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>A virtual screen of its own, and the display that it names once it listens.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Attempts = 3;
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    private readonly Process _server;

    private VirtualScreen(Process server, string display) => (_server, Display) = (server, display);

    /// <summary>The value for DISPLAY, such as ":3".</summary>
    public string Display { get; }

    /// <summary>Starts Xvfb with one screen of that size, and the options given beside.</summary>
    public static VirtualScreen Start(int width, int height, params string[] options) =>
        Start("Xvfb", ["-displayfd", "1", .. options, "-screen", "0", $"{width}x{height}x24"]);

    /// <summary>
    /// Starts a server that prints the number of its display on its first line once it listens. Servers that start at the same
    /// moment race for the free displays, and one that loses names none; it is ended, and another is started in its place.
    /// </summary>
    internal static VirtualScreen Start(string program, string[] arguments)
    {
        for (int attempt = 1; ; attempt++)
        {
            var server = ChildProcess.Start(program, [], arguments);
            if (server.StandardOutput.ReadLine() is { Length: > 0 } number && number.All(char.IsAsciiDigit))
            {
                return new VirtualScreen(server, ":" + number);
            }

            End(server);
            if (attempt == Attempts)
            {
                throw new PlaytestException($"The virtual screen would not start in {Attempts} attempts.");
            }
        }
    }

    public void Dispose() => End(_server);

    /// <summary>Ends a server as it asks to be ended, so that it takes its lock and socket with it: one killed outright leaves
    /// them behind, for the next servers to race each other for.</summary>
    private static void End(Process server)
    {
        if (!server.HasExited)
        {
            ChildProcess.Signal(server, "TERM");
        }

        if (!server.WaitForExit(Grace))
        {
            server.Kill();
            server.WaitForExit();
        }

        server.Dispose();
    }
}
