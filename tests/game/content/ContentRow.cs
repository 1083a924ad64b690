using System.Globalization;

namespace Varnholt.Tests;

/// <summary>One row of a shipped table. The reference checks take a column; with <c>optional</c> its cell may be empty or 0.</summary>
public sealed class ContentRow(ContentCheck content, string place, string[] header, string[] cells)
{
    public string Key => cells[0];

    public bool IsLongerThanHeader => cells.Length > header.Length;

    public string this[string column]
    {
        get
        {
            Require(header.Contains(column), $"has no column \"{column}\"");
            return cells.ElementAtOrDefault(Array.IndexOf(header, column)) ?? "";
        }
    }

    public int Int(string column)
    {
        var cell = this[column];
        var isNumber = int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number);
        Require(isNumber || cell.Length == 0, $"{column} \"{cell}\" is not a whole number");
        return number;
    }

    public void Require(bool condition, string problem) => content.Require(condition, $"{place} (row {Key}): {problem}");

    /// <summary>The cell is a key of the other table or, when <paramref name="targetColumn"/> is given, a value of that column.</summary>
    public void RefersTo(string column, string table, string? targetColumn = null, bool optional = false) =>
        Leads(column, optional, table, cell =>
            content.Rows(table).Any(row => (targetColumn == null ? row.Key : row[targetColumn]) == cell));

    public void RewardGroup(string column, bool optional = false) => RefersTo(column, "rewards", "reward", optional);

    public void Unit(string column, bool optional = false) => RefersTo(column, "units", "id", optional);

    public void Mission(string column, bool optional = false) => RefersTo(column, "missions", "id", optional);

    /// <summary>Some reward row grants the challenge. An empty cell, 0 or -1 asks for none.</summary>
    public void Challenge(string column) => Leads(column, optional: true, "the challenges that rewards grant", cell =>
        cell == "-1" || content.Rows("rewards").Any(row => row["type"] == "challenge" && row["value_base"] == cell));

    public void Translated(string key) => Require(Translations.Has(key), $"no translation of \"{key}\"");

    /// <summary>A packed file or an asset built in code.</summary>
    public void Asset(string path) => Require(Assets.Exists(path), $"no asset \"{path}\"");

    public void Sprite(string name) => Asset($"Sprites/{name}");

    private void Leads(string column, bool optional, string target, Func<string, bool> exists)
    {
        var cell = this[column];
        Require((optional && cell is "" or "0") || exists(cell), $"{column} \"{cell}\" is not in {target}");
    }
}
