/*
 * Covers the path of table text into the game: splitting into rows and cells, checking the form,
 * caching and reading numbers, filling database records, and writing them back. Tests that touch
 * assets or the log run inside an Install, where Assets.Replace puts a table in place before it is
 * loaded. Errors are tested as part of the behaviour, since some bad cells throw while others are
 * only logged and leave a usable record.
 */
using System.Globalization;

namespace Varnholt.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The common end of two expected messages below.
    /// </summary>
    private const string Joins = "ends a line without a carriage return and a line feed, so that it reads as one with the next.";

    /// <summary>
    /// German writes a decimal comma, so number parsing that followed the machine's culture would
    /// misread "1.5".
    /// </summary>
    private readonly Install _install = new() { Culture = CultureInfo.GetCultureInfo("de-DE") };

    public void Dispose() => _install.Dispose();

    [Fact]
    public void SkipsCommentsAndBlankLinesAndKeepsEmptyCells()
    {
        // Comments, blank lines and "; ;" are skipped even before the header. The line with a tab
        // between its semicolons stays and becomes the row with the empty key.
        var table = CSVTable.FromText("  // note\r\n\r\n; ;\r\nid;a;b;c\r\nx; 1 ;;\r\n;\t;\r\nshort\r\nx;2");

        Assert.Equal(["id", "a", "b", "c"], table.header);
        Assert.Equal(["x", "", "short", "x"], table.GetKeys());
        Assert.Equal("1", table.GetValue("x", "a", "?"));
        Assert.Equal("", table.GetValue("x", "c", "?"));
        // A row that is too short yields the default, unlike the empty cell above, which is
        // returned as empty text.
        Assert.Equal("?", table.GetValue("short", "a", "?"));
        // With a repeated key GetAll keeps the last row, giving 2, while GetValue above finds the
        // first, giving 1.
        Assert.Equal("2", table.GetAll()["x"]["a"]);
    }

    [Fact]
    public void BrokenTablesHaveNoRowsOrFailWhenReadWhole()
    {
        // Rows end only at a carriage return and line feed, so this whole text is read as one
        // header line.
        Assert.Empty(CSVTable.FromText("id;a\n1;2\n").GetKeys());
        Assert.Equal("?", CSVTable.FromText("").GetValue("1", "a", "?"));
        // The row has two cells under a header of one, which is an error only once the table is
        // read whole.
        Assert.Throws<InvalidDataException>(() => CSVTable.FromText("id\r\n1;2").GetAll());
    }

    /// <summary>A line is blamed only where the reader would read it otherwise than it looks, and on the line an editor shows.</summary>
    [Theory]
    [InlineData("id;a\r\n1;2\r\n\n", null)]
    [InlineData("id;a\r\n1;2\n", null)]
    [InlineData("id;a\r\n1;2", null)]
    [InlineData("id;a\r\n1;2\n3;4\r\n", ":2 " + Joins)]
    [InlineData("// note\nid;a\r\n1;2\r\n", ":1 " + Joins)]
    [InlineData("id;a\n\r\n// note\r\n1;2;3\r\n", ":4 has 3 cells, but the header has 2.")]
    [InlineData("id;a\r\n1;2\r3\r\n", ":2 has a carriage return without a line feed, which the table reads as part of the line.")]
    [InlineData("", " is empty.")]
    [InlineData("// note\r\n;;\r\n", " has no header and no row.")]
    [InlineData("\uFEFFid;a\r\n1;2\r\n", " begins with a byte-order mark, which would become part of its first column's name.")]
    [InlineData("id;a\r\n// note\r\n", " has no row that the game can read.")]
    public void ALineIsBlamedOnlyWhereItReadsOtherwiseThanItLooks(string text, string? problem)
    {
        Assert.Equal(problem, TableCheck.Problem(text, needsRows: true));
        if (problem is null)
        {
            // Confirms that the check and the reader agree: a text without a problem has to yield
            // its one row, with 2 in the second column.
            Assert.Equal(["2"], CSVTable.FromText(text).rows.Select(row => row[1]));
        }
    }

    [Fact]
    public void TheCacheReadsNumbersAlikeOnEveryMachine() => _install.Run(() =>
    {
        // Asked before the table is put in place: a missing table throws, whereas a missing row
        // further down reads as 0.
        Assert.Throws<FileNotFoundException>(() => TablesManager.GetTable(@"Data\t.csv"));
        Assets.Replace("Data/t", "id;comma;point;percent\r\n1;1,5;1.5;5%");

        // The backslash path with an extension and the short form below reach the same table, and
        // a decimal comma and a point give the same number.
        Assert.Equal(1.5f, TablesManager.GetFloat(@"Data\t.csv", "1", "comma"));
        Assert.Equal(1.5f, TablesManager.GetFloat("Data/t", "1", "point"));
        Assert.Equal(0, TablesManager.GetInt("Data/t", "2", "point"));
        var bad = Assert.Throws<FormatException>(() => TablesManager.GetInt(@"Data\t.csv", "1", "percent"));
        Assert.Equal("Data/t.csv (row 1): percent \"5%\" is not a whole number", bad.Message);
    });

    /// <summary>
    /// A percent sign is dropped here, though GetInt refuses it. An empty cell logs two errors when
    /// required, but sets 0 when optional. A null cell stands for an absent column and leaves the
    /// field alone.
    /// </summary>
    [Theory]
    [InlineData("7%", false, 7, 0)]
    [InlineData("12.5", false, -1, 1)]
    [InlineData("", false, -1, 2)]
    [InlineData("", true, 0, 0)]
    [InlineData(null, true, -1, 0)]
    public void ABadIntegerIsLoggedAndLeavesTheField(string? cell, bool isOptional, int expected, int errors) => _install.Run(() =>
    {
        // No readable cell gives -1, so this value at the end shows that the field was left
        // untouched.
        var field = -1;
        ParsingUtils.ReadInt(cell == null ? [] : new Dictionary<string, string> { ["n"] = cell }, "n", ref field, isOptional);

        Assert.Equal((expected, errors), (field, Transcript.Errors.Count));
    });

    [Theory]
    [InlineData("yes", true, 0)]
    [InlineData("2", true, 0)]
    [InlineData("0", false, 0)]
    [InlineData("True", false, 1)]
    public void ReadsBooleanWordsAndNumbers(string cell, bool expected, int errors) => _install.Run(() =>
    {
        // Starts as the opposite of the expected value, so the reader has to write the field even
        // in the last case, where an unknown word gives false and an error.
        var field = !expected;
        ParsingUtils.ReadBool(new Dictionary<string, string> { ["b"] = cell }, "b", ref field);

        Assert.Equal((expected, errors), (field, Transcript.Errors.Count));
    });

    [Fact]
    public void AnUnreadableRowKeepsWhatWasReadAndARepeatedIdKeepsItsPlace() => _install.Run(() =>
    {
        // Rows a and c share id 5: the values of c win, but in the place of a, so "new" comes
        // before "other". Row b has a class in the wrong case, which is logged, and the unit keeps
        // its name. The header has no DDG column, so that field stays 0.
        Assets.Replace("Data/units", "key;id;name;LocalizationKey;class;CritImmunity;HP;DMG;HIT\r\n"
            + "a;5;old;k;heavy;no;1;1;1\r\nb;3;other;k;Heavy;no;1;1;1\r\nc;5;new;k;heavy;yes;80%;9;4");
        GameDataManager.LoadDataFromCSV(UnitsDB.Instance);

        Assert.Equal(["new", "other"], UnitsDB.Iterator().Select(unit => unit.name));
        Assert.True(UnitsDB.Get(5) is { HP: 80, HIT: 4, DDG: 0, critImmunity: true, unitClass: UnitClass.Heavy });
        Assert.Contains("UnitsDB: can't read unit with id 5", Transcript.Errors);
        Assert.Contains("Data/units.csv (row b): Invalid UnitClass: data=Heavy", Transcript.Errors);
    });

    [Fact]
    public void AUnitWithoutALookIsNamedByTheLineOfItsRow() => _install.Run(() =>
    {
        // A copy of hero 13 as hero 999, which has no look, on the fifth line.
        var lines = Assets.Text("Data/units")!.Split("\r\n");
        // The prefix includes the semicolon, so that rows such as 130 do not match.
        var cells = lines.First(line => line.StartsWith("13;", StringComparison.Ordinal)).Split(';');
        (cells[0], cells[Array.IndexOf(lines[0].Split(';'), "PrefabId")]) = (" 999 ", "999");
        Assets.Replace("Data/units", string.Join("\r\n", lines[0], "// Heroes", lines[2], "", string.Join(';', cells)));
        GameDataManager.LoadDataFromCSV(UnitsDB.Instance);

        var armoury = Assert.Throws<ArgumentException>(() => WeaponModels.IsPaired(999));
        Assert.StartsWith("Data/units.csv:5 (row 999): has no look in UnitModels", armoury.Message);
        SceneObject? shown = null;
        var lobby = Assert.Throws<ArgumentException>(() => LobbyUnitLoader.InstantiateUnitPrefab(ref shown, 999, new SceneObject("Lobby")));
        Assert.StartsWith("Data/units.csv:5 (row 999): PrefabId 999 has no look in UnitModels", lobby.Message);
        // Hero 13 was only the source of the copy and has no row in the new table, so the place
        // names the missing row instead of a line.
        Assert.Equal("Data/units.csv (no row 13)", TablePlace.OfLine("Data/units.csv", "13"));
    });

    [Fact]
    public void AnExportedTableLoadsBackTheSame() => _install.Run(() =>
    {
        // The export writes rows by id, while a table may hold them in another order, as missions keep play order.
        var lines = Assets.Text("Data/missions")!.Split("\r\n");
        // Reversed so that the loaded order differs from the table's own, since the comparison
        // must depend on ids and not on positions.
        var rows = lines.Skip(1).Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal)).Reverse();
        Assets.Replace("Data/missions", string.Join("\r\n", [lines[0], .. rows]));
        GameDataManager.LoadDataFromCSV(MissionsDB.Instance);
        // Taken before the second load and held as text, so that loading again cannot change it.
        var before = Records();

        Assets.Replace("Data/missions", string.Join("\r\n", MissionsDB.Instance.SaveToStrings()));
        GameDataManager.LoadDataFromCSV(MissionsDB.Instance);
        var after = Records();

        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        var changed = before.Keys.Where(id => before[id] != after[id]).ToList();
        // The message is built before the assertion runs, so it must not touch changed[0] when the
        // list is empty.
        Assert.True(changed.Count == 0, changed.Count == 0 ? "" : $"Data/missions.csv, rows {string.Join(", ", changed)} change. "
            + $"Row {changed[0]} was\n{before[changed[0]]}\nand is\n{after[changed[0]]}");
        // Comes last to cover both loads: a cell that the export wrote unreadably would be logged
        // here.
        Assert.Empty(Transcript.Errors);

        static Dictionary<int, string> Records() => MissionsDB.Instance.GetAll().ToDictionary(row => row.id, row => Json.Write(row));
    });
}
