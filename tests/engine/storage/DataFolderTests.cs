/*
 * Checks the rules that DataFolder, SaveFile and FolderLock keep about the game's folder: damaged
 * saves are set aside and replaced from copies, names stay inside the folder, and one running copy
 * holds it at a time. Tests on an Install call its Run once for each simulated start of the game,
 * so what one run wrote is found on disk by the next. The others work inside Fresh.Run on the
 * folder that is open there, and flush the store before they look at the disk. SystemCalls.Fault
 * makes chosen system calls fail, and Transcript holds the errors and warnings that the assertions
 * read.
 */
namespace Varnholt.Tests;

public class DataFolderTests
{
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2")]
    [InlineData("{\"another\": \"shape\"}")]
    public void A_damaged_save_is_kept_and_the_copy_of_the_last_good_start_takes_over(string rubbish)
    {
        using var install = new Install();
        string file = Path.Combine(install.Folder, "saves", "list.json");
        install.Run(() => SaveFile.Write("list.json", new[] { 1, 2 }));
        // This second start reads the save successfully, and that is what leaves a copy in the
        // backups. Without it the damaged save below would have nothing to fall back on.
        install.Run(() => SaveFile.Read<int[]>("list.json"));
        File.WriteAllText(file, rubbish);
        install.Run(() =>
        {
            // The same save is named by its full path and with a backslash, so this also shows
            // that such a name is brought to the plain form "list.json".
            Assert.Equal([1, 2], SaveFile.Read<int[]>(DataFolder.Root + "\\list.json")!);
            Assert.Single(Transcript.Errors);
            // Taking the notice removes it from a queue, which is how the player is told once that
            // a save was damaged.
            Assert.True(DataFolder.TryTakeNotice(out var notice) && notice == StorageNotice.DamagedSave);
        });
        // The damaged bytes stay beside the save exactly as they were, so they can still be
        // rescued by hand.
        Assert.Equal(rubbish, File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void The_copies_of_the_last_three_different_good_starts_are_kept_and_the_newest_one_the_reader_takes_comes_back()
    {
        using var install = new Install();
        string Copy(string suffix) => File.ReadAllText(Path.Combine(install.Folder, "backups", "list.json" + suffix));
        // The repeated 2 is a good start with nothing different to keep, so it must not push an
        // older copy out. After 1, 2, 2, 3, 4 the copies are 4, 3 and 2, newest first, and 1 has
        // dropped off the end.
        foreach (int start in new[] { 1, 2, 2, 3, 4 })
        {
            install.Run(() => SaveFile.Write("list.json", new[] { start }));
            install.Run(() => Assert.Equal([start], SaveFile.Read<int[]>("list.json")!));
        }

        string[] ages = ["", ".2", ".3"];
        // Line breaks and spaces are stripped, so the comparison rests on the values and not on
        // how the JSON is laid out.
        Assert.Equal(["[4]", "[3]", "[2]"], ages.Select(suffix => Copy(suffix).ReplaceLineEndings("").Replace(" ", "")));

        // A reader that refuses what the two newest copies hold gets the third.
        File.WriteAllText(Path.Combine(install.Folder, "saves", "list.json"), "[5]");
        // The save holds 5 and the copies 4, 3 and 2. The bound refuses 5, then 4, then 3, and the
        // reader ends at the third copy with 2.
        install.Run(() =>
        {
            static void AtMostTwo(int[] list, SaveBounds bounds)
            {
                if (list[0] > 2)
                {
                    bounds.Refuse("too large");
                }
            }

            Assert.Equal([2], SaveFile.Read<int[]>("list.json", bound: AtMostTwo)!);
            // Deleting a save must take its copies with it, or the next read would bring the
            // deleted progress back from the backups.
            DataFolder.Delete("list.json");
        });
        var left = Directory.GetFiles(install.Folder, "list.json*", SearchOption.AllDirectories);
        // What was set aside as damaged may outlive the delete; the save and its copies may not.
        Assert.DoesNotContain(left, path => !path.Contains(".damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void A_name_that_a_save_holds_reaches_the_log_on_one_line_of_its_own_once_a_run()
    {
        using var install = new Install();
        // The name carries a line break followed by text shaped like a log line, and an escape
        // character that a terminal would obey. Written raw, it would forge an entry of its own in
        // the log.
        string forged = "gone\r\n2027-03-02 09:00:00 Error: a line that the game never wrote\u001b[31m";
        install.Run(() => SaveFile.Write("names.json", new[] { "kept", forged }));
        install.Run(() =>
        {
            void KnownOnly(List<string> names, SaveBounds bounds)
            {
                // The callback answers null for an item to keep and a description for one to drop;
                // the description goes into the warning.
                bounds.Keep(names, name => name == "kept" ? null : $"the name {name}");
                // The value -1 lies outside 0 to 1, so the clamp gives a second warning, and its
                // description holds the forged name too.
                bounds.Clamp(-1, 0, 1, $"the count of {forged}");
            }

            Assert.Equal(["kept"], SaveFile.Read<List<string>>("names.json", bound: KnownOnly)!);
            // The same read again in the same run gives the same result but adds no warnings, so
            // the count below stays at two: one for the dropped name and one for the clamped
            // count.
            Assert.Equal(["kept"], SaveFile.Read<List<string>>("names.json", bound: KnownOnly)!);
            Assert.Equal(2, Transcript.Warnings.Count);
            Assert.All(Transcript.Warnings, line => Assert.DoesNotContain(line, char.IsControl));
        });
    }

    [Fact]
    public void Names_cannot_leave_the_folder_and_a_second_copy_is_turned_away_whatever_becomes_of_the_folders_files() => Fresh.Run(() =>
    {
        // These try a parent step, a bare parent, an absolute path elsewhere, a path that starts
        // in the root and climbs out, and backslashes used as separators. A name has to be judged
        // after its steps are resolved, since the fourth one begins with the permitted root.
        foreach (string path in new[] { "../x", "..", "/etc/passwd", DataFolder.Root + "/../settings.json", "a\\..\\..\\b" })
        {
            Assert.Throws<ArgumentException>(() => DataFolder.WriteText(path, "x"));
        }

        // The folder is already held by this run, so opening it again is what a second copy of the
        // game would do, and it is turned away.
        Assert.False(DataFolder.Open(DataFolder.Home));
        // Emptying the folder shows that the hold does not hang on a file inside it: the second
        // copy is still refused below, with nothing left in there.
        foreach (string entry in Directory.GetFileSystemEntries(DataFolder.Home))
        {
            if (Directory.Exists(entry))
            {
                Directory.Delete(entry, recursive: true);
            }
            else
            {
                File.Delete(entry);
            }
        }

        Assert.False(DataFolder.Open(DataFolder.Home));
        string linked = Directory.CreateTempSubdirectory("varnholt-linked-").FullName;
        try
        {
            string parent = Path.Combine(linked, "parent");
            // The parent is reached through a link, so the home folder gets a second path. The
            // lock must still be refused, which means it belongs to the folder and not to the
            // spelling of its path.
            Directory.CreateSymbolicLink(parent, Path.GetDirectoryName(DataFolder.Home)!);
            Assert.Null(FolderLock.Take(Path.Combine(parent, Path.GetFileName(DataFolder.Home))));
        }
        finally
        {
            Directory.Delete(linked, recursive: true);
        }
    });

    [Fact]
    public void A_file_left_half_written_beside_the_saves_is_never_taken_for_one() => Fresh.Run(() =>
    {
        DataFolder.WriteText("kept", "whole");
        // The write may still be waiting in the store, so it is flushed to make the save stand on
        // the disk beside the half-written file.
        DataFolder.Store.Flush();
        File.WriteAllText(Path.Combine(DataFolder.Root, "writing"), "half");
        string backups = Directory.CreateDirectory(Path.Combine(DataFolder.Home, "backups")).FullName;
        // A link that leads nowhere stands at the working name in the backups. The reach check
        // must pass over it, as over the half-written file, and not stop the start.
        File.CreateSymbolicLink(Path.Combine(backups, "writing"), Path.Combine(DataFolder.Home, "nowhere"));
        DataFolder.CheckReach();
        // The working name is reserved: a save called "writing" would be mistaken for a
        // half-finished write, so the name is refused outright.
        Assert.Throws<ArgumentException>(() => DataFolder.WriteText("writing", "x"));
        // The half-written file is not listed among the saves, even though it stands in the same
        // folder.
        Assert.Equal([Path.Combine(DataFolder.Root, "kept")], DataFolder.DeleteAll());
    });

    /// <summary>Root opens any folder, so there the system's refusal, which another user meets, is stood in for.</summary>
    [Theory]
    [InlineData("a folder it may write but not open")]
    [InlineData("a file where the folder belongs")]
    public void A_folder_that_cannot_be_held_is_not_opened_and_nothing_is_written_into_it(string standing) => Fresh.Run(() =>
    {
        string parent = Directory.CreateTempSubdirectory("varnholt-unheld-").FullName;
        string home = Path.Combine(parent, "Varnholt");
        try
        {
            if (standing.StartsWith("a file", StringComparison.Ordinal))
            {
                File.WriteAllText(home, "the player's");
            }
            else
            {
                Directory.CreateDirectory(home);
                // Mode 300 lets the owner write into the folder and pass through it but not open
                // it for reading, which taking hold of it needs.
                Mode(home, "300");
                bool root = Environment.UserName == "root";
                SystemCalls.Fault = (call, path) => root && call == SystemCall.Open && path == home ? Errors.Denied : null;
            }

            var unheld = Assert.Throws<IOException>(() => DataFolder.Open(home));
            Assert.StartsWith("its data folder cannot be held for this copy alone: ", unheld.Message, StringComparison.Ordinal);
            Assert.Contains(home, unheld.Message, StringComparison.Ordinal);
            Assert.Empty(Transcript.Warnings);
            // The folder must be readable again before its entries can be listed.
            Mode(home, "700");
            bool untouched = File.Exists(home) ? File.ReadAllText(home) == "the player's"
                : Directory.GetFileSystemEntries(home).Length == 0;
            Assert.True(untouched, $"Something was written where {standing} stands");
        }
        finally
        {
            // The fault is shared by the whole process, so it is cleared before anything else in
            // the cleanup, whichever assertion failed.
            SystemCalls.Fault = null;
            // Repeated here because a failed assertion skips the earlier call, and the recursive
            // delete has to list the folder.
            Mode(home, "700");
            Directory.Delete(parent, recursive: true);
        }

        static void Mode(string path, string mode) => System.Diagnostics.Process.Start("chmod", [mode, path]).WaitForExit();
    });

    /// <summary>Another user who may open a folder may hold its lock, and so keep the game from starting on it.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Every_folder_the_game_makes_is_its_users_alone_and_one_that_stands_keeps_its_mode()
    {
        // Mode 755: the owner may do everything, others may read and enter. It differs from the
        // private mode that the game gives its own folders, so a changed mode would show.
        const UnixFileMode shared = (UnixFileMode)0b111_101_101;
        string parent = Directory.CreateTempSubdirectory("varnholt-modes-").FullName;
        string Inside(string path) => Path.Combine(parent, path);
        try
        {
            // The parent comes before its child, and the mode is set after creation, because the
            // process's umask could narrow a mode given while creating.
            foreach (string standing in new[] { "kept", "kept/saves" })
            {
                Directory.CreateDirectory(Inside(standing));
                File.SetUnixFileMode(Inside(standing), shared);
            }

            foreach (string home in new[] { Inside("data/Varnholt"), Inside("kept") })
            {
                // The lock is taken first, as in a real start, so for data/Varnholt the missing
                // folders are made on the way to the lock, and the disk then adds saves and
                // backups.
                using (FolderLock.Take(home))
                {
                    var disk = new Disk(home, durable: false);
                    disk.Replace("saves/a", [1]);
                    disk.Replace("backups/a", [1]);
                }
            }

            new BoundedFile(Inside("logs/of/varnholt.log")).Append("a line");
            // The list includes the parents made on the way, such as data and logs, and
            // kept/backups, a new folder inside one that stood before and whose wider mode it must
            // not take over.
            var made = new[] { "data", "data/Varnholt", "data/Varnholt/saves", "data/Varnholt/backups", "kept/backups", "logs", "logs/of" };
            Assert.All(made, path => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(Inside(path))));
            Assert.All(new[] { "kept", "kept/saves" }, path => Assert.Equal(shared, File.GetUnixFileMode(Inside(path))));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    [Fact]
    public void A_copy_whose_folder_was_made_anew_under_it_saves_there_only_where_no_other_copy_runs_or_saved() => Fresh.Run(() =>
    {
        string save = Path.Combine(DataFolder.Root, "progress");
        Transcript.Expect("another copy of the game now runs on");
        DataFolder.WriteText("progress", "mine");
        DataFolder.Store.Flush();
        // Deleted, made again empty, or holding only the log of a start that stopped: nothing of another copy's stands there.
        foreach (string left in new[] { "nothing", "an empty folder", "a log" })
        {
            Directory.Delete(DataFolder.Home, recursive: true);
            if (left != "nothing")
            {
                Directory.CreateDirectory(DataFolder.Home);
            }

            if (left == "a log")
            {
                File.WriteAllText(Path.Combine(DataFolder.Home, DataFolder.LogFile), "The start stopped.\n");
            }

            DataFolder.WriteText("progress", $"mine, after {left}");
            DataFolder.Store.Flush();
            Assert.Equal($"mine, after {left}", File.ReadAllText(save));
            // A refused lock proves that the copy holds the new folder and did not merely write
            // into it.
            Assert.Null(FolderLock.Take(DataFolder.Home));
        }

        Directory.Delete(DataFolder.Home, recursive: true);
        // Now the other copy takes the folder first, so this one may write nothing there, not even
        // an empty saves folder.
        using (var other = FolderLock.Take(DataFolder.Home))
        {
            Assert.NotNull(other);
            DataFolder.WriteText("progress", "mine, where the other runs");
            DataFolder.Store.Flush();
            Assert.Empty(Directory.GetFileSystemEntries(DataFolder.Home));
            Assert.Contains(Transcript.Errors, line => line.Contains("another copy of the game now runs on", StringComparison.Ordinal));
            Assert.False(DataFolder.HoldsItsFolder(), "The log would go on into the folder of the copy that holds it now");
            Directory.CreateDirectory(DataFolder.Root);
            // The save is placed while the other copy still holds the folder, so that its progress
            // is there when the lock goes.
            File.WriteAllText(save, "the other copy's");
        }

        // The other copy closed, and its progress stands there: nothing is written over it, and a copy that starts on it may.
        DataFolder.WriteText("progress", "mine, over the other's once it closed");
        DataFolder.Store.Flush();
        Assert.Equal("the other copy's", File.ReadAllText(save));
        // The search goes through all subfolders, so a leftover journal, working file or copy
        // would show up as well.
        Assert.Equal(["progress"], Directory.GetFileSystemEntries(DataFolder.Home, "*", SearchOption.AllDirectories)
            .Where(File.Exists).Select(Path.GetFileName));
        Assert.False(DataFolder.HoldsItsFolder(), "The log would go on into the folder of the copy that saved there");
        // The lock can be taken, so the copy that was shut out has not kept hold of a folder it
        // does not save in.
        using (var next = FolderLock.Take(DataFolder.Home))
        {
            Assert.NotNull(next);
        }

        Assert.True(DataFolder.TryTakeNotice(out var notice) && notice == StorageNotice.FolderTaken, "The player is not told why");
    });

    /// <summary>
    /// Once its own folder is back at the path, the copy saves there again, and a save that fails there says why it failed,
    /// not that another copy holds the folder.
    /// </summary>
    [Fact]
    public void A_copy_shut_out_of_its_folder_is_let_back_in_once_its_own_folder_stands_at_the_path_again() => Fresh.Run(() =>
    {
        string home = DataFolder.Home, away = DataFolder.Home + " moved";
        Transcript.Expect("Saving failed and will be tried again");
        DataFolder.WriteText("progress", "mine");
        DataFolder.Store.Flush();
        Directory.Move(home, away);
        Directory.CreateDirectory(home);
        // A settings file of another copy's is enough to mark the new folder as one that is not
        // this copy's to write in.
        File.WriteAllText(Path.Combine(home, StoredSettings.FileName), "the other copy's");
        DataFolder.WriteText("progress", "mine, shut out");
        DataFolder.Store.Flush();
        Directory.Delete(home, recursive: true);
        // Moving keeps the folder itself, so the one that returns is the very folder the copy
        // held, and not a new one under the same name.
        Directory.Move(away, home);
        DataFolder.WriteText("progress", "mine, back");
        DataFolder.Store.Flush();
        Assert.Equal("mine, back", File.ReadAllText(Path.Combine(DataFolder.Root, "progress")));
        // Number 28 is the system's error for a full disk, ENOSPC.
        SystemCalls.Fault = (call, _) => call == SystemCall.Write ? 28 : null;
        try
        {
            DataFolder.WriteText("progress", "mine, on a full disk");
            DataFolder.Store.Flush();
        }
        finally
        {
            SystemCalls.Fault = null;
        }

        var told = new List<StorageNotice>();
        while (DataFolder.TryTakeNotice(out var notice))
        {
            told.Add(notice);
        }

        // The order matters: being shut out is told first, and the later failure is told as a
        // failed write. Had the shut-out state lingered, the second notice would be the wrong one.
        Assert.Equal([StorageNotice.FolderTaken, StorageNotice.WriteFailed], told);
    });

    [Theory]
    [InlineData("list.json", "a pipe")]
    [InlineData("list.json.2", "a folder")]
    [InlineData("list.json.3", "a pipe that cannot be renamed")]
    public void A_copy_that_is_no_plain_file_is_set_aside_unread_and_never_written_over(string copy, string oddity)
    {
        using var install = new Install();
        // After these starts the copies hold 3, then 2 at .2 and 1 at .3. One of the three is then
        // replaced by the oddity.
        foreach (int start in new[] { 1, 2, 3 })
        {
            install.Run(() => SaveFile.Write("list.json", new[] { start }));
            install.Run(() => SaveFile.Read<int[]>("list.json"));
        }

        string odd = Path.Combine(install.Folder, "backups", copy);
        File.Delete(odd);
        if (oddity == "a folder")
        {
            Directory.CreateDirectory(Path.Combine(odd, "inside"));
        }
        else
        {
            System.Diagnostics.Process.Start("mkfifo", [odd]).WaitForExit();
        }

        bool fixedInPlace = oddity.EndsWith("cannot be renamed", StringComparison.Ordinal);
        install.Run(() => SaveFile.Write("list.json", new[] { 4 }));
        // This start reads 4 and has to move each copy one place on, which is when it meets the
        // oddity.
        install.Run(() =>
        {
            SystemCalls.Fault = (call, path) => fixedInPlace && call == SystemCall.Rename && path == odd ? Errors.ReadOnly : null;
            // The save itself is good, so trouble among the copies must not keep it from being
            // read.
            Assert.Equal([4], SaveFile.Read<int[]>("list.json")!);
            string told = fixedInPlace ? $"where backups/{copy} is" : $"The copy backups/{copy} was kept as";
            Assert.Contains(Transcript.Errors, line => line.Contains(told, StringComparison.Ordinal));
            SystemCalls.Fault = null;
        });

        string kept = fixedInPlace ? odd : odd + ".damaged";
        string newest = File.ReadAllText(Path.Combine(install.Folder, "backups", "list.json")).ReplaceLineEndings("").Replace(" ", "");
        // Where the pipe at .3 cannot be moved away, the copies cannot shift, so the newest stays
        // 3. Otherwise the oddity is set aside and 4 becomes the newest.
        Assert.Equal(fixedInPlace ? "[3]" : "[4]", newest);
        // File.Exists is true for a pipe as well, so the kind is asked for too, to show that the
        // pipe was not replaced by a plain file.
        Assert.True(oddity == "a folder" ? Directory.Exists(Path.Combine(kept, "inside")) : File.Exists(kept) && !FileKind.IsPlain(kept),
            $"{copy} as {oddity}: nothing kept at {kept}");
    }

    /// <summary>A damaged save that no copy can replace is kept beside the player's link, and fresh progress goes through it.</summary>
    [Fact]
    public void A_damaged_save_behind_a_link_keeps_the_link_and_its_bytes_and_fresh_progress_goes_through_the_link()
    {
        using var install = new Install();
        using var otherDisk = new Install();
        var (link, target) = SaveOnAnotherDisk(install, otherDisk, withCopy: false);
        // The JSON is cut short, so it reads as damaged, and no copy was made that could replace
        // it.
        File.WriteAllText(target, "[1, 2");
        install.Run(() =>
        {
            Assert.Null(SaveFile.Read<int[]>("list.json"));
            Assert.Contains(Transcript.Errors, line => line.Contains("is damaged and was kept as saves/list.json.damaged"));
        });

        Assert.Equal((target, "[1, 2"), (new FileInfo(link).LinkTarget, File.ReadAllText(link + ".damaged")));
        install.Run(() =>
        {
            // The damaged save was set aside in the run before, so this start finds no save and
            // has nothing to report again.
            Assert.Null(SaveFile.Read<int[]>("list.json"));
            Assert.Empty(Transcript.Errors);
            SaveFile.Write("list.json", new[] { 3 });
        });

        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Equal("[3]", File.ReadAllText(target).ReplaceLineEndings("").Replace(" ", "", StringComparison.Ordinal));
    }

    /// <summary>Going on from a copy would later write over what it holds: the start stops, and the link and its file stay.</summary>
    [Fact]
    public void A_save_behind_a_link_that_the_system_refuses_to_let_the_game_read_stops_the_start()
    {
        using var install = new Install();
        using var otherDisk = new Install();
        // A copy exists on purpose: the read could fall back on it, and must not.
        var (link, target) = SaveOnAnotherDisk(install, otherDisk, withCopy: true);
        // Everything on both disks is recorded, so any write, rename or new file during the
        // refused start shows in the comparison at the end.
        string before = SaveSweep.Everything(install.Folder) + SaveSweep.Everything(otherDisk.Folder);
        install.Run(() =>
        {
            DataFolder.HoldWrites();
            // The fault matches the link's path and not the target's, so reading the copies would
            // still succeed.
            SystemCalls.Fault = (call, path) => call == SystemCall.Read && path == link ? Errors.Denied : null;
            var stop = Assert.Throws<OutOfReachException>(() => SaveFile.Read<int[]>("list.json"));
            SystemCalls.Fault = null;
            Assert.StartsWith($"{link} cannot be read: Permission denied. The game stopped", stop.Message, StringComparison.Ordinal);
            // The held writes are given up, so ending the run puts nothing on the disk.
            DataFolder.Abandon();
        });

        Assert.Equal(before, SaveSweep.Everything(install.Folder) + SaveSweep.Everything(otherDisk.Folder));
        Assert.Equal(target, new FileInfo(link).LinkTarget);
    }

    /// <summary>The save list.json, moved to the other disk and reached through a link of the player's at its name.</summary>
    /// <param name="withCopy">Whether a start has kept a copy of it in the backups.</param>
    private static (string Link, string Target) SaveOnAnotherDisk(Install install, Install otherDisk, bool withCopy)
    {
        string link = Path.Combine(install.Folder, "saves", "list.json");
        string target = Path.Combine(otherDisk.Folder, "list.json");
        install.Run(() => SaveFile.Write("list.json", new[] { 1, 2 }));
        if (withCopy)
        {
            // A copy is made when a start reads the save, not when it is written, so this takes a
            // run of its own.
            install.Run(() => SaveFile.Read<int[]>("list.json"));
        }

        // The save has to be on the disk before it can be moved, so this waits until the runs have
        // ended.
        File.Move(link, target);
        File.CreateSymbolicLink(link, target);
        return (link, target);
    }

    [Fact]
    public void Emptying_the_folder_does_not_follow_links()
    {
        using var install = new Install();
        using var elsewhere = new Install();
        File.WriteAllText(Path.Combine(elsewhere.Folder, "precious"), "x");
        install.Run(() => DataFolder.WriteText("a", "x"));
        Directory.CreateSymbolicLink(Path.Combine(install.Folder, "saves", "link"), elsewhere.Folder);
        install.Run(() =>
        {
            // Emptying removes "a" but must neither go through the link into the other folder nor
            // remove the link.
            DataFolder.DeleteAll();
            DataFolder.WriteText("b", "x");
        });
        // The link is the player's, and it leads to no save of the game's to empty.
        Assert.Equal(["b", "link"], Directory.GetFileSystemEntries(Path.Combine(install.Folder, "saves")).Select(Path.GetFileName)
            .Order(StringComparer.Ordinal));
        Assert.Single(Directory.GetFiles(elsewhere.Folder));
    }

    [Fact]
    public void The_log_keeps_to_its_bound_and_outlives_a_progress_reset()
    {
        using var install = new Install();
        var log = new BoundedFile(Path.Combine(install.Folder, "varnholt.log"), sizeLimit: 1000);
        install.Run(() =>
        {
            DataFolder.WriteText("a", "x");
            FrameLoop.Step(0.001f);
            // The lines come to 2590 bytes (10 of 7, 90 of 8 and 200 of 9), more than two files of
            // 1000 can hold, so the oldest ones have to go.
            for (int line = 0; line < 300; line++)
            {
                log.Append($"line {line}");
            }

            StoredSettings.DeleteAll();
            DataFolder.DeleteAll();
            DataFolder.Close();
            // Appending after the reset and the close shows that the log depends on neither the
            // saves nor the open folder.
            log.Append("after the reset");
        });

        string[] logs = [log.Path, log.Path + ".old"];
        // A file may pass the limit by the line that fills it, so 20 bytes are allowed on top; the
        // longest line here takes 16.
        Assert.All(logs, path => Assert.InRange(new FileInfo(path).Length, 1, 1000 + 20));
        Assert.EndsWith("line 299\nafter the reset\n", File.ReadAllText(log.Path));
    }
}
