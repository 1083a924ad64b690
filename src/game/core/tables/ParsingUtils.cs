/*
 * Turns the text cells of one table row into typed values, trimming and checking on the way. A row
 * reader first fetches its cell through TryGetCell or TryGetList, then a parse method, which
 * callers may also use directly on text, converts it under the invariant culture. Problems go
 * through Report, which names file and row only while a scope from Reading is open and a row has
 * been read in it. That context is static and shared by all readers, so tables have to be read one
 * at a time.
 */
using System.Globalization;
using System.Reflection;
using Varnholt;
using Row = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Utilities;

/// <summary>
/// Reads the cells of a table row into fields. A bad value is logged and leaves the field alone; only a required column that the row
/// lacks altogether throws. The readers return false when an optional column is absent or empty.
/// </summary>
public static class ParsingUtils
{
    /// <summary>
    /// Fixes signs, decimal points and time separators, so that a table reads alike whatever the
    /// machine's regional settings.
    /// </summary>
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Set by Reading and cleared with _row when its scope is disposed; it only serves the wording
    /// of reports.
    /// </summary>
    private static (string File, string KeyColumn)? _table;
    private static Row? _row;

    /// <summary>
    /// The lookup is exact, so "True" is not found here; ReadBool then tries it as a number,
    /// reports it and gives false.
    /// </summary>
    private static readonly Dictionary<string, bool> booleanStrings = new()
    {
        ["true"] = true,
        ["false"] = false,
        ["yes"] = true,
        ["no"] = false,
    };

    /// <summary>Names the table being read, and so the file and row of each problem that its readers report, until disposed.</summary>
    public static IDisposable Reading(string file, string keyColumn)
    {
        // Only one table is remembered: a second call replaces the first, and disposing either
        // scope clears the context, so scopes must not be nested.
        _table = (file, keyColumn);
        return new TableScope();
    }

    /// <summary>
    /// Returns true in every case. The text comes untrimmed, and is null, after a report, when the
    /// row lacks the column.
    /// </summary>
    public static bool ReadString(Row row, string key, out string? field)
    {
        TryGetCell(row, key, isOptional: false, out field);
        return true;
    }

    /// <summary><see cref="ReadString"/> for fields that hold "" in place of no text.</summary>
    public static string ReadText(Row row, string key)
    {
        ReadString(row, key, out var text);
        return text ?? "";
    }

    /// <summary>
    /// An absent optional column stops at TryGetCell and leaves the field as it was, whereas a
    /// blank optional cell reaches ParseInt, which sets it to 0. True means that a cell was there
    /// to read, not that it held a valid number.
    /// </summary>
    public static bool ReadInt(Row row, string key, ref int field, bool isOptional = false) =>
        TryGetCell(row, key, isOptional, out var cell) && ParseInt(cell, ref field, key, out _, isOptional);

    /// <summary>
    /// For example, "15%" stores 15 and sets isPercent; the number is not divided by 100, which is
    /// left to the caller.
    /// </summary>
    public static bool ParseInt(string? value, ref int field, string key, out bool isPercent, bool isOptional = false)
    {
        if (!TryGetNumberText(value, key, isOptional, out var text, out isPercent))
        {
            field = 0;
            return false;
        }

        if (int.TryParse(text, NumberStyles.Integer, Culture, out var number))
        {
            field = number;
        }
        else
        {
            // A blank required cell also ends here with empty text, after TryGetText has reported
            // it, so it is logged twice and the field keeps its value.
            Report($"Invalid int value for field: key={key}, value={text}");
        }

        return true;
    }

    public static bool ReadFloat(Row row, string key, ref float field, bool isOptional = false) =>
        TryGetCell(row, key, isOptional, out var cell) && ReadFloat(cell, ref field, key, out _, isOptional);

    public static bool ReadFloat(string? value, ref float field, string key, out bool isPercent, bool isOptional = false)
    {
        if (!TryGetNumberText(value, key, isOptional, out var text, out isPercent))
        {
            field = 0;
            return false;
        }

        // Lets both "1,5" and "1.5" read as 1.5. A comma can therefore not group thousands:
        // "1,234.5" becomes "1.234.5", which is reported as invalid.
        text = text.Replace(',', '.');
        if (float.TryParse(text, NumberStyles.Float, Culture, out var number))
        {
            field = number;
        }
        else
        {
            Report($"Invalid float value for field: {key}, value={text}, system_decimal_separator=.");
        }

        return true;
    }

    /// <summary>Unlike the other readers, this one turns the field false when the value is bad.</summary>
    public static bool ReadBool(Row row, string key, ref bool field, bool isOptional = false)
    {
        if (!TryGetCell(row, key, isOptional, out var cell) || !TryGetText(cell, key, isOptional, out var text))
        {
            return false;
        }

        if (booleanStrings.TryGetValue(text, out field))
        {
            return true;
        }

        if (!int.TryParse(text, NumberStyles.Integer, Culture, out var number))
        {
            Report($"Invalid boolean value for field: key={key}, value={text}");
        }

        // Any whole number but 0 counts as true. After a failed parse number is 0, which is what
        // makes a bad value false.
        field = number != 0;
        return true;
    }

    public static bool ReadEnum<T>(Row row, string key, out T field)
        where T : struct, Enum
    {
        TryGetCell(row, key, isOptional: false, out var cell);
        // An absent column has been logged by TryGetCell and throws here; any other text, even
        // blank, goes to ParseEnum untrimmed.
        field = ParseEnum<T>(cell ?? throw MissingColumn(key));
        return true;
    }

