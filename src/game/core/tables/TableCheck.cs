namespace Varnholt;

/// <summary>
/// Finds a packed table that would read short or shifted, before any save is read: the saves are held against the tables, and
/// a table that lost rows or columns would cost the player what the saves hold for them.
/// </summary>
public static class TableCheck
{
    private const string Folder = "Data";

    /// <param name="needingRows">The tables without which the game cannot be played, by path: each must have a row.</param>
    /// <exception cref="InvalidDataException">A table is damaged; the message names its file and line.</exception>
    /// <exception cref="FileNotFoundException">A table that the game has is missing.</exception>
    public static void All(IReadOnlyCollection<string> needingRows)
    {
        var needed = needingRows.Select(TablePlace.FileOf).ToHashSet();
        foreach (var table in Assets.List(Folder).Concat(needingRows.Select(path => path[..^".csv".Length])).Distinct())
        {
            var file = TablePlace.FileOf(table);
            var text = Assets.Text(table) ?? throw TablePlace.Blame(new FileNotFoundException($"{file} is missing."), file);
            if (Problem(text, needed.Contains(file)) is { } problem)
            {
                throw TablePlace.Blame(new InvalidDataException($"{file}{problem}"), file);
            }
        }
    }

    /// <summary>What is wrong with the table's text, to follow its file name, or null.</summary>
    private static string? Problem(string text, bool needsRows)
    {
        if (text.StartsWith('\uFEFF'))
        {
            return " begins with a byte-order mark, which would become part of its first column's name.";
        }

        var lines = text.Split(CSVTable.LINE_DELIMITER);
        int cells = -1, rows = -1;
        for (int line = 0; line < lines.Length; line++)
        {
            if (lines[line].IndexOfAny(['\r', '\n']) >= 0)
            {
                return $":{line + 1} ends a line without a carriage return and a line feed, so that it reads as one with the next.";
            }

            if (CSVTable.IsIgnorable(lines[line].Trim()))
            {
                continue;
            }

            int count = lines[line].Split(CSVTable.DELIMITER).Length;
            if (cells >= 0 && count > cells)
            {
                return $":{line + 1} has {count} cells, but the header has {cells}.";
            }

            cells = cells < 0 ? count : cells;
            rows++;
        }

        return cells < 0 ? " is empty." : needsRows && rows == 0 ? " has no row that the game can read." : null;
    }
}
