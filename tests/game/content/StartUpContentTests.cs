/*
 * Loads the shipped content through ContentCheck.Run and asserts that loading was silent, that
 * tables and translations are well formed, and that units and parameters can be looked up. A
 * broken row is reported through the row's own Require or Translated call.
 */
namespace Varnholt.Tests;

public class StartUpContentTests
{
    [Fact]
    public void TheShippedContentLoadsWithoutErrorOrWarning() => ContentCheck.Run(_ =>
    {
        // Asserted before the transcript, so a failed load shows its cause first.
        Assert.Null(GameDataManager.LoadFailure);
        Assert.Empty(Transcript.Errors);
        Assert.Empty(Transcript.Warnings);
    });

    [Fact]
    public void EveryTableAndTranslationFileIsWellFormed() => ContentCheck.Run(content =>
    {
        foreach (var path in Assets.List("Data"))
        {
            content.CheckTableForm(Path.GetFileName(path));
        }

        foreach (var language in content.Rows("languages"))
        {
            content.CheckTranslationForm(language["name"]);
        }
    });

    [Fact]
    public void UnitsAndTheirClassesHaveNames() => ContentCheck.Run(content =>
    {
        // The keys come from the enum, so a class that no unit has still needs a name.
        content.Translated(Enum.GetValues<UnitClass>().Select(LocalizationUtils.GetUnitClassLocalizationKey));
        foreach (var unit in content.Rows("units"))
        {
            unit.Translated(unit["LocalizationKey"]);
        }
    });

    [Fact]
    public void GameParametersAreFoundByKeyAndByName() => ContentCheck.Run(content =>
    {
        foreach (var parameter in content.Rows("game_parameters"))
        {
            parameter.Require(parameter["name"] == parameter.Key, "the name differs from the key");
        }
    });
}
