/*
 * Checks that BoundedFile neither blocks on nor writes into a pipe, folder or other oddity
 * standing at the log's name or at the .old name beside it. The tests build temporary Install
 * folders, put the oddity there, and append from a task, so a blocked write shows as a
 * twenty-second timeout and not as a hung run. A log of 100 characters meets a limit of 100, so
 * the next append has to move it to .old first.
 */
namespace Varnholt.Tests;

public class BoundedFileTests
{
    [Theory]
    [InlineData("varnholt.log", "a pipe")]
    [InlineData("varnholt.log", "a folder")]
    [InlineData("varnholt.log.old", "a folder")]
    [InlineData("varnholt.log", "a pipe that cannot be renamed")]
    public void The_log_is_written_only_into_a_plain_file_of_its_own_and_never_waits(string name, string oddity)
    {
        using var install = new Install();
        using var elsewhere = new Install();
        string outside = Path.Combine(elsewhere.Folder, "outside.txt");
        File.WriteAllText(outside, "precious");
        string odd = Path.Combine(install.Folder, name);
        string log = Path.Combine(install.Folder, "varnholt.log");
        // With the oddity at .old the log itself must be full, or the append would have no reason
        // to touch the .old name.
        if (name != "varnholt.log")
        {
            File.WriteAllText(log, new string('x', 100));
        }

        switch (oddity)
        {
            case "a folder": Directory.CreateDirectory(Path.Combine(odd, "inside")); break;
            default: System.Diagnostics.Process.Start("mkfifo", [odd]).WaitForExit(); break;
        }

        string before = FileKind.Describe(odd);
        bool fixedInPlace = oddity.EndsWith("cannot be renamed", StringComparison.Ordinal);
        install.Run(() =>
        {
            SystemCalls.Fault = (call, _) => fixedInPlace && call == SystemCall.Rename ? Errors.ReadOnly : null;
            var file = new BoundedFile(log, sizeLimit: 100);
            // Lines the game logs meanwhile go through the same file, so the report of the oddity
            // follows the appended line.
            Log.Written += (_, text) => file.Append(text);
            var appending = Task.Run(() => file.Append("a line"));
            if (!appending.Wait(TimeSpan.FromSeconds(20)))
            {
                // Opening the pipe for reading releases a writer blocked on it, so the stuck task
                // can end.
                using var reader = File.OpenRead(odd);
                Assert.Fail($"{name} as {oddity}: the log waits on it");
            }
        });

        Assert.Equal("precious", File.ReadAllText(outside));
        string kept = fixedInPlace ? odd : odd + ".damaged";
        Assert.Equal(before, FileKind.Describe(kept));
        Assert.True(oddity != "a folder" || Directory.Exists(Path.Combine(kept, "inside")), "the folder is lost");
        // For a pipe the log begins with "a line", then "A pipe stood at" and its path: the
        // described kind with its first letter made a capital.
        string written = fixedInPlace ? "" : $"a line\n{char.ToUpperInvariant(before[0])}{before[1..]} stood at {odd}";
        // Reading a pipe would block the test itself, so the text is read just where the log is
        // plain.
        Assert.StartsWith(written, OwnFile.IsPlain(log) ? File.ReadAllText(log) : "", StringComparison.Ordinal);
        Assert.True(name == "varnholt.log" || File.ReadAllText(log + ".old") == new string('x', 100), "the older lines are lost");
    }

    [Theory]
    [InlineData("a plain file")]
    [InlineData("nothing")]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public async Task A_link_that_the_player_made_at_the_log_stays_and_only_a_plain_file_is_written_through_it(string leadsTo)
    {
        using var install = new Install();
        using var elsewhere = new Install();
        string target = Path.Combine(elsewhere.Folder, "kept-elsewhere.log");
        string log = Path.Combine(install.Folder, "varnholt.log");
        string full = new('x', 100);
        switch (leadsTo)
        {
            case "a plain file": File.WriteAllText(target, full); break;
            case "a pipe": System.Diagnostics.Process.Start("mkfifo", [target]).WaitForExit(); break;
            case "a folder": Directory.CreateDirectory(target); break;
        }

        File.CreateSymbolicLink(log, target);
        var appending = Task.Run(() => new BoundedFile(log, sizeLimit: 100).Append("a line"));
        bool ended = await Task.WhenAny(appending, Task.Delay(TimeSpan.FromSeconds(20))) == appending;
        Assert.True(ended, $"A log that is a link to {leadsTo} waits on it");
        Assert.Equal(target, new FileInfo(log).LinkTarget);
        Assert.Equal(leadsTo, FileKind.Describe(target));
        Assert.Empty(Directory.GetFileSystemEntries(install.Folder, "*.damaged*"));
        if (leadsTo == "a plain file")
        {
            // The full content ends up beside the link as .old, while the new line goes through
            // the link to the target.
            Assert.Equal(("a line\n", full), (File.ReadAllText(target), File.ReadAllText(log + ".old")));
        }
    }
}
