/*
 * Picks the starting language from the device locale, turns text ids into finished strings and
 * builds the keys that game enums are translated under. Translations supplies the raw texts;
 * Format fills their placeholders, and LocalizeText goes on to expand the keys nested in the
 * result. LocalizeLabelText takes its text id from the label's UILocalize component, while
 * SetLabelText is handed one and does a plain lookup with no expansion.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Helpers between the game and <see cref="Translations"/>.</summary>
public static class LocalizationUtils
{
    public const string DEFAULT_LANGUAGE = "English";

    private const int MaxExpansions = 1000;

    /// <summary>Only plain Chinese is mapped: its simplified and traditional variants get English.</summary>
    public static string GetDefaultLanguageName()
    {
        // Cutting at either separator leaves the language code first, so "fr_CA" becomes "fr",
        // "ca" and gives French; an unlisted code gives English.
        var language = Host.Locale.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh"] => DeviceLanguage.Chinese,
            ["fr", ..] => DeviceLanguage.French,
            ["de", ..] => DeviceLanguage.German,
            ["it", ..] => DeviceLanguage.Italian,
            ["ja", ..] => DeviceLanguage.Japanese,
            ["ko", ..] => DeviceLanguage.Korean,
            ["ru", ..] => DeviceLanguage.Russian,
            ["es", ..] => DeviceLanguage.Spanish,
            _ => DeviceLanguage.English,
        };
        return language.ToString();
    }

    /// <summary>
    /// The translation, formatted with the arguments, with every &lt;key&gt; in it replaced by that key's translation.
    /// Colour tags count as keys too, so coloured texts go through <see cref="Format"/> instead.
    /// </summary>
    public static string LocalizeText(string textId, params object[]? args)
    {
        // With no arguments the formatter is skipped, so braces in such a text stay as written.
        // Arguments go in before the loop, so a bracketed key inside one is expanded too.
        var text = args is { Length: > 0 } ? Format(textId, args) : Translations.Get(textId);
        for (var expansions = 0; text.IndexOf('>') is var close and > 0; expansions++)
        {
            // The nearest "<" before the first ">" gives the innermost pair, so a key can be built
            // from another: if b translates to 1, "<a<b>>" becomes "<a1>" and then the text of a1.
            var open = text.LastIndexOf('<', close);
            if (open < 0)
            {
                Log.Error($"No matching opening brace in text: {text}");
                break;
            }

            // A key whose text holds itself would expand for ever; after 1000 replacements the
            // loop stops and the partly expanded text is returned.
            if (expansions == MaxExpansions)
            {
                Log.Error($"The translation of {textId} leads back to itself");
                break;
            }

            text = text[..open] + Translations.Get(text[(open + 1)..close]) + text[(close + 1)..];
        }

        return text;
    }

    /// <summary>The translation with its placeholders filled.</summary>
    public static string Format(string textId, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, Translations.Get(textId), args);

    public static void SetLabelText(Label label, string? text) => label.Text = string.IsNullOrEmpty(text) ? "" : Translations.Get(text);

    public static void LocalizeLabelText(Label label, params object[] args)
    {
        if (label.Owner.Get<UILocalize>() is { } localize)
        {
            label.Text = LocalizeText(localize.key, args);
        }
        else
        {
            Log.Error("No localize component on label");
        }
    }

    /// <summary>
    /// Keeps the member's case, so Support gives unit_class_Support, unlike the lower-case keys
    /// from MemberKey.
    /// </summary>
    public static string GetUnitClassLocalizationKey(UnitClass unitClass) => $"unit_class_{unitClass}";

    public static string GetDamageLocalizationKey(vDamage.DamageType type) => MemberKey("dmg_type_", type);

    public static string GetDamageLocalizationKey(vDamage.DamageMethodType method) => MemberKey("dmg_method_", method);
    public static string LocalizeEnemyDifficulty(UnitDataUtils.EnemyDifficulty difficulty) =>
        Translations.Get(MemberKey("enemy_difficulty_", difficulty));
    public static string GetColoredValueString(Color color, int value) =>
        GetColoredStringValueString(color, value.ToString(CultureInfo.InvariantCulture));

    public static string GetColoredStringValueString(Color color, string value) => $"<#{color.ToHex().ToUpperInvariant()}>{value}</color>";

    /// <summary>The last character as a digit, or -1.</summary>
    public static int ConvertLastCharToInt(string text) => text is [.., var last] && char.IsAsciiDigit(last) ? last - '0' : -1;

    public static bool IndexInsideRange(int index, int[]? array) => array != null && index >= 0 && index < array.Length;

    public static bool IsNewLang(string langName) =>
        langName is "German" or "Spanish" or "Italian" or "French" or "Chinese" or "Korean" or "Japanese";

    private static string MemberKey(string prefix, Enum member) => prefix + member.ToString().ToLowerInvariant();
}
