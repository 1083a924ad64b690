/*
 * Holds a language's name and its keyed texts, which LocalTranslations searches in order.
 */
namespace Varnholt;

public sealed class LocalizationLanguage
{
    public string langName = "";
    public DeviceLanguage lang;
    public List<LocalizationString> strings = [];
}

public sealed class LocalizationString
{
    public string key = "";
    public string value = "";
}
