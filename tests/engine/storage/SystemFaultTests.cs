using System.Runtime.InteropServices;
using System.Text;

namespace Varnholt.Tests;

/// <summary>
/// Every call that the storage layer makes to the system, failing with every error that the system gives, at the start, in play
/// or at the close, through the layer's own seam: nothing crashes, nothing on the disk is lost, and what the game says is true.
/// A run does with the folder what the program does: it opens it, holds the start's writes back, checks what it can reach, reads
/// the saves, plays on what it read, and closes.
/// </summary>
public class SystemFaultTests
{
    private const string Lost = " since the last save that reached the disk are lost.";
    private const string Unwritten = "It reads as missing, and nothing is written to it, until it can be read again.";

    private static readonly string[] Paths = ["saves/a.json", "saves/b.json", "saves/c.json", "saves/d.json", "settings.json"];
    private static readonly string[] AsFound = ["A", "B", "C", "D", "1"];
    private static readonly string[] AsPlayed = ["A+", "B+", "C+", "missing", "2"];
    private static readonly Lazy<Install> Prepared = new(Prepare);

    public enum Moment
    {
        Start,
        Play,
        Close,
    }

    /// <summary>A look that meets ENOENT or ENOTDIR is told that nothing stands there: the system's answer, not a failure.</summary>
    public static TheoryData<string, string, Moment> Table()
    {
        var rows = new TheoryData<string, string, Moment>();
        foreach (var call in Enum.GetValues<SystemCall>())
        {
            foreach (var (error, _) in Errors.All.Where(error => call != SystemCall.Kind || error.Name is not ("ENOENT" or "ENOTDIR")))
            {
                foreach (var moment in Enum.GetValues<Moment>())
                {
                    rows.Add($"{call}", error, moment);
                }
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void A_call_to_the_system_that_fails_crashes_nothing_loses_nothing_and_is_told_truly(string call, string error, Moment moment)
    {
        using var install = Prepared.Value.Copy();
        string folder = install.Folder;
        var before = Files(folder);
        int number = Errors.All.Single(known => known.Name == error).Number;
        var failing = Enum.Parse<SystemCall>(call);
        var run = Run(folder, moment, (made, _) => made == failing ? number : null);
        var after = Files(folder);
        string row = $"{call} failing with {error} at the {moment}";
        string told = $"\n{run.Told}{run.Stop}";
        Assert.True(run.Crash is null, $"{row}: crashed with {run.Crash}{told}");
        Assert.DoesNotContain("another copy", told, StringComparison.Ordinal);

        var next = Run(folder, Moment.Start, null, reads: Paths.Length);
        Assert.True(next.Stop is null && next.Crash is null, $"{row}, then with nothing failing: {next.Stop}{next.Crash}{told}");
        if (run.Stop is { } stop)
        {
            Assert.Contains(folder, stop, StringComparison.Ordinal);
            Assert.True(stop.Contains(Marshal.GetPInvokeErrorMessage(number)) || error == "ENOENT", $"{row}: the reason is not told{told}");
            Assert.Equal(Without(before, DataFolder.LogFile), Without(after, DataFolder.LogFile));
            Assert.Equal(AsFound, next.Read);
            return;
        }

        // Each value holds what the game last gave it, but where the game said that the change is lost or not written.
        var lost = run.Told.Split('\n').Where(line => line.EndsWith(Lost, StringComparison.Ordinal))
            .SelectMany(line => line[(line.IndexOf("the changes to ", StringComparison.Ordinal) + 15)..^Lost.Length].Split(", "));
        var unwritten = run.Told.Split('\n').Where(line => line.EndsWith(Unwritten, StringComparison.Ordinal));
        bool Kept(string path) => lost.Contains(path) || unwritten.Any(line => line.Contains($"/{path} ", StringComparison.Ordinal));
        var expected = Paths.Select((path, at) =>
            Kept(path) || Kept(path.Replace("saves/", "backups/", StringComparison.Ordinal)) ? AsFound[at] : AsPlayed[at]);
        Assert.True(expected.SequenceEqual(next.Read), $"{row}: the next start reads {string.Join(",", next.Read)}{told}");
        bool quiet = !run.Told.Contains("Error:", StringComparison.Ordinal) && !run.Noticed;
        Assert.True(!quiet || next.Read.SequenceEqual(AsPlayed), $"{row}: said nothing, and did not save all{told}");

        // No file that was there is gone or holds anything but its own bytes or the game's last; nothing half written stays.
        foreach (var (path, bytes) in Without(before, DataFolder.LogFile))
        {
            Assert.True(after.TryGetValue(path, out string? now) || path.EndsWith("d.json", StringComparison.Ordinal),
                $"{row}: {path} is gone{told}");
            Assert.True(now is null || now == bytes || Paths.Contains(path), $"{row}: {path} changed{told}");
        }

        var left = after.Keys.Except(before.Keys).Where(path => path is not ("backups/c.json" or DataFolder.LogFile)).ToList();
        bool journalTold = run.Told.Contains("kept in the save journal", StringComparison.Ordinal)
            || run.Told.Contains("The save journal, all of which reached the disk, stays", StringComparison.Ordinal);
        Assert.True(left.Count == 0 || (left is ["journal"] && journalTold), $"{row}: left {string.Join(", ", left)}{told}");
        Assert.StartsWith(before.GetValueOrDefault(DataFolder.LogFile, ""), after.GetValueOrDefault(DataFolder.LogFile, ""),
            StringComparison.Ordinal);
    }

    /// <summary>A folder that two starts have left: every save, the stored settings and the copies of the last good start.</summary>
    private static Install Prepare()
    {
        var install = new Install();
        Isolation.Run(() =>
        {
            DataFolder.Open(install.Folder, durable: false);
            foreach (var (path, value) in Paths.Zip(AsFound).SkipLast(1))
            {
                SaveFile.Write(Path.GetFileName(path), value);
            }

            StoredSettings.SetInt("n", 1);
            DataFolder.Close();
        });
        Assert.Null(Run(install.Folder, Moment.Start, null, reads: Paths.Length).Stop);
        return install;
    }

    /// <summary>What one run said and did, and the values that its start read.</summary>
    private sealed record Outcome(string Told, bool Noticed, string? Stop, string? Crash, string[] Read);

    /// <summary>
    /// One run over the folder, the fault in place at that moment alone. Its start reads the first saves and the stored settings;
    /// where it goes on to play, it changes the first save, reads and changes the third, deletes the fourth and changes the
    /// settings, and at the close it changes the second save.
    /// </summary>
    private static Outcome Run(string folder, Moment at, Func<SystemCall, string, int?>? fault, int reads = 2)
    {
        string told = "", stop = "", crash = "";
        bool noticed = false;
        string[] read = [];
        Isolation.Run(() =>
        {
            var log = new BoundedFile(Path.Combine(folder, DataFolder.LogFile));
            var lines = new StringBuilder();
            void Record(LogLevel level, string text)
            {
                lock (lines)
                {
                    lines.Append($"{level}: {text}\n");
                }

                log.Append(text);
            }

            Log.Written += Record;
            void Arm(Moment now) => SystemCalls.Fault = now == at ? fault : null;
            try
            {
                Arm(Moment.Start);
                (read, stop) = Start(folder, reads);
                if (stop.Length == 0 && fault is not null)
                {
                    Arm(Moment.Play);
                    SaveFile.Write("a.json", read[0] + "+");
                    SaveFile.Write("c.json", (SaveFile.Read<string>("c.json") ?? "") + "+");
                    DataFolder.Delete("d.json");
                    StoredSettings.SetInt("n", StoredSettings.GetInt("n") + 1);
                    DataFolder.CommitFrame();
                    DataFolder.Store.Flush();
                    Arm(Moment.Close);
                    SaveFile.Write("b.json", read[1] + "+");
                }

                if (DataFolder.Home.Length > 0)
                {
                    DataFolder.Close();
                }

                noticed = DataFolder.TryTakeNotice(out _);
            }
            catch (Exception exception)
            {
                crash = exception.ToString();
            }
            finally
            {
                SystemCalls.Fault = null;
                Log.Written -= Record;
                told = lines.ToString();
            }
        });

        return new Outcome(told, noticed, stop.Length > 0 ? stop : null, crash.Length > 0 ? crash : null, read);
    }

    /// <summary>
    /// As the program and the start-up load do, the first saves and then the stored settings read: what stops the start is the
    /// message that its window or box shows. Anything else thrown is a crash.
    /// </summary>
    private static (string[] Read, string Stop) Start(string folder, int reads)
    {
        try
        {
            if (!DataFolder.Open(folder, durable: false))
            {
                return ([], $"another copy holds {folder}");
            }
        }
        catch (IOException unheld)
        {
            return ([], unheld.Message);
        }

        DataFolder.HoldWrites();
        try
        {
            DataFolder.CheckReach();
        }
        catch (OutOfReachException unreached)
        {
            DataFolder.Abandon();
            return ([], unreached.Message);
        }

        try
        {
            var saves = Paths.Take(reads).Where(path => path.StartsWith("saves/", StringComparison.Ordinal));
            string[] read = [.. saves.Select(path => SaveFile.Read<string>(Path.GetFileName(path)) ?? "missing"),
                $"{StoredSettings.GetInt("n", -1)}"];
            DataFolder.ReleaseWrites();
            return (read, "");
        }
        catch (IOException failure)
        {
            DataFolder.Abandon();
            return ([], failure.Message);
        }
    }

    private static Dictionary<string, string> Files(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path), path => Encoding.UTF8.GetString(File.ReadAllBytes(path)));

    private static Dictionary<string, string> Without(Dictionary<string, string> files, string name) =>
        files.Where(file => file.Key != name).ToDictionary();
}
