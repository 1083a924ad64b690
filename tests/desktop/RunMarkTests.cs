/*
 * Puts something at the path of the run mark, makes and clears a mark there, and compares the
 * folder before and after. A normal close leaves no mark and moves anything odd to
 * running.damaged, while a run abandoned before its mark is cleared must leave the folder as it
 * was found.
 */
using Varnholt.Desktop;

namespace Varnholt.Tests;

public class RunMarkTests
{
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("nothing", true)]
    [InlineData("a mark", false)]
    [InlineData("a mark", true)]
    [InlineData("a pipe", false)]
    [InlineData("a pipe", true)]
    [InlineData("a link out of the folder", false)]
    [InlineData("a folder", true)]
    public void OnlyAPlainMarkTellsOfAnAbnormalEndAndAStartThatStopsLeavesWhatItFound(string standing, bool stops)
    {
        using var install = new Install();
        using var elsewhere = new Install();
        string outside = Path.Combine(elsewhere.Folder, "outside.txt");
        File.WriteAllText(outside, "precious");
        string path = Path.Combine(install.Folder, "running");
        switch (standing)
        {
            case "a mark": File.WriteAllText(path, ""); break;
            case "a pipe": System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit(); break;
            case "a link out of the folder": File.CreateSymbolicLink(path, outside); break;
            case "a folder": Directory.CreateDirectory(Path.Combine(path, "inside")); break;
        }

        // This includes a plain file's write time, so after an abandoned run an old mark that was
        // merely written anew would show by its later time.
        var before = Marks(install);
        // Has to be read before the run, because the new mark takes this name during it.
        string odd = FileKind.Describe(path);
        install.Run(() =>
        {
            var mark = new RunMark(install.Folder);
            Assert.True(OwnFile.IsPlain(path), $"With {standing} there, no mark while the game runs");
            if (stops)
            {
                // Comes before Clear, so that Clear is tried on a run that has already been given
                // up.
                DataFolder.Abandon();
            }

            mark.Clear();
            bool odder = standing is not ("nothing" or "a mark");
            Assert.Equal(standing == "a mark", Transcript.Warnings.Exists(line => line.Contains("ended abnormally")));
            Assert.Equal(odder, Transcript.Warnings.Exists(line => line.Contains($"{odd[2..]} stood at {path}")));
        });

        // The mark must not be written through the link into the file it points to.
        Assert.Equal("precious", File.ReadAllText(outside));
        var after = Marks(install);
        // What was moved aside must still have the description it had under its old name.
        Dictionary<string, string> closed = standing is "nothing" or "a mark" ? [] : new() { ["running.damaged"] = before["running"] };
        Assert.Equal(stops ? before : closed, after);
    }

    /// <summary>What stands at the mark's name and the names it may be renamed to, with a plain file's time.</summary>
    private static Dictionary<string, string> Marks(Install install) =>
        Directory.GetFileSystemEntries(install.Folder, "running*").ToDictionary(
            path => Path.GetFileName(path),
            path => $"{FileKind.Describe(path)} {(OwnFile.IsPlain(path) ? File.GetLastWriteTimeUtc(path).Ticks : 0)}");
}
