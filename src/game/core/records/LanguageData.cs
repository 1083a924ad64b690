using static Utilities.ParsingUtils;

namespace Varnholt;

public class LanguageData : AbstractData
{
    /// <summary>The English name, which is also the name of the translation file.</summary>
    public string name = "";

    public string localizedName = "";

    public override void LoadFromDictionary(Dictionary<string, string> row) =>
        ReadOrReport("LanguagesDB: can't read language with id ", () =>
        {
            ReadInt(row, "id", ref id);
            name = ReadText(row, "name");
            localizedName = ReadText(row, "localized_name");
        });
}
