namespace Varnholt.Tests;

/// <summary>
/// Checks the shipped resources and fails with every problem at once, each with its file and line.
/// A feature adds one file of tests like those of <see cref="StartUpContentTests"/>.
/// </summary>
public sealed class ContentCheck
{
    private readonly List<string> _problems = [];
    private readonly Dictionary<string, List<ContentRow>> _tables = [];

    public IReadOnlyList<string> Problems => _problems;

    /// <summary>Runs the checks in a fresh game whose data is loaded.</summary>
    public static void Run(Action<ContentCheck> checks)
    {
        using var install = new Install();
        install.Run(() =>
        {
            GameDataManager.CheckDataIsLoaded();
            Within(checks);
        });
    }

    /// <summary>Runs the checks in the game that is running, such as one that shows the map.</summary>
    public static void Within(Action<ContentCheck> checks)
    {
        var content = new ContentCheck();
        checks(content);
        Assert.True(content._problems.Count == 0, string.Join('\n', content._problems));
    }

    /// <summary>The rows of a table under Data, named without folder or extension.</summary>
    public IReadOnlyList<ContentRow> Rows(string table)
    {
        if (!_tables.TryGetValue(table, out var rows))
        {
            _tables[table] = rows = ReadRows(table);
        }

        return rows;
    }

    public void Require(bool condition, string problem)
    {
        if (!condition)
        {
            _problems.Add(problem);
        }
    }

    /// <summary>For keys that code names; a key that a row names goes through <see cref="ContentRow.Translated"/>.</summary>
    public void Translated(params IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            Require(Translations.Has(key), $"Export/English: no translation of \"{key}\"");
        }
    }

    /// <summary>Line ends, rows longer than the header and repeated keys, all of which the game would read without a word.</summary>
    public void CheckTableForm(string table)
    {
        var text = Assets.Text($"Data/{table}") ?? "";
        var withoutLineEnds = text.Replace(CSVTable.LINE_DELIMITER, "");
        Require(!withoutLineEnds.Any(symbol => symbol is '\n' or '\r'), $"Data/{table}.csv: not every line ends in CR LF");
        Require(!text.StartsWith('\uFEFF'), $"Data/{table}.csv: begins with a byte-order mark");

        var keys = new HashSet<string>();
        foreach (var row in Rows(table))
        {
            row.Require(!row.IsLongerThanHeader, "has more cells than the header");
            row.Require(keys.Add(row.Key), "repeats an earlier key");
        }
    }

    public void CheckTranslationForm(string language)
    {
        var path = $"Export/{language}";
        var text = Assets.Text(path) ?? "";
        Require(text.Length > 0 && text[0] != '\uFEFF', $"{path}: is missing or begins with a byte-order mark");

        var keys = new HashSet<string>();
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (TranslationFile.ParseLine(line) is var (key, _))
            {
                Require(keys.Add(key), $"{path}:{index + 1}: repeats the key \"{key}\"");
            }
            else
            {
                Require(line.Length == 0 || line.StartsWith("//"), $"{path}:{index + 1}: is neither an entry nor a comment");
            }
        }
    }

    private List<ContentRow> ReadRows(string table)
    {
        var text = Assets.Text($"Data/{table}");
        Require(text != null, $"Data/{table}.csv: does not exist");

        // Each line goes through the game's own reader, as a table that is all header, so that the line numbers survive.
        var lines = (text ?? "").Split('\n')
            .Select((line, index) => (Number: index + 1, Cells: CSVTable.FromText(line).header))
            .Where(line => line.Cells.Length > 0)
            .ToList();
        return [.. lines.Skip(1).Select(line => new ContentRow(this, $"Data/{table}.csv:{line.Number}", lines[0].Cells, line.Cells))];
    }
}
