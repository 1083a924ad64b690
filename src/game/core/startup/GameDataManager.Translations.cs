/*
 * Reads the language files and switches the game's texts. LoadTranslations walks LanguagesDB, so
 * CheckDataIsLoaded fills that table first; SetCurrentLanguage then merges two dictionaries from
 * GetLanguageDictionary and hands the result to Translations.
 */
namespace Varnholt;

public static partial class GameDataManager
{
    private const string SelectedLanguageSetting = "selected_language";

    public static void LoadTranslations()
    {
        foreach (var language in LanguagesDB.Iterator())
        {
            // Read only for its hash.
            ReadFile(language.name)?.Dispose();
        }

        if (!SetCurrentLanguage(LocalizationUtils.GetDefaultLanguageName()))
        {
            SetCurrentLanguage(LocalizationUtils.DEFAULT_LANGUAGE);
        }
    }

    /// <summary>Keys that the language lacks get their English text. False when either file cannot be had.</summary>
    public static bool SetCurrentLanguage(string? langName)
    {
        if (string.IsNullOrEmpty(langName)
            || GetLanguageDictionary(langName) is not { } texts
            || GetLanguageDictionary(LocalizationUtils.DEFAULT_LANGUAGE) is not { } english)
        {
            return false;
        }

        // TryAdd leaves a key that the language already has, so only the gaps are filled.
        foreach (var (key, text) in english)
        {
            texts.TryAdd(key, text);
        }

        Translations.SetLanguage(langName, texts);
        // Reached only once both files were read, so a language that fails leaves the stored
        // choice alone.
        StoredSettings.SetString(SelectedLanguageSetting, langName);
        return true;
    }

    /// <summary>
    /// Null when LanguagesDB has no such language or its file can't be opened.
    /// </summary>
    public static Dictionary<string, string>? GetLanguageDictionary(string langName)
    {
        using var file = LanguagesDB.GetLanguageData(langName) is { } language ? ReadFile(language.name) : null;
        return file == null ? null : TranslationFile.Parse(file.ToArray());
    }
}
