using System.Text.Json;

namespace Varnholt;

/// <summary>The latest events, one JSON object a line, in the data folder. The oldest lines make room for new ones.</summary>
public static class LocalEventFile
{
    public const string FileName = "events.jsonl";

    /// <summary>In bytes, which is also characters: the writer escapes everything outside ASCII.</summary>
    public const int MaxSize = 64 * 1024;

    public static void Append<TValue>(string source, string name, IReadOnlyDictionary<string, TValue> values)
    {
        // Library types only: the serialiser's shared cache would keep one of ours, and its assembly, loaded for good.
        var line = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["time"] = WallClock.UtcNow,
            ["source"] = source,
            ["name"] = name,
            ["values"] = values.ToDictionary(),
        });
        var text = ReadText() + line + "\n";
        if (text.Length > MaxSize)
        {
            var endOfDroppedLines = text.IndexOf('\n', text.Length - MaxSize - 1);
            text = text[(endOfDroppedLines + 1)..];
        }

        DataFolder.WriteText(FileName, text);
    }

    /// <summary>Oldest first.</summary>
    public static string[] ReadLines() => ReadText().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static string ReadText() => DataFolder.Exists(FileName) ? DataFolder.ReadText(FileName) : "";
}
