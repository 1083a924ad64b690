using System.Globalization;

namespace Varnholt.Playtest;

/// <summary>
/// One copy of the game on a temporary folder, with a manual clock and a seed.
/// Each <see cref="Run"/> or <see cref="Play"/> is a fresh start over the same folder, so a second one is a restart.
/// </summary>
public sealed class Install(int seed = 1) : IDisposable
{
    private int _starts;

    /// <summary>The game's own folder; the saves lie in "saves" inside it.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("varnholt-").FullName;

    /// <summary>Runs on between starts. It begins on a Tuesday at nine in the morning, local time.</summary>
    public ManualClock Clock { get; init; } = new(new DateTime(2027, 3, 2, 9, 0, 0, DateTimeKind.Local));

    /// <summary>The machine's culture.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Where the game's packed files are read from, such as a copy whose tables a test damages; null for the build's.</summary>
    public string? Resources { get; set; }

    /// <summary>Runs code against a fresh engine with the game's assets registered, but no scene or data loaded.</summary>
    public void Run(Action body) => Start(() =>
    {
        VarnholtGame.Register();
        body();
    });

    /// <summary>Starts the real game and plays the script from its first frame. Any unannounced error in the log fails it.</summary>
    public void Play(Action<Player> script) => Start(() =>
    {
        VarnholtGame.Start();
        script(new Player());
        FrameLoop.Shutdown();
        Player.FailOnLoggedError();
    });

    /// <summary>Another install with the same files and time, and with the same seed unless another is given.</summary>
    public Install Copy(int? otherSeed = null)
    {
        var copy = new Install(otherSeed ?? seed) { Clock = new(Clock.GetLocalNow().DateTime), Culture = Culture, Resources = Resources };
        foreach (string file in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.Folder, Path.GetRelativePath(Folder, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private void Start(Action body) => Isolation.Run(() =>
    {
        var outerCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = Culture;
        Log.Written += Transcript.Record;
        WallClock.Source = Clock;
        Chance.Seed(seed + 1000 * _starts++);
        if (Resources is not null)
        {
            Assets.ReadFrom(Resources);
        }

        if (!DataFolder.Open(Folder, durable: false))
        {
            throw new PlaytestException("Another start still holds the folder.");
        }

        try
        {
            body();
        }
        finally
        {
            PlaytestWindow.Close();
            Background.WaitForAll();
            DataFolder.Close();
            CultureInfo.CurrentCulture = outerCulture;
        }
    });
}
