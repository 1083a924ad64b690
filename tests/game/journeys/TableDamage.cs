namespace Varnholt.Tests;

/// <summary>
/// The ways in which a table file is damaged, as an editor, a copy or a hand may leave an installed game, done to the file on disk
/// in a copy of the packed files.
/// </summary>
public static class TableDamage
{
    /// <summary>The ways that any table can be damaged in.</summary>
    public static readonly string[] Ways =
    [
        "line feeds without carriage returns", "mixed line ends", "a bad cell", "a missing column", "an extra column",
        "the header alone", "an empty file", "a deleted file", "a byte-order mark", "a quoted line feed",
    ];

    /// <summary>A copy of the packed files of this build, for an <see cref="Install"/> to read, which the caller deletes.</summary>
    public static string CopyOfResources() => CopyOf(Path.Combine(AppContext.BaseDirectory, "resources"), "varnholt-resources-");

    /// <summary>A copy of the folder in a new temporary one named from the prefix, which the caller deletes.</summary>
    public static string CopyOf(string from, string prefix)
    {
        var to = Directory.CreateTempSubdirectory(prefix).FullName;
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return to;
    }

    /// <summary>Damages the table, such as "Data/units.csv", in the copy, and returns its good bytes.</summary>
    public static byte[] Do(string resources, string table, string damage)
    {
        var path = Path.Combine(resources, table);
        var good = File.ReadAllBytes(path);
        if (Damaged(System.Text.Encoding.UTF8.GetString(good), damage) is { } text)
        {
            File.WriteAllText(path, text);
            Assert.False(File.ReadAllBytes(path).SequenceEqual(good), $"{table} with {damage} is as it was");
        }
        else
        {
            File.Delete(path);
        }

        return good;
    }

    /// <summary>Null for a deleted file. A damage may also be a hand edit, such as "a repeated id".</summary>
    private static string? Damaged(string text, string damage)
    {
        var lines = text.Split("\r\n");
        bool IsRow(string line) => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal);
        int row = Array.FindIndex(lines, 1, IsRow);
        int priced = Array.FindIndex(lines, line => line.Split(';') is [_, _, _, var price, ..] && int.TryParse(price, out int n) && n > 0);
        string Each(Func<string, int, string> change) => string.Join("\r\n", lines.Select((line, index) => change(line, index)));
        string Cells(Func<string, string> change) => Each((line, _) => IsRow(line) ? change(line) : line);
        string Row(int at, Func<string, string> change) => Each((line, index) => index == at ? change(line) : line);
        string Id(string line) => line[..line.IndexOf(';')];
        return damage switch
        {
            "line feeds without carriage returns" => text.Replace("\r\n", "\n", StringComparison.Ordinal),
            "mixed line ends" => string.Concat(lines.Select((line, index) => index == lines.Length - 1 ? line
                : line + (index % 2 == 0 ? "\r\n" : "\n"))),
            "a bad cell" => Row(row, line => line + "%"),
            "a missing column" => Cells(line => line.Contains(';', StringComparison.Ordinal) ? line[..line.LastIndexOf(';')] : ""),
            "an extra column" => Cells(line => line + ";extra"),
            "the header alone" => lines[0] + "\r\n",
            "an empty file" => "",
            "a deleted file" => null,
            "a byte-order mark" => "\uFEFF" + text,
            "a quoted line feed" => Row(row, line => line[..(line.LastIndexOf(';') + 1)] + "\"two\nlines\""),
            "a repeated id" => Row(row + 1, line => Id(lines[row]) + line[Id(line).Length..]),
            "a tab for a semicolon" => Row(row, line => Id(line) + "\t" + line[(Id(line).Length + 1)..]),
            "a negative price" => Row(priced, line => string.Join(';', line.Split(';').Select((cell, at) => at == 3 ? "-" + cell : cell))),
            "a line feed after the last line" => text + "\n",
            "the last line ended by a line feed alone" => text[..^2] + "\n",
            _ => throw new ArgumentException(damage),
        };
    }
}
