namespace Varnholt.Tests;

/// <summary>
/// Rows that a test adds to a shipped table for itself. A row takes the next whole-number id that the table leaves free when the
/// test runs, so a row that the guides' recipes add to the table moves it along instead of being shadowed by it.
/// </summary>
internal static class AddedRows
{
    /// <summary>Adds <paramref name="cells"/>, the cells after the id, as the table's last row, and gives the id it took.</summary>
    public static int AddWithNextId(string table, string cells)
    {
        var id = NextId(table);
        Add(table, $"{id};{cells}");
        return id;
    }

    /// <summary>Adds a whole row, for a table whose rows are keyed by a name that the test makes up.</summary>
    public static void Add(string table, string row)
    {
        var text = Assets.Text(table)!;
        var end = text.Length == 0 || text.EndsWith('\n') ? "" : "\r\n";
        Assets.Replace(table, $"{text}{end}{row}\r\n");
    }

    /// <summary>One past the highest whole-number id of the table's rows; comments and the header count for nothing.</summary>
    public static int NextId(string table)
    {
        var ids = Assets.Text(table)!.Split('\n').Skip(1)
            .Select(line => int.TryParse(line.Split(';')[0], out var id) ? id : 0);
        return ids.DefaultIfEmpty(0).Max() + 1;
    }
}
