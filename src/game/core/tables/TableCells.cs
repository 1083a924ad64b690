using System.Globalization;

namespace Varnholt;

/// <summary>Reads the table cells that are neither plain text nor numbers.</summary>
public static class TableCells
{
    /// <summary>Accepts only a member's exact name, where <see cref="Enum.TryParse{T}(string, out T)"/> also takes numbers.</summary>
    public static bool TryParseName<T>(string text, out T value)
        where T : struct, Enum
    {
        value = default;
        return Enum.IsDefined(typeof(T), text) && Enum.TryParse(text, out value);
    }

    /// <summary>Day/month/year with an optional 24-hour time, as local time, whatever the machine's culture.</summary>
    public static DateTime ParseDate(string text) => DateTime.Parse(text, CultureInfo.GetCultureInfo("fr-FR"), DateTimeStyles.AssumeLocal);
}
