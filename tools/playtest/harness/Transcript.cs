namespace Varnholt.Playtest;

/// <summary>What the game has logged in this run.</summary>
public static class Transcript
{
    private static readonly List<(LogLevel Level, string Text)> Entries = [];
    private static readonly List<string> Expected = [];

    public static List<string> Lines => At(LogLevel.Info);

    public static List<string> Warnings => At(LogLevel.Warning);

    public static List<string> Errors => At(LogLevel.Error);

    /// <summary>The first error that nobody announced.</summary>
    public static string? Surprise { get; private set; }

    /// <summary>Announces errors that contain this text, so that they do not fail the journey.</summary>
    public static void Expect(string text) => Expected.Add(text);

    public static void Clear()
    {
        lock (Entries)
        {
            Entries.Clear();
            Surprise = null;
        }
    }

    internal static void Record(LogLevel level, string text)
    {
        lock (Entries)
        {
            Entries.Add((level, text));
            if (level == LogLevel.Error && !Expected.Exists(text.Contains))
            {
                Surprise ??= text;
            }
        }
    }

    private static List<string> At(LogLevel level)
    {
        lock (Entries)
        {
            return [.. Entries.Where(entry => entry.Level == level).Select(entry => entry.Text)];
        }
    }
}
