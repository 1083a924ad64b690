namespace Varnholt.Playtest;

/// <summary>Runs the named measurements, or all of them. Build in Release first.</summary>
internal static class BenchCommand
{
    private static readonly Dictionary<string, Action> Benches = new()
    {
        // First, because the peak is that of the whole process.
        ["memory"] = MemoryBench.Run,
        ["battle"] = BattleBench.Run,
        ["scenes"] = SceneBench.Run,
        ["picture"] = PictureBench.Run,
        ["start"] = StartBench.Run,
    };

    public static void Run(string[] names)
    {
        foreach (var name in names.Length > 0 ? names : [.. Benches.Keys])
        {
            var bench = Benches.GetValueOrDefault(name) ?? throw new PlaytestException($"Choose from: {string.Join(", ", Benches.Keys)}");
            bench();
        }
    }
}
