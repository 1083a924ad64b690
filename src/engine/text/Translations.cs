namespace Engine;

/// <summary>The texts of the current language, by key.</summary>
public static class Translations
{
    private const string LanguageSetting = "Language";
    private const string VariantSuffix = " Mobile";

    private static Dictionary<string, string> _texts = [];

    /// <summary>Raised after a language is set, so that displayed texts can refresh.</summary>
    public static Signal Changed { get; } = new();

    public static IReadOnlyDictionary<string, string> All => _texts;

    public static void SetLanguage(string language, IReadOnlyDictionary<string, string> texts)
    {
        _texts = new Dictionary<string, string>(texts);
        foreach (var (key, text) in texts.Where(entry => entry.Key.EndsWith(VariantSuffix, StringComparison.Ordinal)))
        {
            _texts[key[..^VariantSuffix.Length]] = text;
        }

        StoredSettings.SetString(LanguageSetting, language);
        Changed.Raise();
    }

    public static bool Has(string key) => _texts.ContainsKey(key);

    /// <summary>The text of the key's " Mobile" variant, else of the key, else the key itself.</summary>
    public static string Get(string key) => _texts.GetValueOrDefault(key, key);
}
