namespace Varnholt.Tests;

/// <summary>
/// Tables damaged as an editor or a copy may leave them. The start stops on the table's name, nothing reads a save against it
/// or writes one, on the way out included, and a start with the table mended finds the profile whole.
/// </summary>
public class DamagedTableJourneys(PlayedProfile profile) : SaveSweep(profile)
{
    [Theory]
    [InlineData("Data/units", "bare line feeds", "Data/units.csv:1 ends a line")]
    [InlineData("Data/units", "a byte-order mark", "Data/units.csv begins with a byte-order mark")]
    [InlineData("Data/units", "a row of only the header", "Data/units.csv has no row")]
    [InlineData("Data/units", "no text", "Data/units.csv is empty")]
    [InlineData("Data/units", "deleted", "Data/units.csv is missing")]
    [InlineData("Data/units", "cells past the header", "Data/units.csv:3 has")]
    [InlineData("Data/tasks", "bare line feeds but in comments, and a cell more", "Data/tasks.csv:1 ends a line")]
    [InlineData("Data/tasks", "a quoted line feed", "Data/tasks.csv:4 ends a line")]
    [InlineData("Data/container", "bare line feeds", "Data/container.csv:1 ends a line")]
    public void ADamagedTableStopsTheStartAndCostsNoSave(string table, string damage, string message)
    {
        using var install = Played.Copy();
        var before = Files(install);
        install.Play(player =>
        {
            Assets.Replace(table, Damaged(Assets.Text(table)!, damage));
            player.WaitForText(message);
            Assert.True(player.Sees("Reinstalling the game usually helps"));
            player.Click("Quit");
            player.Wait(1);
        });

        var after = Files(install);
        Assert.DoesNotContain(before.Keys.Union(after.Keys), path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path));
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            Assert.DoesNotContain(Transcript.Warnings, line => line.Contains("save", StringComparison.OrdinalIgnoreCase));
            Assert.Equal(8, PlayerData.GetAccountUnitsList().GetUnitById(11)!.level);
        });
    }

    /// <summary>Tables that read, but lack what the game needs: the load stops half-way, and its message says where.</summary>
    [Theory]
    [InlineData("Data/game_parameters", "tutorial_mission_id;tutorial_mission_id;1\r\n", "", "Data/game_parameters.csv: The given key")]
    [InlineData("Data/ability_levels", "id;lvl;cost", "id;level;cost", "Data/ability_levels.csv: The required column lvl is missing")]
    [InlineData("Data/units", "id;name;", "ID;name;", "Data/units.csv has")]
    public void ATableThatLacksARowOrAColumnIsNamedOnTheScreen(string table, string text, string replacement, string message)
    {
        using var install = Played.Copy();
        var before = PlayedProfile.Saves(install);
        install.Play(player =>
        {
            // The rows that lack the column say so on their way.
            Transcript.Expect($"{table}.csv (row");
            Transcript.Expect("can't read");
            Assets.Replace(table, Assets.Text(table)!.Replace(text, replacement, StringComparison.Ordinal));
            player.WaitForText(message);
            Assert.True(player.Sees("Reinstalling the game usually helps"));
        });

        PlayedProfile.AssertSame(before, PlayedProfile.Saves(install), $"{table} without {text}");
    }

    private static string? Damaged(string text, string damage)
    {
        var lines = text.Split("\r\n");
        return damage switch
        {
            "bare line feeds" => text.Replace("\r\n", "\n", StringComparison.Ordinal),
            "a byte-order mark" => "\uFEFF" + text,
            "a row of only the header" => lines[0] + "\r\n",
            "no text" => "",
            "deleted" => null,
            "cells past the header" => string.Join("\r\n", lines.Select((line, index) => index == 2 ? line + More(lines[0]) : line)),
            "bare line feeds but in comments, and a cell more" => string.Concat(lines.Select((line, index) =>
                line.StartsWith("//", StringComparison.Ordinal) ? line + "\r\n" : index == 0 ? line + "\n" : line + ";more\n")),
            "a quoted line feed" => string.Join(
                "\r\n", lines.Select(line => line.StartsWith("1;", StringComparison.Ordinal) ? line + ";\"two\nlines\"" : line)),
            _ => throw new ArgumentException(damage),
        };
    }

    /// <summary>As many cells again as the header has, so that any row holds more than it.</summary>
    private static string More(string header) => string.Concat(header.Split(';').Select(_ => ";more"));
}
