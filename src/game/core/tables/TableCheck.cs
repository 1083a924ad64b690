namespace Varnholt;

/// <summary>
/// What a table's text must be for the reader to read it as it looks. The start compares installed tables with the build's
/// (<see cref="InstallCheck"/>); a text that a test put in place of a table is the test's own choice, and is only read as the game
/// would read it.
/// </summary>
public static class TableCheck
{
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

    /// <exception cref="InvalidDataException">The stand-in would read short or shifted; the message names file and line.</exception>
    /// <exception cref="FileNotFoundException">A test hid the table.</exception>
    public static void CheckStandIn(string file, bool needsRows)
    {
        var text = Assets.Text(file) ?? throw TablePlace.Blame(new FileNotFoundException($"{file} is missing."), file);
        if (Problem(text, needsRows) is { } problem)
        {
            throw TablePlace.Blame(new InvalidDataException($"{file}{problem}"), file);
        }
    }

    private static int LineFeeds(string text) => text.Count(symbol => symbol == '\n');
}
