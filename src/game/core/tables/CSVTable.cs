namespace Varnholt;

/// <summary>A semicolon-separated text resource: a header, then rows keyed by their first cell.</summary>
public class CSVTable
{
    public const string DELIMITER = ";";
    public const string LINE_DELIMITER = "\r\n";
    public const string COMMENT = "//";

    private static readonly TimeSpan FrameShare = TimeSpan.FromSeconds(0.03);

    private readonly Dictionary<string, string[]> firstRowByKey = [];

    // The resource, which a broken row's error is blamed on; null for a table made from a text.
    private readonly string? fileName;

    public string[] header { get; private set; } = [];
    public string[][] rows { get; private set; } = [];

    /// <summary>An empty table, for the time-sliced loader to fill.</summary>
    public CSVTable()
    {
    }

    public CSVTable(string fileName)
    {
        this.fileName = fileName;
        SetLines([.. SplitLines(ReadResource(fileName))]);
    }

    public static CSVTable FromText(string text)
    {
        var table = new CSVTable();
        table.SetLines([.. SplitLines(text)]);
        return table;
    }

    /// <summary>The first row with this key.</summary>
    public string[]? GetRow(string rowName) => firstRowByKey.GetValueOrDefault(rowName);

    public int GetColumnIndex(string columnName) => Array.IndexOf(header, columnName);

    /// <summary>The default stands in for a missing row, column or cell, but not for an empty cell.</summary>
    public string GetValue(string rowName, string columnName, string defaultValue)
    {
        var column = GetColumnIndex(columnName);
        var row = GetRow(rowName);
        return column >= 0 && row != null && column < row.Length ? row[column] : defaultValue;
    }

    public string[] GetKeys() => Array.ConvertAll(rows, row => row[0]);

    public bool HasKey(string key) => firstRowByKey.ContainsKey(key);

    /// <summary>Every row by key, in file order. Unlike the lookups, this keeps the last of several rows with one key.</summary>
    public Dictionary<string, Dictionary<string, string>> GetAll()
    {
        var all = new Dictionary<string, Dictionary<string, string>>();
        foreach (var row in rows)
        {
            all[row[0]] = CellsByColumn(row);
        }

        return all;
    }

    public IEnumerator<Wait> LoadAsyncResources(string fileName)
    {
        yield return Wait.NextFrame;
        var parsing = SetAsyncText(ReadResource(fileName));
        while (parsing.MoveNext())
        {
            yield return parsing.Current;
        }
    }

    /// <summary>Parses over as many frames as it takes; the table stays empty until the end.</summary>
    public IEnumerator<Wait> SetAsyncText(string text)
    {
        var lines = new List<string[]>();
        var shareStart = WallClock.UtcNow;
        foreach (var line in SplitLines(text))
        {
            lines.Add(line);
            if (WallClock.UtcNow - shareStart > FrameShare)
            {
                yield return Wait.NextFrame;
                shareStart = WallClock.UtcNow;
            }
        }

        SetLines([.. lines]);
    }

    private static string ReadResource(string fileName) =>
        Assets.Text(fileName.Replace(".csv", "", StringComparison.Ordinal))
        ?? throw TablePlace.Blame(new FileNotFoundException($"{TablePlace.FileOf(fileName)} is missing."), fileName);

    private static IEnumerable<string[]> SplitLines(string text) =>
        text.Split(LINE_DELIMITER)
            .Where(line => !IsIgnorable(line.Trim()))
            .Select(line => line.Split(DELIMITER, StringSplitOptions.TrimEntries));

    internal static bool IsIgnorable(string line) =>
        line.All(symbol => symbol is ' ' or ';') || line.StartsWith(COMMENT, StringComparison.Ordinal);

    private void SetLines(string[][] lines)
    {
        header = lines.FirstOrDefault([]);
        rows = [.. lines.Skip(1)];
        firstRowByKey.Clear();
        foreach (var row in rows)
        {
            firstRowByKey.TryAdd(row[0], row);
        }
    }

    private Dictionary<string, string> CellsByColumn(string[] row)
    {
        if (row.Length > header.Length)
        {
            var broken = new InvalidDataException($"Row {row[0]} has {row.Length} cells, but the header has {header.Length}");
            throw fileName is null ? broken : TablePlace.Blame(broken, fileName);
        }

        var cells = new Dictionary<string, string>();
        for (var column = 0; column < row.Length; column++)
        {
            cells[header[column]] = row[column];
        }

        return cells;
    }
}
