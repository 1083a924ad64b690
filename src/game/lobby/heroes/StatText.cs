/*
 * Turns stat values into text with an optional plus and percent sign, in the invariant culture, so
 * the decimal mark is a point in every language.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>How the hero screens write their numbers.</summary>
public static class StatText
{
    /// <summary>
    /// With showPercent and showPlus, 5 becomes +5% and -5 becomes -5%; 0 becomes +0% or, without
    /// showZero, an empty text.
    /// </summary>
    public static void SetParameter(Label? label, int value, bool showPercent = false, bool showPlus = false, bool showZero = true) =>
        label?.Text =
            value == 0 && !showZero ? "" : Write(value.ToString(CultureInfo.InvariantCulture), showPercent, showPlus && value >= 0);

    /// <summary>
    /// G7 rounds to seven significant digits and drops trailing zeros, so 12.50 reads 12.5.
    /// </summary>
    public static string Of(float value, bool isPercent, bool showPlus = false) =>
        Write(value.ToString("G7", CultureInfo.InvariantCulture), isPercent, showPlus && value >= 0);

    public static string Of(Bonus bonus, bool showPlus) => Of(bonus.value, bonus.isPercent, showPlus);

    private static string Write(string number, bool isPercent, bool hasPlus) => (hasPlus ? "+" : "") + number + (isPercent ? "%" : "");
}
