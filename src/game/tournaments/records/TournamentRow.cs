using System.Globalization;

namespace Varnholt;

/// <summary>One row of a tournament table. A missing cell reads as 0 or as the empty text.</summary>
public readonly record struct TournamentRow(string Table, string Key)
{
    public int Id => int.Parse(Key, CultureInfo.InvariantCulture);

    public int Int(string column) => TablesManager.GetInt(Table, Key, column);

    public string Text(string column) => TablesManager.GetString(Table, Key, column);

    /// <summary>A local date, day first; null for an empty cell.</summary>
    public DateTime? Date(string column) =>
        Text(column) is { Length: > 0 } text
            ? TableCells.ParseDate(text)
            : null;

    /// <summary>A random integer between two columns' values, both included.</summary>
    public int Roll(string minColumn, string maxColumn) => Chance.Rules.Range(Int(minColumn), Int(maxColumn) + 1);
}
