using System.Collections.Concurrent;

namespace Varnholt.Tests;

/// <summary>
/// Tables damaged on disk, in the game's own folder. Every table of the build in every way goes through the check that the start
/// runs first; the damage that once cost progress, and the hand edits that once played on or were refused for no fault, go through
/// whole starts over a played profile: each stops before a save is read, naming the table, keeps every file as it was, and a start
/// with the good tables finds the profile whole.
/// </summary>
public class InstalledTableJourneys(PlayedProfile profile) : SaveSweep(profile)
{
    [Fact]
    public void EveryTableDamagedInEveryWayStopsTheStartNamingIt()
    {
        var cases = BuiltFiles.Tables.SelectMany(table => TableDamage.Ways.Select(way => (table.File, Way: way))).ToList();
        var wrong = new ConcurrentBag<string>();
        int workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        Parallel.For(0, workers, worker =>
        {
            var resources = TableDamage.CopyOfResources();
            using var install = new Install { Resources = resources };
            try
            {
                foreach (var (file, way) in cases.Where((_, index) => index % workers == worker))
                {
                    var good = TableDamage.Do(resources, file, way);
                    string? stop = null;
                    install.Run(() =>
                    {
                        GameDataManager.CheckInstall();
                        stop = GameDataManager.LoadFailure?.Message;
                    });
                    File.WriteAllBytes(Path.Combine(resources, file), good);
                    var expected = way == "a deleted file"
                        ? $"{file} is missing, though this version of the game was built with it."
                        : $"{file} is not the table that this version of the game was built with.";
                    if (stop?.Split('\n')[0] != expected)
                    {
                        wrong.Add($"{file} with {way}: {stop ?? "played on"}");
                    }
                }
            }
            finally
            {
                Directory.Delete(resources, recursive: true);
            }
        });

        Assert.True(wrong.IsEmpty, string.Join('\n', wrong.Order()));

        // The cases are the tables of the record: a table that the game ships but the record lacks would play on, whatever it holds.
        var data = Path.Combine(AppContext.BaseDirectory, "resources", "Data");
        var shipped = Directory.GetFiles(data, "*.csv", SearchOption.AllDirectories)
            .Select(path => "Data/" + Path.GetRelativePath(data, path));
        Assert.Equal(shipped.Order(StringComparer.Ordinal), cases.Select(done => done.File).Distinct().Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("Data/container.csv", "the header alone", null)]
    [InlineData("Data/tasks.csv", "the header alone", "Data/tasks.csv has no row that the game can read.")]
    [InlineData("Data/units.csv", "a repeated id", null)]
    [InlineData("Data/units.csv", "a tab for a semicolon", null)]
    [InlineData("Data/offers.csv", "a bad cell", null)]
    [InlineData("Data/offers.csv", "a missing column", null)]
    [InlineData("Data/shop_items_data_test.csv", "a negative price", null)]
    [InlineData("Data/items_params.csv", "a deleted file", null)]
    [InlineData("Data/operations.csv", "a deleted file", null)]
    [InlineData("Data/shop_items_data_test.csv", "a deleted file", null)]
    [InlineData("Data/tasks.csv", "a line feed after the last line", null)]
    [InlineData("Data/units.csv", "the last line ended by a line feed alone", null)]
    [InlineData("Data/missions.csv", "a quoted line feed", "ends a line without a carriage return and a line feed")]
    public void ADamagedOrEditedTableStopsTheStartAndTheGoodOneFindsTheProfileWhole(string table, string damage, string? detail)
    {
        var resources = TableDamage.CopyOfResources();
        try
        {
            using var install = Played.Copy();
            install.Resources = resources;
            TableDamage.Do(resources, table, damage);
            var before = Files(install);
            install.Play(player =>
            {
                player.WaitForText(damage == "a deleted file" ? $"{table} is missing" : $"{table} is not the table");
                Assert.True(player.Sees("Reinstalling the game brings the table back"));
                Assert.True(detail is null || player.Sees(detail), $"no \"{detail}\"");
                // Thrown by the check that runs before anything reads a save.
                Assert.IsType<ChangedFileException>(GameDataManager.LoadFailure);
                player.Click("Quit");
                player.Wait(1);
            });

            var after = Files(install);
            Assert.DoesNotContain(before.Keys.Union(after.Keys), path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path));

            // The next start, with the good tables, on what the stopped one left, at the time of the good start it is held to.
            using var next = Played.Copy();
            Directory.Delete(next.Folder, recursive: true);
            Directory.Move(install.Folder, next.Folder);
            Directory.CreateDirectory(install.Folder);
            next.Play(player =>
            {
                player.WaitForScene(GameScenes.Lobby);
                Assert.Equal(8, PlayerData.GetAccountUnitsList().GetUnitById(11)!.level);
            });
            PlayedProfile.AssertSame(AfterAGoodStart, PlayedProfile.Saves(next), $"{table} with {damage}");
        }
        finally
        {
            Directory.Delete(resources, recursive: true);
        }
    }
}
