using System.Diagnostics;
using System.Text;

namespace Varnholt.Playtest;

/// <summary>A virtual screen of its own, and the display that it names once it answers there.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Attempts = 3;
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    /// <summary>How long a server may take to name its display, and then to answer there: seconds, under a heavy load.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _server;
    private readonly IDisposable _connection;
    private readonly StringBuilder _errors;
    private bool _isEnded;

    private VirtualScreen(Process server, string display, IDisposable connection, StringBuilder errors) =>
        (_server, Display, _connection, _errors) = (server, display, connection, errors);

    /// <summary>The value for DISPLAY, such as ":3".</summary>
    public string Display { get; }

    /// <summary>What the server wrote on standard error, with a heading, or nothing.</summary>
    public string Errors => Said(_errors) is { Length: > 0 } text ? $"\nThe virtual screen wrote:\n{text}" : "";

    /// <summary>Starts Xvfb with one screen of that size, and the options given beside.</summary>
    public static VirtualScreen Start(int width, int height, params string[] options) =>
        Start("Xvfb", ["-displayfd", "1", .. options, "-screen", "0", $"{width}x{height}x24"], DisplayConnection.Open, Patience);

    /// <summary>
    /// Starts a server that prints the number of its display on its first line once it listens, and waits until the display
    /// answers <paramref name="connect"/>, whose connection stays open for as long as the screen lives. Servers that start at
    /// the same moment race for the free displays, and one that loses names none; a server that names none, or whose display
    /// never answers, is ended, and another is started in its place.
    /// </summary>
    internal static VirtualScreen Start(string program, string[] arguments, Func<string, IDisposable?> connect, TimeSpan patience)
    {
        var said = new StringBuilder();
        for (int attempt = 1; ; attempt++)
        {
            var errors = new StringBuilder();
            var server = ChildProcess.Start(program, [], arguments, errors);
            if (DisplayOf(server, patience) is { } display && Answer(server, display, connect, patience) is { } connection)
            {
                return new VirtualScreen(server, display, connection, errors);
            }

            End(server);
            said.Append($"Start {attempt}:\n{Said(errors)}");
            if (attempt == Attempts)
            {
                throw new PlaytestException($"The virtual screen would not start in {Attempts} attempts. It wrote:\n{said}");
            }
        }
    }

    /// <summary>Ends the server, as a logout does; once only.</summary>
    public void Dispose()
    {
        if (!_isEnded)
        {
            _isEnded = true;
            _connection.Dispose();
            End(_server);
        }
    }

    private static string? DisplayOf(Process server, TimeSpan patience)
    {
        var line = server.StandardOutput.ReadLineAsync();
        return line.Wait(patience) && line.Result is { Length: > 0 } number && number.All(char.IsAsciiDigit) ? ":" + number : null;
    }

    /// <summary>Only a display that has answered a client is known to serve the game; under a heavy load the answer can take a
    /// while after the server has named its display.</summary>
    private static IDisposable? Answer(Process server, string display, Func<string, IDisposable?> connect, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (!server.HasExited && waited.Elapsed < patience)
        {
            if (connect(display) is { } connection)
            {
                return connection;
            }

            Thread.Sleep(50);
        }

        return null;
    }

    private static string Said(StringBuilder errors)
    {
        lock (errors)
        {
            return errors.ToString();
        }
    }

    /// <summary>Ends a server as it asks to be ended, so that it takes its lock and socket with it: one killed outright leaves
    /// them behind, for the next servers to race each other for. Returns once all it wrote is read.</summary>
    private static void End(Process server)
    {
        if (!server.HasExited)
        {
            ChildProcess.Signal(server, "TERM");
        }

        if (!server.WaitForExit(Grace))
        {
            server.Kill();
        }

        server.WaitForExit();
        server.Dispose();
    }
}
