namespace Varnholt.Tests;

/// <summary>A player some missions in, started until a start changes nothing; every save has its copy of the last good start.</summary>
public sealed class PlayedProfile : IDisposable
{
    public PlayedProfile()
    {
        // A story told on arrival holds the offers back, and the offers hold a new hero or a container back, until the player has
        // seen them, and no start here clicks: so the heroes and boxes are left out, and the second start, which tells a story, is
        // followed by two more.
        Played.Play(player => player.SkipToLobby(() =>
        {
            PreparedSave.Middle.Prepare();
            PreparedSave.ClearArrivals();
        }));
        Played.Play(player => player.WaitForScene(GameScenes.Lobby));
        Played.Play(player => player.WaitForScene(GameScenes.Lobby));
        Played.Play(player => player.WaitForScene(GameScenes.Lobby));
        using var install = Played.Copy();
        install.Play(player => player.WaitForScene(GameScenes.Lobby));
        AfterAGoodStart = Saves(install);
    }

    public Install Played { get; } = new();

    /// <summary>The files as one more start leaves them.</summary>
    public Dictionary<string, byte[]> AfterAGoodStart { get; }

    /// <summary>The name of every save that has a copy, the stored settings' included.</summary>
    public List<string> Names()
    {
        var copies = Directory.GetFiles(Path.Combine(Played.Folder, "backups"), "*.json");
        var names = copies.Select(path => Path.GetFileName(path)!).Order().ToList();
        Assert.True(names.Count > 8);
        return names;
    }

    public static string PathOf(Install install, string name) =>
        Path.Combine(install.Folder, name is "settings.json" or DataFolder.LogFile ? "" : "saves", name);

    public static string CopyOf(Install install, string name, int age = 1) =>
        Path.Combine(install.Folder, "backups", age == 1 ? name : $"{name}.{age}");

    /// <summary>
    /// Every save and the stored settings, by path in the folder, but for the event log and the plan of notifications, which each
    /// start adds to or remakes.
    /// </summary>
    public static Dictionary<string, byte[]> Saves(Install install) =>
        Directory.GetFiles(Path.Combine(install.Folder, "saves")).Append(Path.Combine(install.Folder, "settings.json"))
            .Where(path => !path.Contains(".damaged", StringComparison.Ordinal))
            .Where(path => Path.GetFileName(path) is not ("events.jsonl" or "messages.json"))
            .ToDictionary(path => Path.GetRelativePath(install.Folder, path), File.ReadAllBytes);

    public static void AssertSame(Dictionary<string, byte[]> expected, Dictionary<string, byte[]> actual, string after)
    {
        var changed = expected.Keys.Union(actual.Keys).Where(path =>
            !expected.TryGetValue(path, out var old) || !actual.TryGetValue(path, out var now) || !old.SequenceEqual(now));
        string Text(Dictionary<string, byte[]> files) =>
            changed.Select(path => System.Text.Encoding.UTF8.GetString(files.GetValueOrDefault(path) ?? [])).FirstOrDefault() ?? "";
        Assert.True(
            !changed.Any(), $"After {after}: {string.Join(", ", changed)} differ; the first was\n{Text(expected)}\nand is\n{Text(actual)}");
    }

    /// <summary>
    /// Runs the body once for each save, several at a time: every start is a game of its own, and one after another they
    /// are the longest wait of the suite.
    /// </summary>
    public void ForEachSave(Action<string> body) =>
        Parallel.ForEach(Names(), new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) }, body);

    public void Dispose() => Played.Dispose();
}
