/*
 * Looks up texts by key in a table read from the LocalTranslations asset. The first use of
 * Instance reads it and selects the system language along with the English default. SetLanguage
 * clears the static flag before InitLocalization, which would otherwise return without selecting
 * anew.
 */
namespace Varnholt;

/// <summary>The few texts that are needed before the game's translations load. English is the fallback.</summary>
public sealed class LocalTranslations
{
    private static LocalTranslations? _instance;
    private static bool _languageFound;

    public List<LocalizationLanguage> localizations = [];

    private LocalizationLanguage _currentLocalization = new();
    private LocalizationLanguage defaultLocalization = new();
    private DeviceLanguage _targetLanguage;

    public static LocalTranslations Instance
    {
        get
        {
            if (_instance is null)
            {
                // A missing asset is read as an empty object, so lookups give empty text.
                _instance = Json.Read<LocalTranslations>(Assets.Text("LocalTranslations") ?? "{}");
                _instance.SetLanguage(Utils.GetSystemLanguageByName(LocalizationUtils.GetDefaultLanguageName()));
            }

            return _instance;
        }
    }

    public static string GetStringByLocalization(string key, LocalizationLanguage language) =>
        language.strings.Find(entry => entry.key == key)?.value ?? "";

    public void InitLocalization()
    {
        if (_languageFound)
        {
            return;
        }

        // The default is settled first because the current language falls back to it: with no
        // entry for the target, both are English. Of several entries for a language the last wins.
        defaultLocalization = localizations.FindLast(language => language.lang == DeviceLanguage.English) ?? defaultLocalization;
        _currentLocalization = localizations.FindLast(language => language.lang == _targetLanguage) ?? defaultLocalization;
        _languageFound = true;
    }

    public void SetLanguage(DeviceLanguage language)
    {
        _languageFound = false;
        _targetLanguage = language;
        InitLocalization();
    }

    public string GetCurrentLanguageName() => _currentLocalization.langName;

    /// <summary>
    /// An empty translation counts as missing and is looked up again in the default language.
    /// </summary>
    public string GetString(string key) =>
        GetStringByLocalization(key, _currentLocalization) is { Length: > 0 } text ? text
            : GetStringByLocalization(key, defaultLocalization);
}
