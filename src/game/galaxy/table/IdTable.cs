using System.Globalization;

namespace Varnholt;

/// <summary>Reads a table whose row keys are whole numbers, each used once.</summary>
public static class IdTable
{
    /// <param name="readRow">Given the row's id and its key.</param>
    /// <exception cref="InvalidDataException">A key is malformed or repeated.</exception>
    public static Dictionary<int, T> Read<T>(string table, string rowKind, Func<int, string, T> readRow)
    {
        var rows = new Dictionary<int, T>();
        foreach (var key in TablesManager.GetKeys(table))
        {
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                throw Failure($"DBG: error parsing {rowKind} id: {key}");
            }

            if (rows.ContainsKey(id))
            {
                throw Failure($"DBG: error, duplicate {rowKind} id: {id}");
            }

            rows[id] = readRow(id, key);
        }

        return rows;
    }

    /// <summary>Logs the message and returns the exception that abandons the load.</summary>
    public static InvalidDataException Failure(string message)
    {
        Log.Info(message);
        return new InvalidDataException(message);
    }
}
