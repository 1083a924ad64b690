using System.Text;

namespace Varnholt;

/// <summary>
/// Before any save is read, finds an installed table that is not the one this build packed: the saves are held against the
/// tables, and a table that reads otherwise, by a row, a column or a cell, would cost the player what the saves hold for it.
/// Whatever has changed stops the start, as no list of kinds of damage is ever whole. A text that a test put in place of a
/// table is the test's own choice, and is only read as the game would read it.
/// </summary>
public static class TableCheck
{
    /// <param name="needingRows">The tables without which the game cannot be played, by path: a test's stand-in must have a row.</param>
    /// <exception cref="ChangedTableException">An installed table is missing, unreadable or not the build's.</exception>
    /// <exception cref="InvalidDataException">A test's stand-in would read short or shifted; the message names file and line.</exception>
    /// <exception cref="FileNotFoundException">A test hid a table.</exception>
    public static void All(IReadOnlyCollection<string> needingRows)
    {
        var needed = needingRows.Select(TablePlace.FileOf).ToHashSet();
        foreach (var table in BuiltTables.All)
        {
            if (Assets.IsReplaced(table.File))
            {
                CheckStandIn(table.File, needed.Contains(table.File));
            }
            else
            {
                Assets.Keep(table.File, Installed(table));
            }
        }
    }

    /// <summary>The line of the table's text that would read otherwise than it looks, to follow the file's name, or null.</summary>
    /// <param name="needsRows">Whether a header alone is a fault.</param>
    public static string? Problem(string text, bool needsRows)
    {
        if (text.Length == 0)
        {
            return " is empty.";
        }

        if (text.StartsWith('\uFEFF'))
        {
            return " begins with a byte-order mark, which would become part of its first column's name.";
        }

        // Lines are counted at their line feeds, as an editor and the other messages count them; the reader cuts only at CR LF.
        int cells = -1, rows = 0, line = 1;
        foreach (var piece in text.Split(CSVTable.LINE_DELIMITER))
        {
            // A bare line end before or after the text is trimmed away with the blanks, and so harms nothing.
            var kept = piece.Trim();
            int start = line + LineFeeds(piece[..(piece.Length - piece.TrimStart().Length)]);
            if (kept.IndexOfAny(['\r', '\n']) is var within and >= 0)
            {
                int at = start + LineFeeds(kept[..within]);
                return kept[within] == '\n'
                    ? $":{at} ends a line without a carriage return and a line feed, so that it reads as one with the next."
                    : $":{at} has a carriage return without a line feed, which the table reads as part of the line.";
            }

            if (!CSVTable.IsIgnorable(kept))
            {
                int count = piece.Split(CSVTable.DELIMITER).Length;
                if (cells >= 0 && count > cells)
                {
                    return $":{start} has {count} cells, but the header has {cells}.";
                }

                rows += cells < 0 ? 0 : 1;
                cells = cells < 0 ? count : cells;
            }

            line += 1 + LineFeeds(piece);
        }

        return cells < 0 ? " has no header and no row." : needsRows && rows == 0 ? " has no row that the game can read." : null;
    }

    /// <summary>The installed table's bytes, when they are the build's.</summary>
    private static byte[] Installed(BuiltTable table)
    {
        byte[]? bytes;
        try
        {
            bytes = Assets.Installed(table.File);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            throw new ChangedTableException(table.File, $"{table.File} cannot be read: {unreadable.Message}");
        }

        if (bytes is null)
        {
            throw new ChangedTableException(table.File, $"{table.File} is missing, though this version of the game was built with it.");
        }

        if (!table.Matches(bytes))
        {
            // What an editor of the table can mend, where a line would read otherwise than it looks.
            var detail = Problem(Encoding.UTF8.GetString(bytes), needsRows: true) is { } problem ? $"\n{table.File}{problem}" : "";
            throw new ChangedTableException(
                table.File, $"{table.File} is not the table that this version of the game was built with.{detail}");
        }

        return bytes;
    }

    private static void CheckStandIn(string file, bool needsRows)
    {
        var text = Assets.Text(file) ?? throw TablePlace.Blame(new FileNotFoundException($"{file} is missing."), file);
        if (Problem(text, needsRows) is { } problem)
        {
            throw TablePlace.Blame(new InvalidDataException($"{file}{problem}"), file);
        }
    }

    private static int LineFeeds(string text) => text.Count(symbol => symbol == '\n');
}

/// <summary>An installed table that is not the one the build packed: reinstalling, or building again after an edit, mends it.</summary>
public sealed class ChangedTableException : IOException
{
    public ChangedTableException(string file, string message)
        : base(message) => TablePlace.Blame(this, file);
}
