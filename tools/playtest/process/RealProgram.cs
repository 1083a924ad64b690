using System.Globalization;
using System.Diagnostics;
using System.Text;
using static Varnholt.Playtest.ChildProcess;

namespace Varnholt.Playtest;

/// <summary>The desktop program in a process of its own, on a virtual screen of its own, over the folder of an install.</summary>
public sealed class RealProgram : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>Mounts the folder given first where the path given second leads, then runs the rest.</summary>
    private const string BindsFolder = "mount --bind \"$0\" \"$1\" && shift && exec \"$@\"";

    private readonly string _log;
    private readonly string _dataHome;
    private readonly bool _ownsDataHome;
    private readonly VirtualScreen _screen;
    private readonly Dictionary<string, string?> _environment;
    private readonly StringBuilder _gameErrors = new();
    private readonly Process _game;
    private readonly Stopwatch _age;
    private readonly WindowBreaker? _breaker;

    /// <param name="soundFile">Where SDL's disk driver records the sound; without one the program plays to no device.</param>
    /// <param name="screen">The size of the virtual screen; clicks are right only on one of 1280x720.</param>
    /// <param name="windowGoesOn">The name of an SDL event, such as SDL_EVENT_WINDOW_EXPOSED, on the first of which the
    /// program's window is destroyed, as another program may, even while SDL is still making it.</param>
    /// <param name="programFolder">Where the program is installed, such as a copy whose files a test damages; null for the build's.</param>
    /// <param name="windowBreaksAfter">How long after the program's window has its title another connection destroys it.</param>
    /// <param name="windowsPassed">How many of the program's windows the breaker lets be before the one it breaks, such as the
    /// game's own window before a box.</param>
    /// <param name="display">A display to start on in place of the virtual screen's, such as one that is not there.</param>
    /// <param name="apart">Starts the program as a sandbox may: in a network namespace of its own, reaching the install's folder
    /// through a bind mount of its own in place of a link.</param>
    /// <param name="boxDecoy">Before the program starts, another program's window of the game's title is made on its screen,
    /// shown and hidden again, as <see cref="Decoy"/>; the program shows it again just before it shows a box of the system's.</param>
    /// <param name="dataHome">Where the program makes a folder of its own, named after the game, whose log is then read, in place
    /// of a link there to the install's folder.</param>
    /// <param name="fault">Where the program meets a fault once it has started: "main", "thread", "finalizer", "task" or "close".</param>
    /// <param name="user">Runs the program as that user, such as nobody, as a player who is not root; the install's folder itself
    /// is then made that user's, and what it holds is left as it is.</param>
    public RealProgram(
        Install install,
        string? soundFile = null,
        (int Width, int Height)? screen = null,
        string? windowGoesOn = null,
        string? programFolder = null,
        TimeSpan? windowBreaksAfter = null,
        int windowsPassed = 0,
        string? display = null,
        bool apart = false,
        bool boxDecoy = false,
        string? dataHome = null,
        string? fault = null,
        string? user = null)
    {
        var (width, height) = screen ?? (Width, Height);
        _screen = VirtualScreen.Start(width, height);
        Decoy = boxDecoy ? TitledWindow.Make(_screen.Display, VarnholtGame.Title) : null;
        _breaker = windowBreaksAfter is { } after ? WindowBreaker.Watch(_screen.Display, after, windowsPassed) : null;
        (_dataHome, _ownsDataHome) = (dataHome ?? Directory.CreateTempSubdirectory("varnholt-home-").FullName, dataHome is null);
        string reached = Path.Combine(_dataHome, VarnholtGame.Title);
        _log = Path.Combine(dataHome is null ? install.Folder : reached, "varnholt.log");
        if (dataHome is null)
        {
            File.Delete(_log);
        }

        if (apart)
        {
            Directory.CreateDirectory(reached);
        }
        else if (dataHome is null)
        {
            Directory.CreateSymbolicLink(reached, install.Folder);
        }

        _environment = new()
        {
            ["DISPLAY"] = display ?? _screen.Display,
            ["XDG_DATA_HOME"] = _dataHome,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = soundFile is null ? "dummy" : "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile,
            ["DOTNET_JITMinOpts"] = null,
            ["DOTNET_TieredCompilation"] = null,
            ["VARNHOLT_DESTROY_WINDOW_ON"] = windowGoesOn,
            ["VARNHOLT_SHOW_BEFORE_BOX"] = Decoy?.Id.ToString(CultureInfo.InvariantCulture),
            ["VARNHOLT_FAULT_IN"] = fault,
        };
        _age = Stopwatch.StartNew();
        // A shell passes an ignored interrupt on to what it starts in the background, and the game keeps ignoring it then; a
        // desktop session starts the game with every signal at its default, and so does this.
        string program = Path.Combine(programFolder ?? AppContext.BaseDirectory, "Varnholt.dll");
        string[] run = ["env", "--default-signal", "dotnet", program];
        string[] within = apart ? ["unshare", "-rnm", "sh", "-c", BindsFolder, install.Folder, reached] : [];
        run = [.. within, .. user is null ? [] : AsUser(user, install.Folder), .. run];
        _game = Start(run[0], _environment, run[1..], _gameErrors);
    }

    public static bool CanRun => IsInstalled("Xvfb") && IsInstalled("xdotool");

    public TimeSpan Age => _age.Elapsed;

    /// <summary>See the constructor's <c>boxDecoy</c>.</summary>
    public TitledWindow? Decoy { get; }

    /// <summary>Whether the window that <c>windowBreaksAfter</c> breaks has its title, and so is shown or about to be.</summary>
    public bool WindowTitled => _breaker?.HasTitle ?? false;

    /// <summary>Whether the window that <c>windowBreaksAfter</c> breaks has been destroyed.</summary>
    public bool WindowBroken => _breaker?.HasBroken ?? false;

    public string Log => File.Exists(_log) ? File.ReadAllText(_log) : "";

    public bool HasExited => _game.HasExited;

    /// <summary>What the program wrote on standard error, with a heading, or nothing.</summary>
    public string GameErrors
    {
        get
        {
            lock (_gameErrors)
            {
                return _gameErrors.Length > 0 ? $"\nOn standard error:\n{_gameErrors}" : "";
            }
        }
    }

    /// <summary>Waits for a line in the log, or for that many, doing <paramref name="meanwhile"/> over and over.</summary>
    public void WaitForLog(string text, Action? meanwhile = null, int times = 1)
    {
        var waited = Stopwatch.StartNew();
        while (Count(text) < times)
        {
            if (_game.HasExited || waited.Elapsed > Patience)
            {
                throw new PlaytestException($"The program never logged \"{text}\":\n{Log}{GameErrors}{_screen.Errors}");
            }

            meanwhile?.Invoke();
            Thread.Sleep(meanwhile is null ? 10 : 500);
        }
    }

    /// <summary>How many lines of the log hold the text.</summary>
    public int Count(string text) => Log.Split('\n').Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>The point is the game's, with y up.</summary>
    public void Click(Vector2 point)
    {
        using var tool = Start("xdotool", _environment, ["mousemove", $"{(int)point.X}", $"{Height - (int)point.Y}", "click", "1"]);
        tool.WaitForExit();
    }

    /// <summary>Where the game's window lies on the screen, in pixels from the top-left corner.</summary>
    public Rect WindowBox()
    {
        using var tool =
            Start("xdotool", _environment, ["search", "--onlyvisible", "--name", VarnholtGame.Title, "getwindowgeometry", "--shell"]);
        var values = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).DistinctBy(pair => pair[0])
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        tool.WaitForExit();
        return new Rect(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Destroys the window from outside, as another program or a window manager may. Returns whether there was one.</summary>
    public bool CloseWindow()
    {
        using var tool = Start("xdotool", _environment, ["search", "--name", VarnholtGame.Title, "windowclose"]);
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    /// <summary>Cuts the connection of the program that shows the game's window, as a desktop's forced quit does.</summary>
    public void KillWindow()
    {
        using var tool = Start("xdotool", _environment, ["search", "--name", VarnholtGame.Title, "windowkill"]);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new PlaytestException($"No window to kill:\n{Log}{GameErrors}");
        }
    }

    /// <summary>Ends the virtual screen under the program, as a logout ends the display server.</summary>
    public void EndScreen() => _screen.Dispose();

    /// <summary>Destroys the window the moment it is there, while the program is still setting it up.</summary>
    public void CloseWindowAtOnce()
    {
        var waited = Stopwatch.StartNew();
        while (!CloseWindow())
        {
            if (_game.HasExited || waited.Elapsed > Patience)
            {
                throw new PlaytestException($"The program never showed its window:\n{Log}{GameErrors}{_screen.Errors}");
            }
        }
    }

    /// <summary>Sends the program a signal by name, such as "TERM", as a logout or a terminal does.</summary>
    public void Signal(string name) => ChildProcess.Signal(_game, name);

    /// <summary>Returns the program's exit code.</summary>
    public int WaitForExit()
    {
        if (!_game.WaitForExit(Patience))
        {
            throw new PlaytestException($"The program is still running:\n{Log}{GameErrors}");
        }

        return _game.ExitCode;
    }

    public void Kill()
    {
        _game.Kill();
        _game.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _breaker?.Dispose();
        Decoy?.Dispose();
        _screen.Dispose();
        _game.Dispose();
        if (_ownsDataHome)
        {
            Directory.Delete(_dataHome, recursive: true);
        }
    }

    /// <summary>What runs a program as the user, in the same process, so that a signal reaches the program itself.</summary>
    private string[] AsUser(string user, string folder)
    {
        string Id(string which) => Output("id", [which, user]).Trim();
        Output("chown", [user, folder]);
        Output("chmod", ["755", _dataHome]);
        return ["setpriv", $"--reuid={Id("-u")}", $"--regid={Id("-g")}", "--clear-groups"];
    }

    private string Output(string program, string[] arguments)
    {
        using var tool = Start(program, _environment, arguments);
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new PlaytestException($"{program} {string.Join(' ', arguments)} failed");
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

}
