using System.Text;

namespace Varnholt;

/// <summary>The format of the files under Export: UTF-8 with one key=value entry a line.</summary>
public static class TranslationFile
{
    /// <summary>A later entry replaces an earlier one with the same key.</summary>
    public static Dictionary<string, string> Parse(byte[] bytes)
    {
        var texts = new Dictionary<string, string>();
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n', '\r'))
        {
            if (ParseLine(line) is var (key, text))
            {
                texts[key] = text;
            }
        }

        return texts;
    }

    /// <summary>Null for a comment and for a line that is not an entry.</summary>
    public static (string Key, string Text)? ParseLine(string line)
    {
        line = line[line.TakeWhile(symbol => symbol < ' ').Count()..];
        if (line.StartsWith("//", StringComparison.Ordinal))
        {
            return null;
        }

        // The line splits once, at its first "=", so the text keeps every "=" of its own; an empty part is dropped,
        // and a line left with one part ("=a=b", "a=") is no entry.
        var equals = line.IndexOf('=');
        string[] parts = equals < 0 ? [line] : [line[..equals], line[(equals + 1)..]];
        return parts.Where(part => part.Length > 0).ToArray() is [var key, var text]
            ? (key.Trim(), text.Trim().Replace("\\n", "\n", StringComparison.Ordinal))
            : null;
    }
}
