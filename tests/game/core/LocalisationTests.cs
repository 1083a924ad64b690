/*
 * Covers how translations are chosen, parsed, replaced and expanded. Inside an Install the tests
 * put small tables and text files in place, then let GameDataManager load them and read the result
 * from Translations. That order matters, since the load is what picks up the locale and the files.
 * ParseLine is tested by itself, without an Install.
 */
namespace Varnholt.Tests;

public sealed class LocalisationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so replaced files and the locale do not carry
    /// over to the next.
    /// </summary>
    private readonly Install _install = new();

    public void Dispose() => _install.Dispose();

    [Theory]
    [InlineData("es-MX", "Hola")]
    [InlineData("de-DE", "Hello")]
    [InlineData("pt-BR", "Hello")]
    [InlineData("zh-CN", "Hello")]
    public void ChoosesTheDeviceLanguageAndFillsItsGapsWithEnglish(string locale, string greeting) => _install.Run(() =>
    {
        Host.Locale = locale;
        // Portuguese has no row and German gets no file here. Chinese has both and still English
        // is expected, so being listed with a file is not enough.
        Assets.Replace("Data/languages", "id;name;localized_name\r\n1;English;\r\n2;Spanish;\r\n3;Chinese;\r\n4;German;");
        // Packs the line rules into one text: a comment behind a tab is skipped, "sum" keeps its
        // second equals sign, a written \n becomes a line break, the space at the end goes, and
        // "broken=" is dropped. Spanish lacks "sum" and takes it from here.
        Assets.Replace("Export/English", "hi=Hello\r\n\t// sum=no\nsum = a=b\\nc \nbroken=");
        Assets.Replace("Export/Spanish", "hi=Hola");
        Assets.Replace("Export/Chinese", "hi=Ni hao");

        GameDataManager.CheckDataIsLoaded();

        Assert.Equal(new Dictionary<string, string> { ["hi"] = greeting, ["sum"] = "a=b\nc" }, Translations.All);
    });

    /// <summary>
    /// Emptiness is judged before trimming: "a= " has a space as its second part and gives an empty
    /// text, while "a=" has nothing there and is refused.
    /// </summary>
    [Theory]
    [InlineData("a==b", "a", "=b")]
    [InlineData("a===b", "a", "==b")]
    [InlineData("a=b==c", "a", "b==c")]
    [InlineData("a= =b", "a", "=b")]
    [InlineData(" key = some text ", "key", "some text")]
    [InlineData("a= ", "a", "")]
    [InlineData("=a=b", null, null)]
    [InlineData("=a", null, null)]
    [InlineData("a=", null, null)]
    [InlineData("==b", null, null)]
    [InlineData("no equals sign", null, null)]
    [InlineData("// a=b", null, null)]
    public void AnEntrySplitsOnceAtItsFirstEqualsSignAndNeedsTwoNonEmptyParts(string line, string? key, string? text) =>
        Assert.Equal(key is null ? null : (key, text!), TranslationFile.ParseLine(line));

    [Fact]
    public void ADownloadedFileReplacesThePackedTranslations() => _install.Run(() =>
    {
        DataFolder.WriteText("English.bytes", "chapter_1=Downloaded");

        GameDataManager.CheckDataIsLoaded();

        Assert.Equal("Downloaded", Translations.Get("chapter_1"));
        Assert.Contains("Loading downloaded data: English", Transcript.Lines);
    });

    /// <summary>
    /// The inner key goes first: &lt;level&gt; gives 2, &lt;rank_2&gt; then gives Captain, and {0}
    /// takes the argument 7. A stray bracket, or a key that leads back to itself, leaves the text
    /// as it was and logs one error.
    /// </summary>
    [Theory]
    [InlineData("Hi <rank_<level>> {0}", "Hi Captain 7", 0)]
    [InlineData("a > b", "a > b", 1)]
    [InlineData("<text>", "<text>", 1)]
    public void ExpandsNestedKeysAndAlwaysEnds(string text, string expected, int errors) => _install.Run(() =>
    {
        Translations.SetLanguage("English", new Dictionary<string, string> { ["text"] = text, ["level"] = "2", ["rank_2"] = "Captain" });

        Assert.Equal(expected, LocalizationUtils.LocalizeText("text", 7));
        Assert.Equal(errors, Transcript.Errors.Count);
    });
}
