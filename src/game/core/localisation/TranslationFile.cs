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

        // An "=" before the key leaves an empty part, which is dropped.
        var keyStart = line.TakeWhile(symbol => symbol == '=').Count();
        var equals = line.IndexOf('=', keyStart);
        if (equals < 0 || equals == line.Length - 1)
        {
            return null;
        }

        // The text is the whole rest of the line, so it keeps every "=" of its own, a leading one too.
        return (line[keyStart..equals].Trim(), line[(equals + 1)..].Trim().Replace("\\n", "\n", StringComparison.Ordinal));
    }
}
