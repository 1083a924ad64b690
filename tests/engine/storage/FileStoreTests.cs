/*
 * Checks that FileStore brings a set of changes to the disk as a whole or not at all, whatever
 * stops it and whatever stands at the names it uses. The tests queue changes and flush them
 * through Save, then read the result with StateAtNextStart, which opens a new store on the same
 * folder and so sees what the next start of the game would. FailingDisk plays a kill or a full
 * disk by stopping after a set number of operations. Oddities such as pipes, links and folders are
 * made directly in the folder, and the tests listen to Log.Written for what the store tells about
 * them.
 */
using System.Text;

namespace Varnholt.Tests;

public sealed class FileStoreTests : IDisposable
{
    private const string Copy = "backups/a";
    /// <summary>
    /// Save pairs its texts with these names by position, and StateAtNextStart joins them in the
    /// same order.
    /// </summary>
    private static readonly string[] Names = ["saves/a", "saves/b", "saves/c"];

    /// <summary>
    /// The test framework makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_kill_at_any_moment_leaves_the_whole_earlier_or_the_whole_later_state()
    {
        HashSet<string> outcomes = [];
        // Each round lets one more operation through before the disk stops, so the stop falls on
        // each step of the save in turn until the save completes.
        for (int operations = 0; operations < 12; operations++)
        {
            // Saving the old state again also shows that a store can start from whatever the
            // stopped round before left behind.
            Save(new FileStore(new Disk(_folder, false)), "old", "old", "old");
            Save(new FileStore(new FailingDisk(_folder) { OperationsLeft = operations }), "new", null, "new");
            outcomes.Add(StateAtNextStart());
        }

        // Both states must turn up, which proves that the rounds reach from a save stopped early
        // to a finished one. A deleted file reads as empty, hence the gap in "new,,new". A mixture
        // such as "new,old,old" would be a third outcome and fail.
        Assert.Equal(["old,old,old", "new,,new"], outcomes);
    }