    /// <summary>
    /// The word must match exactly, with its case and blanks. An unknown one is reported and gives
    /// the enumeration's default, the member with value 0 if there is one.
    /// </summary>
    public static T ParseEnum<T>(string text)
        where T : struct, Enum
    {
        if (!TableWords<T>.Members.TryGetValue(text, out var member))
        {
            Report($"Invalid {typeof(T).Name}: data={text}");
        }

        return member;
    }

    /// <summary>
    /// The reverse of ParseEnum; a member without a NameAttribute is logged and gives null.
    /// </summary>
    public static string? WriteEnum<T>(T member)
        where T : struct, Enum
    {
        if (!TableWords<T>.Words.TryGetValue(member, out var word))
        {
            Log.Error($"Enum value {typeof(T).Name}.{member} has no name");
        }

        return word;
    }

    public static bool ReadStringArray(Row row, string key, out string[] field, bool isOptional = false)
    {
        var hasList = TryGetList(row, key, isOptional, out var text);
        // The parts keep their blanks, so "a, b" gives "a" and " b". A blank required cell gives
        // one empty string, not an empty array.
        field = hasList ? text.Split(',') : [];
        return hasList;
    }

    public static bool ReadIntArray(Row row, string key, out int[] field, bool isOptional = false)
    {
        var hasList = TryGetList(row, key, isOptional, out var text);
        // Unlike a bad single number, a bad part is not logged but throws out of the reader, and
        // so does a blank required cell.
        field = hasList ? ReadIntArray(text) : [];
        return hasList;
    }

    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static int[] ReadIntArray(string text) =>
        Array.ConvertAll(text.Split(','), part => int.Parse(part.Trim('%'), NumberStyles.Integer, Culture));

    public static bool ReadTimeSpan(Row row, string key, out TimeSpan field, bool isOptional = false)
    {
        // The out field needs a value here, since ParseTimeSpan is not called when an optional
        // column is absent.
        field = TimeSpan.Zero;
        return TryGetCell(row, key, isOptional, out var cell) && ParseTimeSpan(cell, out field, key, isOptional);
    }

    public static bool ParseTimeSpan(string? value, out TimeSpan field, string key, bool isOptional = false)
    {
        field = TimeSpan.Zero;
        if (!TryGetText(value, key, isOptional, out var text))
        {
            return false;
        }

        try
        {
            // A bare number counts as days and two parts as hours and minutes: "5" is five days,
            // "1:30" is ninety minutes.
            field = TimeSpan.Parse(text, Culture);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Report((error is FormatException ? "Bad Format" : "Overflow") + text);
            // A bad value returns false here, where the number readers return true; the field
            // stays at zero.
            return false;
        }
    }

    /// <summary>False only for an absent optional column; an absent required one is logged and gives a null cell.</summary>
    private static bool TryGetCell(Row row, string key, bool isOptional, out string? cell)
    {
        // Remembered before the lookup, so that a report about an absent column can already name
        // the row.
        _row = row;
        if (row.TryGetValue(key, out cell))
        {
            return true;
        }

        if (!isOptional)
        {
            LogNotPresent(key);
        }

        return !isOptional;
    }

    /// <summary>
    /// Tells three cases apart for a required value: text returns true, a blank cell is reported
    /// but still returns true with "", and null, meaning an absent column, is reported and throws.
    /// </summary>
    private static bool TryGetText(string? value, string key, bool isOptional, out string text)
    {
        text = value?.Trim() ?? "";
        if (text.Length > 0)
        {
            return true;
        }

        if (isOptional)
        {
            return false;
        }

        Report($"Value not specified for required field: {key}");
        return value != null ? true : throw MissingColumn(key);
    }

    private static bool TryGetNumberText(string? value, string key, bool isOptional, out string text, out bool isPercent)
    {
        var hasText = TryGetText(value, key, isOptional, out text);
        // Has to be asked before the next step cuts the sign off.
        isPercent = text.EndsWith('%');
        text = text.TrimEnd('%');
        return hasText;
    }

    /// <summary>
    /// Differs from TryGetCell in that an absent required column throws at once, and a blank
    /// optional cell counts as absent.
    /// </summary>
    private static bool TryGetList(Row row, string key, bool isOptional, out string text)
    {
        _row = row;
        var isPresent = row.TryGetValue(key, out var cell);
        text = cell?.Trim() ?? "";
        if (text.Length > 0)
        {
            return true;
        }

        if (isOptional)
        {
            return false;
        }

        LogNotPresent(key);
        return isPresent ? true : throw MissingColumn(key);
    }

    private static void LogNotPresent(string key) => Report($"Key {key} not present in data");

    /// <summary>
    /// Without an open scope or a row the problem is logged bare. A row that lacks the key column
    /// is named with an empty key.
    /// </summary>
    private static void Report(string problem) => Log.Error(_table is var (file, keyColumn) && _row is { } row
        ? $"{TablePlace.Of(file, row.GetValueOrDefault(keyColumn, ""))}: {problem}"
        : problem);

    private static KeyNotFoundException MissingColumn(string key) => new($"The required column {key} is missing");

    private sealed class TableScope : IDisposable
    {
        public void Dispose() => (_table, _row) = (null, null);
    }

    /// <summary>The table words of one enumeration, resolved on first use.</summary>
    private static class TableWords<T>
        where T : struct, Enum
    {
        public static readonly Dictionary<string, T> Members = [];
        public static readonly Dictionary<T, string> Words = [];

        static TableWords()
        {
            // Public static fields are the enumeration's members; the instance field that holds
            // the number is left out by these flags.
            foreach (var member in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (member.GetCustomAttribute<NameAttribute>() is { } word && member.GetValue(null) is T value)
                {
                    // Members without the attribute are skipped. If two share a word, or two names
                    // share a value, the later one found replaces the earlier.
                    Members[word.name] = value;
                    Words[value] = word.name;
                }
            }
        }
    }
}
