/*
 * Feeds ContentCheck a faulty table and a faulty translation inside an Install, then compares the
 * complete list of problems, wording and order included.
 */
namespace Varnholt.Tests;

public class ContentCheckTests
{
    [Fact]
    public void ReportsEveryProblemWithItsFileAndLine()
    {
        using var install = new Install();
        install.Run(() =>
        {
            Assets.Replace("Data/ships", "id;pilot\r\n// Scouts\r\n1;7\r\n1;8;extra\n2;\r\n");
            Assets.Replace("Data/pilots", "id\r\n7\r\n");
            Assets.Replace("Export/Latin", "a=1\nstray\na=2\n");
            var content = new ContentCheck();

            content.CheckTableForm("ships");
            content.Rows("ships").ToList().ForEach(ship => ship.RefersTo("pilot", "pilots", optional: true));
            content.CheckTranslationForm("Latin");

            string[] expected =
            [
                "Data/ships.csv: not every line ends in CR LF",
                "Data/ships.csv:4 (row 1): has more cells than the header",
                "Data/ships.csv:4 (row 1): repeats an earlier key",
                "Data/ships.csv:4 (row 1): pilot \"8\" is not in pilots",
                "Export/Latin:2: is neither an entry nor a comment",
                "Export/Latin:3: repeats the key \"a\"",
            ];
            Assert.Equal(expected, content.Problems);
        });
    }
}
