namespace Varnholt.CrossPromotion;

/// <summary>The confirmation box's texts, in lists parallel to the languages. Entry 0 is the fallback.</summary>
public sealed class LocalizeParams
{
    public required List<string> Languages;
    public required List<string> YesButton;
    public required List<string> NoButton;
    public required List<string> OpenPageText;

    public string Localize(string id)
    {
        int language = Math.Max(Languages.IndexOf(LocalizationUtils.GetDefaultLanguageName()), 0);
        return id switch
        {
            "yes" => YesButton[language],
            "no" => NoButton[language],
            "open_page" => OpenPageText[language],
            _ => id,
        };
    }
}
