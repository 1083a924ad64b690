/*
 * Serves the languages table and finds a language by its exact, case-sensitive name, giving null
 * when none matches.
 */
namespace Varnholt;

public class LanguagesDB : AbstractDB<LanguagesDB, LanguageData>
{
    public static LanguageData? GetLanguageData(string langName) => Iterator().FirstOrDefault(language => language.name == langName);

    public override int GetVersion() => 1;

    public override string GetTableName() => "languages";

    public override string GetCSVPath() => "Data/languages.csv";
}
