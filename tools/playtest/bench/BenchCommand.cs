namespace Varnholt.Playtest;

/// <summary>Runs the named measurements, or all of them. Build in Release first.</summary>
internal static class BenchCommand
{
    private static readonly Dictionary<string, Action> Benches = new()
    {
        ["battle"] = BattleBench.Run,
        ["picture"] = PictureBench.Run,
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