    /// <summary>
    /// The saves and their copies linked onto another disk, /dev/shm, which the system keeps in memory, apart from the folder.
    /// </summary>
    [Fact]
    public void Saves_and_copies_linked_onto_another_disk_are_written_there_and_a_kill_at_any_moment_loses_nothing()
    {
        string other = Directory.CreateDirectory(Path.Combine("/dev/shm", Path.GetFileName(_folder))).FullName;
        try
        {
            // A file cannot be renamed from one device to another, and that is the case under
            // test. If both folders lay on one device, the test would prove nothing.
            Assert.NotEqual(FileKind.Identity(_folder)!.Value.Device, FileKind.Identity(other)!.Value.Device);
            foreach (string name in new[] { "saves", "backups" })
            {
                Directory.CreateSymbolicLink(Path.Combine(_folder, name), Directory.CreateDirectory(Path.Combine(other, name)).FullName);
            }

            void SaveWithCopy(FileStore store, string? text)
            {
                // The copy is queued without a flush, so it goes to the disk together with the
                // three saves and must share their fate.
                store.Write(Copy, Encoding.UTF8.GetBytes($"{text} copy"));
                Save(store, text, text, text);
            }

            string State() =>
                $"{StateAtNextStart()},{Encoding.UTF8.GetString(new FileStore(new Disk(_folder, false)).Read(Copy) ?? [])}";
            HashSet<string> outcomes = [];
            for (int operations = 0; operations < 14; operations++)
            {
                List<string> told = [];
                void Record(LogLevel level, string text) => told.Add(text);
                Log.Written += Record;
                SaveWithCopy(new FileStore(new Disk(_folder, false)), "old");
                // The listener is removed before the failing round, whose errors are expected, so
                // it judges the undisturbed save alone.
                Log.Written -= Record;
                Assert.Empty(told);
                Assert.Equal("old,old,old,old copy", State());
                // The files are read straight from the other disk, past the links, to show that
                // the bytes really arrived there.
                var reached = Names.Append(Copy).Select(name => File.ReadAllText(Path.Combine(other, name)));
                Assert.Equal(["old", "old", "old", "old copy"], reached);
                SaveWithCopy(new FileStore(new FailingDisk(_folder) { OperationsLeft = operations }), "new");
                outcomes.Add(State());
            }

            Assert.Equal(["old,old,old,old copy", "new,new,new,new copy"], outcomes);
            Assert.Equal(Path.Combine(other, "saves"), new FileInfo(Path.Combine(_folder, "saves")).LinkTarget);
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again_with_what_came_since()
    {
        // With no operations left, the first write already fails, after half of its bytes.
        var disk = new FailingDisk(_folder) { OperationsLeft = 0 };
        var store = new FileStore(disk);
        int reports = 0;
        store.WriteFailed += () => reports++;
        Save(store, "first", "first", "first");
        // The second flush fails as well, but belongs to the same trouble, so the count of reports
        // stays at one.
        Save(store, "first", "second", "first");
        disk.OperationsLeft = int.MaxValue;
        // Nothing new is queued before this flush. It has to carry what both failed ones left,
        // with the later text for saves/b replacing the earlier.
        store.Flush();
        Assert.Equal((1, "first,second,first"), (reports, StateAtNextStart()));
    }

    /// <summary>Nothing writes after the close, so a failure then is not "tried again", and what it loses is named.</summary>
    [Fact]
    public void A_write_that_fails_at_the_close_names_what_is_lost()
    {
        var disk = new FailingDisk(_folder) { OperationsLeft = 100 };
        var store = new FileStore(disk);
        Save(store, "old", "old", "old");
        // The old state reached the disk with operations to spare; from here on each operation
        // fails.
        disk.OperationsLeft = 0;
        List<string> errors = [];
        void Record(LogLevel level, string text) => errors.Add(text);
        Log.Written += Record;
        try
        {
            store.Write(Names[0], Encoding.UTF8.GetBytes("new"));
            store.Delete(Names[2]);
            // This is the flush for closing. A plain Flush would count on a later try, which will
            // not come.
            store.FlushLast();
        }
        finally
        {
            Log.Written -= Record;
        }

        var told = Assert.Single(errors);
        Assert.StartsWith("Saving failed as the game closed, and is not tried again (", told, StringComparison.Ordinal);
        // The message names saves/a, which was written, and saves/c, which was deleted, but not
        // saves/b, which had no change waiting.
        Assert.EndsWith("): the changes to saves/a, saves/c since the last save that reached the disk are lost.", told,
            StringComparison.Ordinal);
        Assert.Equal("old,old,old", StateAtNextStart());
    }

    [Fact]
    public void Unchanged_files_are_not_written()
    {
        Save(new FileStore(new Disk(_folder, false)), "same", "same", null);
        var disk = new FailingDisk(_folder) { OperationsLeft = 100 };
        Save(new FileStore(disk), "same", "same", null);
        // Writes, moves and deletes each use up one operation, so an untouched count means that
        // not even the journal was written. Deleting saves/c, which is not there, costs nothing
        // either.
        Assert.Equal(100, disk.OperationsLeft);
    }

    /// <summary>
    /// The journals are, in turn, cut short, not valid base64, not JSON at all, and well formed but
    /// naming the folder saves as if it were a file. The last can be read and fails when it is
    /// applied.
    /// </summary>
    [Theory]
    [InlineData("{\"saves/a\": \"bmV3\", \"saves/b\"")]
    [InlineData("{\"saves/a\": \"not base64!\"}")]
    [InlineData("\u0000\u00ff\u0013")]
    [InlineData("{\"saves\": \"bmV3\", \"saves/b\": \"bmV3\"}")]
    public void A_journal_that_cannot_be_read_or_applied_is_logged_and_fails_no_later_save(string journal)
    {
        Save(new FileStore(new Disk(_folder, false)), "old", "old", "old");
        File.WriteAllText(Path.Combine(_folder, "journal"), journal);
        List<string> errors = [];
        void Record(LogLevel level, string text)
        {
            if (level == LogLevel.Error && text.Contains("journal", StringComparison.Ordinal))
            {
                errors.Add(text);
            }
        }

        Log.Written += Record;
        try
        {
            Save(new FileStore(new Disk(_folder, false)), "new", "new", "new");
        }
        finally
        {
            Log.Written -= Record;
        }

        // One error for the whole save: the bad journal is reported and then out of the way, so it
        // does not come up again when the next store starts.
        Assert.Equal(("new,new,new", 1), (StateAtNextStart(), errors.Count));
        Assert.True(Directory.Exists(Path.Combine(_folder, "saves")));
    }

    [Fact]
    public void Files_that_vanished_under_the_game_are_all_written_again_with_the_next_save()
    {
        var store = new FileStore(new Disk(_folder, false));
        Save(store, "kept", "kept", "kept");
        // The store still knows what it wrote, and that is all it has to rebuild the other two
        // files from.
        Directory.Delete(Path.Combine(_folder, "saves"), recursive: true);
        int rewrites = 0;
        store.RewroteAll += () => rewrites++;
        store.Write(Names[0], Encoding.UTF8.GetBytes("new"));
        store.Flush();
        // Just saves/a was written anew, yet saves/b and saves/c are back too, and the rewrite of
        // everything is announced once.
        Assert.Equal(("new,kept,kept", 1), (StateAtNextStart(), rewrites));
    }

    [Theory]
    [InlineData("writing", "a pipe")]
    [InlineData("writing", "a link to a save")]
    [InlineData("writing", "a link out of the folder")]
    [InlineData("writing", "a folder")]
    [InlineData("journal", "a link out of the folder")]
    [InlineData("saves/writing", "a pipe")]
    [InlineData("saves/writing", "a link out of the folder")]
    [InlineData("saves/writing", "a folder")]
    public async Task Nothing_that_stands_at_a_working_name_is_followed_or_waited_on(string name, string oddity)
    {
        Save(new FileStore(new Disk(_folder, false)), "old", "old", "old");
        string odd = Path.Combine(_folder, name);
        // The file lies beside the test's folder and not in it, so Dispose does not remove it and
        // the cleanup below has to.
        string outside = Path.Combine(_folder, "..", $"{Path.GetFileName(_folder)}-outside");
        // The content has the shape of a journal with an entry for saves/c. If the link were
        // followed and the journal applied, saves/c would change, which is why that save is
        // expected to stay "old" throughout.
        File.WriteAllText(outside, "{\"saves/c\": \"b3V0c2lkZQ==\"}");
        switch (oddity)
        {
            case "a pipe": System.Diagnostics.Process.Start("mkfifo", [odd]).WaitForExit(); break;
            case "a link to a save": File.CreateSymbolicLink(odd, Path.Combine(_folder, Names[2])); break;
            case "a link out of the folder": File.CreateSymbolicLink(odd, outside); break;
            case "a folder": Directory.CreateDirectory(Path.Combine(odd, "inside")); break;
        }

        string before = FileKind.Describe(odd);
        List<string> told = [];
        void Record(LogLevel level, string text)
        {
            // The save runs on another thread, so the listener may be called from there.
            lock (told)
            {
                told.Add(text);
            }
        }

        Log.Written += Record;
        try
        {
            // Reading comes first, with the oddity still in place: a start must get past it as
            // well as a save.
            Assert.Equal("old,old,old", StateAtNextStart());
            var saving = Task.Run(() => Save(new FileStore(new Disk(_folder, false)), "new", "new", "old"));
            bool ended = await Task.WhenAny(saving, Task.Delay(TimeSpan.FromSeconds(20))) == saving;
            Assert.True(ended, $"{name} as {oddity}: the save never ends");
            // WhenAny does not pass on an exception of the task, so it is awaited again to bring
            // one out.
            await saving;
            Assert.Equal("new,new,old", StateAtNextStart());
            Assert.StartsWith("{\"saves/c\"", File.ReadAllText(outside), StringComparison.Ordinal);
            Assert.True(oddity != "a folder" || Directory.Exists(Path.Combine(odd + ".damaged", "inside")), "the folder is lost");
            Assert.Equal(before, FileKind.Describe(odd + ".damaged"));
            string setAside = $"{char.ToUpperInvariant(before[0])}{before[1..]} stood at {odd}, where ";
            int setAsides = told.Count(line => line.StartsWith(setAside, StringComparison.Ordinal));
            // An oddity at a working name is told of once in this form. One at the journal's name
            // is set aside too, but without this line.
            Assert.Equal(name.EndsWith("writing", StringComparison.Ordinal) ? 1 : 0, setAsides);
        }
        finally
        {
            Log.Written -= Record;
            File.Delete(outside);
        }
    }

    [Theory]
    [InlineData("saves", "a plain file")]
    [InlineData("backups", "a plain file")]
    [InlineData("saves", "a pipe")]
    [InlineData("saves", "a link to a folder")]
    public void Whatever_but_a_folder_stands_at_a_folders_name_is_set_aside_unread_and_saving_goes_on(string name, string oddity)
    {
        const string Copy = "backups/a";
        var first = new FileStore(new Disk(_folder, false));
        first.Write(Copy, Encoding.UTF8.GetBytes("old copy"));
        Save(first, "old", "old", "old");
        string odd = Path.Combine(_folder, name);
        string elsewhere = Path.Combine(_folder, "elsewhere");
        Directory.Delete(odd, recursive: true);
        // The bytes include a line break and a character outside ASCII, so the comparison below
        // would notice if they had been read and written back as text.
        byte[] held = Encoding.UTF8.GetBytes("x\n\u00ff");
        switch (oddity)
        {
            case "a plain file": File.WriteAllBytes(odd, held); break;
            case "a pipe": System.Diagnostics.Process.Start("mkfifo", [odd]).WaitForExit(); break;
            case "a link to a folder": Directory.CreateDirectory(elsewhere); Directory.CreateSymbolicLink(odd, elsewhere); break;
        }

        List<string> told = [];
        void Record(LogLevel level, string text) => told.Add(text);
        Log.Written += Record;
        try
        {
            // A new store stands for the next start, which finds the oddity where its folder was.
            var store = new FileStore(new Disk(_folder, false));
            int failures = 0;
            store.WriteFailed += () => failures++;
            store.Write(Copy, Encoding.UTF8.GetBytes("copy"));
            Save(store, "new", "new", "new");
            Assert.Equal(0, failures);
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Equal("new,new,new", StateAtNextStart());
        Assert.Equal("copy", Encoding.UTF8.GetString(new FileStore(new Disk(_folder, false)).Read(Copy) ?? []));
        string kept = odd + ".damaged";
        switch (oddity)
        {
            case "a plain file": Assert.Equal(held, File.ReadAllBytes(kept)); break;
            case "a pipe": Assert.Equal(Standing.Pipe, FileKind.At(kept)); break;
            case "a link to a folder":
                // A link to a folder counts as a folder: the save has to appear where it leads,
                // and nothing is set aside.
                Assert.True(File.Exists(Path.Combine(elsewhere, "a")), "the link to a folder is not followed");
                break;
        }

        string what = char.ToUpperInvariant(oddity[0]) + oddity[1..];
        // For a pipe at saves the line begins "A pipe stood at" and ends "was renamed
        // saves.damaged."; a link to a folder gives no such line.
        var expected = oddity == "a link to a folder" ? Array.Empty<string>()
            : [$"{what} stood at {odd}, where the game keeps a folder of its own, and was renamed {name}.damaged."];
        Assert.Equal(expected, told.Where(text => text.Contains(" stood at ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("saves", "nothing")]
    [InlineData("backups", "nothing")]
    [InlineData("saves", "a plain file")]
    [InlineData("backups", "a pipe")]
    public void A_link_at_a_folders_name_is_never_replaced_and_where_it_leads_to_no_folder_nothing_is_read_or_saved_elsewhere(
        string name, string leadsTo)
    {
        string save = $"{name}/a";
        Save(new FileStore(new Disk(_folder, false)), "old", "old", "old");
        string link = Path.Combine(_folder, name);
        string target = Path.Combine(_folder, "on another disk");
        string unmounted = target + ", not mounted";
        var kept = new FileStore(new Disk(_folder, false));
        // Save fills the saves folder alone, so for the backups case the three files are written
        // here under that name.
        kept.Write(save, Encoding.UTF8.GetBytes("old"));
        kept.Write($"{name}/b", Encoding.UTF8.GetBytes("old"));
        kept.Write($"{name}/c", Encoding.UTF8.GetBytes("old"));
        kept.Flush();
        var store = new FileStore(new Disk(_folder, false));
        // This store has read from the folder while it was there; it plays the game that is
        // already running when the disk goes away.
        Assert.Equal("old", Encoding.UTF8.GetString(store.Read($"{name}/c") ?? []));
        // Moving the folder aside and leaving a link to its place imitates a disk that is not
        // mounted: the files exist, but the link does not reach them.
        Directory.Move(link, unmounted);
        Directory.CreateSymbolicLink(link, target);
        switch (leadsTo)
        {
            case "a plain file": File.WriteAllText(target, "not a folder"); break;
            case "a pipe": System.Diagnostics.Process.Start("mkfifo", [target]).WaitForExit(); break;
        }

        // While writes are held back, as at a start, an unreachable folder must stop the game.
        // Reading the save as missing would let fresh progress later replace the real one.
        var start = new FileStore(new Disk(_folder, false)) { IsHeldBack = true };
        var stop = Assert.Throws<OutOfReachException>(() => start.Read(save));
        Assert.StartsWith($"{link} is a link to {target}, where there is {leadsTo}", stop.Message, StringComparison.Ordinal);

        // In play, as where the disk went: saving fails until it is back, and a file read meanwhile reads as missing, and what
        // is written to it, made without what it holds, stays off the disk.
        string other = $"{name}/b";
        int failures = 0, rewrites = 0;
        store.WriteFailed += () => failures++;
        store.RewroteAll += () => rewrites++;
        store.Write(save, Encoding.UTF8.GetBytes("new"));
        store.Flush();
        Assert.Equal(1, failures);
        Assert.Null(store.Read(other));
        // This text was made after the read above found nothing, so the store must not let it
        // replace the real content once the disk is back.
        store.Write(other, Encoding.UTF8.GetBytes("made without it"));
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Empty(Directory.GetFileSystemEntries(_folder, "*.damaged*"));

        // File.Delete does nothing where no file stands, so this serves the case of "nothing" as
        // well.
        File.Delete(target);
        Directory.Move(unmounted, target);
        // The flush carries the waiting "new" for the first file, with no new write needed to set
        // it off.
        store.Flush();
        var next = new FileStore(new Disk(_folder, false));
        // The first file has the text written during the outage, since it was not read as missing.
        // The second keeps "old", so "made without it" never reached the disk.
        Assert.Equal(("new", "old"), (Encoding.UTF8.GetString(next.Read(save) ?? []), Encoding.UTF8.GetString(next.Read(other) ?? [])));
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        // The running store, too, must drop its view of the file as missing and read it from the
        // disk again.
        Assert.Equal("old", Encoding.UTF8.GetString(store.Read(other) ?? []));

        // No file went: their disk did, and came back.
        Assert.Equal(0, rewrites);
    }

    [Fact]
    public void A_save_that_the_player_linked_to_a_file_elsewhere_is_read_and_written_there_and_the_link_stays()
    {
        Save(new FileStore(new Disk(_folder, false)), "old", "old", "old");
        string link = Path.Combine(_folder, Names[1]);
        string elsewhere = Path.Combine(_folder, "on another disk");
        File.Move(link, elsewhere);
        File.CreateSymbolicLink(link, elsewhere);
        Assert.Equal("old,old,old", StateAtNextStart());
        Save(new FileStore(new Disk(_folder, false)), "new", "new", "new");
        // The text is in the file elsewhere and the link still leads there. A save that renamed a
        // new file over the name would have replaced the link and left the old text behind it.
        Assert.Equal(("new,new,new", elsewhere, "new"), (StateAtNextStart(), new FileInfo(link).LinkTarget, File.ReadAllText(elsewhere)));
    }

    private static void Save(FileStore store, params string?[] texts)
    {
        // A null text deletes the file. The one flush at the end puts all changes of a call into a
        // single save, which the tests of a kill at any moment rely on.
        foreach (var (name, text) in Names.Zip(texts))
        {
            if (text is null)
            {
                store.Delete(name);
            }
            else
            {
                store.Write(name, Encoding.UTF8.GetBytes(text));
            }
        }

        store.Flush();
    }

    private string StateAtNextStart()
    {
        // A new store on a working disk first deals with what an interrupted save left, as the
        // next start would. A missing file gives an empty text between the commas.
        var store = new FileStore(new Disk(_folder, false));
        return string.Join(",", Names.Select(name => Encoding.UTF8.GetString(store.Read(name) ?? [])));
    }

    /// <summary>Stops working after some operations; the write that it stops in is left half done.</summary>
    private sealed class FailingDisk(string folder) : Disk(folder, false)
    {
        public int OperationsLeft { get; set; }

        public override void Write(string path, byte[] bytes)
        {
            // With no operations left, half of the bytes are written before the failure: of the
            // three in "new", one. This imitates a write that a kill cut off.
            base.Write(path, OperationsLeft > 0 ? bytes : bytes[..(bytes.Length / 2)]);
            Spend();
        }

        public override void Move(string from, string to)
        {
            // Spending comes before the move, so a move that fails has not happened at all, unlike
            // a write, which leaves a part behind.
            Spend();
            base.Move(from, to);
        }

        public override void Delete(string path)
        {
            Spend();
            base.Delete(path);
        }

        /// <summary>
        /// At zero the exception is thrown before anything is assigned, so the count stays at zero
        /// and later operations fail too, until a test sets it anew.
        /// </summary>
        private void Spend() => OperationsLeft = OperationsLeft > 0 ? OperationsLeft - 1 : throw new IOException("No space left on device");
    }
}
