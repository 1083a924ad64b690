namespace Varnholt;

/// <summary>Names the place of a problem in a table, its file and the row's key, in the one form that every report uses.</summary>
public static class TablePlace
{
    /// <summary>For example "Data/missions.csv (row 3)".</summary>
    public static string Of(string table, string rowKey) => $"{FileOf(table)} (row {rowKey})";

    /// <summary>The table's file as the player finds it, whichever folder separator the code spelled it with.</summary>
    public static string FileOf(string table)
    {
        var file = table.Replace('\\', '/');
        return file.EndsWith(".csv", StringComparison.Ordinal) ? file : file + ".csv";
    }
}
