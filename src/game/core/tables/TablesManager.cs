using System.Globalization;

namespace Varnholt;

/// <summary>Keeps every table that was asked for. A missing row or cell reads silently as "" or 0.</summary>
public static class TablesManager
{
    private static readonly Dictionary<string, CSVTable> tables = [];

    public static CSVTable GetTable(string tableName)
    {
        if (!tables.TryGetValue(tableName, out var table))
        {
            table = new CSVTable(tableName);
            tables[tableName] = table;
        }

        return table;
    }

    public static string GetString(string tableName, string rowName, string columnName) =>
        GetTable(tableName).GetValue(rowName, columnName, "");

    /// <exception cref="FormatException">The cell holds something other than a whole number; the message names the cell.</exception>
    public static int GetInt(string tableName, string rowName, string columnName)
    {
        var text = GetString(tableName, rowName, columnName);
        return text.Length == 0 ? 0
            : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number
            : throw BadCell(tableName, rowName, columnName, text, "a whole number");
    }

    /// <exception cref="FormatException">The cell holds something other than a number; the message names the cell.</exception>
    public static float GetFloat(string tableName, string rowName, string columnName)
    {
        var text = GetString(tableName, rowName, columnName);
        return text.Length == 0 ? 0
            : float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
            : throw BadCell(tableName, rowName, columnName, text, "a number");
    }

    public static string GetString(string tableName, int rowId, string columnName) => GetString(tableName, Key(rowId), columnName);

    public static int GetInt(string tableName, int rowId, string columnName) => GetInt(tableName, Key(rowId), columnName);

    public static float GetFloat(string tableName, int rowId, string columnName) => GetFloat(tableName, Key(rowId), columnName);

    public static string[] GetStringArray(string tableName, string rowName, string columnName, string delimiter) =>
        GetString(tableName, rowName, columnName).Split(delimiter);

    public static string[] GetKeys(string tableName) => GetTable(tableName).GetKeys();

    public static bool HasKey(string tableName, string key) => GetTable(tableName).HasKey(key);

    public static bool HasKey(string tableName, int rowId) => HasKey(tableName, Key(rowId));

    /// <summary>Caches an empty table and returns the routine that fills it, or null when the table is cached already.</summary>
    public static IEnumerator<Wait>? LoadAsyncTable(string tableName)
    {
        var table = new CSVTable();
        return tables.TryAdd(tableName, table) ? table.LoadAsyncResources(tableName) : null;
    }

    public static void Reset() => tables.Clear();

    private static FormatException BadCell(string tableName, string rowName, string columnName, string text, string kind) =>
        TablePlace.Blame(new FormatException($"{TablePlace.Of(tableName, rowName)}: {columnName} \"{text}\" is not {kind}"), tableName);

    private static string Key(int rowId) => rowId.ToString(CultureInfo.InvariantCulture);
}
