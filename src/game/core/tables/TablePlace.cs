namespace Varnholt;

/// <summary>Names the place of a problem in a table, its file and the row's key, in the one form that every report uses.</summary>
public static class TablePlace
{
    private const string BlamedKey = "Varnholt.TableFile";

    /// <summary>Marks the error as one of the game's own tables, whose file <see cref="BlamedFile"/> then gives.</summary>
    public static T Blame<T>(T error, string table)
        where T : Exception => BlameFile(error, FileOf(table));

    /// <summary>Marks the error as one of a packed file, or their folder, by its path as it stands.</summary>
    public static T BlameFile<T>(T error, string file)
        where T : Exception
    {
        error.Data[BlamedKey] ??= file;
        return error;
    }

    /// <summary>The packed file that an error was blamed on, or null.</summary>
    public static string? BlamedFile(Exception error) => error.Data[BlamedKey] as string;

    /// <summary>For example "Data/missions.csv (row 3)".</summary>
    public static string Of(string table, string rowKey) => $"{FileOf(table)} (row {rowKey})";

    /// <summary>With the line of the first row that has the key, such as "Data/units.csv:16 (row 14)", for a problem that the table
    /// itself has to mend.</summary>
    public static string OfLine(string table, string rowKey)
    {
        var file = FileOf(table);
        var text = Assets.Text(file[..^".csv".Length]) ?? "";
        var lines = text.Split('\n').Select((line, index) => (Text: line.Trim(), Number: index + 1));
        var row = lines.Where(line => !CSVTable.IsIgnorable(line.Text)).Skip(1)
            .FirstOrDefault(line => line.Text.Split(CSVTable.DELIMITER)[0].Trim() == rowKey);
        return row.Number == 0 ? $"{file} (no row {rowKey})" : $"{file}:{row.Number} (row {rowKey})";
    }

    /// <summary>The table's file as the player finds it, whichever folder separator the code spelled it with.</summary>
    public static string FileOf(string table)
    {
        var file = table.Replace('\\', '/');
        return file.EndsWith(".csv", StringComparison.Ordinal) ? file : file + ".csv";
    }
}
