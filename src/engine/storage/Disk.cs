namespace Engine;

/// <summary>The file operations behind the store, by path inside one folder. Tests derive from it to fail at a chosen moment.</summary>
internal class Disk(string folder, bool durable)
{
    /// <summary>Far more than any file that the game writes, so that a file past it can only be damage.</summary>
    public const long SizeLimit = 16 << 20;

    /// <summary>The name of the file that <see cref="Replace"/> writes first, in the folder of the file it replaces.</summary>
    public const string ScratchFile = "writing";

    /// <summary>
    /// Null when there is no such file, or where a link of the player's leads to an empty one (see <see cref="Delete"/>). A pipe
    /// or a device is never opened, as it may never end.
    /// </summary>
    /// <exception cref="UnreadableFileException">A folder, no plain file, or one past the size limit.</exception>
    /// <exception cref="OutOfReachException">
    /// The path or its folder is a link of the player's to nothing that the game can use there (see <see cref="Place"/>), or the
    /// system refuses to let the game look at it or read it, for whatever reason.
    /// </exception>
    public byte[]? Read(string path)
    {
        try
        {
            StopAtLinkOutOfReach(path);
            switch (FileKind.Reached(Full(path)))
            {
                case Standing.Nothing: return null;
                case Standing.Folder: throw new UnreadableFileException("it is a folder, not a file");
                case not Standing.PlainFile: throw new UnreadableFileException("it is not a plain file but a pipe or a device");
            }

            return ReadWithin(Full(path), isLinked: LinkTarget(path) is not null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            && exception is not (UnreadableFileException or OutOfReachException))
        {
            throw Place.Refused(Full(path), "read", exception);
        }
    }

    /// <summary>
    /// Writes a file of the player's where it stands, through the link that the player made to it: the journal that holds the
    /// whole batch makes up for a write cut short.
    /// </summary>
    /// <exception cref="OutOfReachException">The link no longer leads to a plain file.</exception>
    public virtual void WriteThrough(string path, byte[] bytes)
    {
        StopAtLinkOutOfReach(path);
        SystemCalls.Check(SystemCall.Open, Full(path));
        using var stream = new FileStream(Full(path), FileMode.Truncate, FileAccess.Write);
        WriteAll(stream, Full(path), bytes);
    }

    /// <exception cref="IOException">The system refused to say, with its reason.</exception>
    public bool Exists(string path) => FileKind.Reached(Full(path)) == Standing.PlainFile;

    public bool IsFolder(string path) => Directory.Exists(Full(path));

    /// <summary>What the folder holds, but the scratch file of <see cref="Replace"/>, which is no file of the game's.</summary>
    /// <exception cref="OutOfReachException">The system refuses to let the game list it, for whatever reason.</exception>
    public IEnumerable<string> List(string directory)
    {
        try
        {
            if (FileKind.Reached(Full(directory)) != Standing.Folder)
            {
                return [];
            }

            SystemCalls.Check(SystemCall.List, Full(directory));
            return Directory.GetFileSystemEntries(Full(directory)).Select(Path.GetFileName).Where(name => name != ScratchFile)
                .Select(name => $"{directory}/{name}").ToList();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Place.Refused(Full(directory), "listed", exception);
        }
    }

    /// <summary>Whether something stands at the path, be it a file, a folder, a pipe or a link that leads nowhere.</summary>
    /// <exception cref="IOException">The system refused to say, with its reason.</exception>
    public bool Holds(string path) => FileKind.At(Full(path)) != Standing.Nothing;

    /// <summary>Where the link at the path leads, or null when no link stands there.</summary>
    /// <exception cref="OutOfReachException">The system refuses to let the game look at it, for whatever reason.</exception>
    public string? LinkTarget(string path)
    {
        try
        {
            SystemCalls.Check(SystemCall.ReadLink, Full(path));
            return new FileInfo(Full(path)).LinkTarget;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Place.Refused(Full(path), "reached", exception);
        }
    }

    /// <summary>
    /// Makes a file of the game's own anew, as the only one who writes it: whatever stands at the path is never opened, so that
    /// nothing is written through a link or waits on a pipe. A plain file there, left by an earlier write, goes; anything else
    /// is set aside as <see cref="Place"/> says. Its folder is made as <see cref="MakeFolderFor"/> says. Where the write fails, the
    /// file that it made goes, so that nothing half written stays to fill the disk.
    /// </summary>
    public virtual void Write(string path, byte[] bytes)
    {
        MakeFolderFor(path);
        if (Place.Judge(Full(path), Keeps.OwnFile) == Verdict.SetAside)
        {
            SetAside(path, "the game writes a file before it takes its place");
        }
        else if (Holds(path))
        {
            SystemCalls.Check(SystemCall.Delete, Full(path));
            File.Delete(Full(path));
        }

        SystemCalls.Check(SystemCall.Open, Full(path));
        var stream = new FileStream(Full(path), FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (stream)
            {
                WriteAll(stream, Full(path), bytes);
            }
        }
        catch
        {
            File.Delete(Full(path));
            throw;
        }
    }

    /// <summary>
    /// Makes the file at the path anew, whole or not at all: the bytes go first into <see cref="ScratchFile"/> beside it, which
    /// <see cref="Write"/> guards as every file of the game's own, and that is renamed over it. Beside it, and so on the same
    /// disk where its folder is a link to a folder on another, as the system renames only within one. Where the rename fails,
    /// the scratch file goes.
    /// </summary>
    public void Replace(string path, byte[] bytes)
    {
        string scratch = Path.Combine(Path.GetDirectoryName(path) ?? "", ScratchFile);
        Write(scratch, bytes);
        try
        {
            Move(scratch, path);
        }
        catch
        {
            File.Delete(Full(scratch));
            throw;
        }
    }

    /// <summary>
    /// Renames a file, a folder, a link or a pipe, over whatever file is at the other path; neither is followed. The folder of the
    /// other path is made as <see cref="MakeFolderFor"/> says.
    /// </summary>
    public virtual void Move(string from, string to)
    {
        MakeFolderFor(to);
        var entry = new FileInfo(Full(from));
        if (!OperatingSystem.IsWindows())
        {
            SystemCalls.Rename(entry.FullName, Full(to));
        }
        else if (entry.LinkTarget is null && Directory.Exists(entry.FullName))
        {
            SystemCalls.Check(SystemCall.Rename, entry.FullName);
            Directory.Move(entry.FullName, Full(to));
        }
        else
        {
            SystemCalls.Check(SystemCall.Rename, entry.FullName);
            File.Move(entry.FullName, Full(to), overwrite: true);
        }
    }

    /// <summary>The first of NAME.damaged, NAME.damaged2 and on at which nothing stands.</summary>
    public string DamagedName(string path)
    {
        string kept = path + ".damaged";
        for (int number = 2; Holds(kept); number++)
        {
            kept = $"{path}.damaged{number}";
        }

        return kept;
    }

    /// <summary>
    /// Deletes a file or a folder. A link is the player's and is never removed (see <see cref="Place"/>): the plain file that it
    /// leads to is emptied, and so reads as no file; one that leads to anything else holds nothing of the game's, and stays
    /// as it is.
    /// </summary>
    public virtual void Delete(string path)
    {
        if (LinkTarget(path) is not null)
        {
            if (Place.Judge(Full(path), Keeps.File) == Verdict.Use)
            {
                WriteThrough(path, []);
            }
        }
        else if (FileKind.At(Full(path)) is not Standing.Nothing and var standing)
        {
            SystemCalls.Check(SystemCall.Delete, Full(path));
            if (standing == Standing.Folder)
            {
                Directory.Delete(Full(path), recursive: true);
            }
            else
            {
                File.Delete(Full(path));
            }
        }
    }

    /// <summary>
    /// Makes the folders that lead to the path, inside this one, as <see cref="Place"/> says: a link to a folder is followed, as it
    /// may lead to saves on another disk, and one to anything else is left as it is and nothing is written; whatever else stands
    /// at a folder's name, such as a file or a pipe, is renamed out of the way unread, so that saving goes on and nothing of it
    /// is lost. Each is made its user's alone; this folder itself never is, so that nothing goes into one made anew in its
    /// place that the data folder's lock has not judged (see <see cref="FolderLock.Renew"/>).
    /// </summary>
    /// <exception cref="IOException">A folder's name is a link to no folder, or this folder has gone.</exception>
    private void MakeFolderFor(string path)
    {
        if (Path.GetDirectoryName(path) is not { Length: > 0 } parent)
        {
            return;
        }

        MakeFolderFor(parent);
        switch (Place.Judge(Full(parent), Keeps.Folder))
        {
            case Verdict.Stop: throw Place.Unreachable(Full(parent), Keeps.Folder);
            case Verdict.SetAside: SetAside(parent, "the game keeps a folder of its own"); break;
        }

        SystemCalls.MakeFolder(Full(parent));
    }

    /// <exception cref="OutOfReachException">The path or its folder is a link that <see cref="Place"/> stops at.</exception>
    private void StopAtLinkOutOfReach(string path)
    {
        foreach (var (name, keeps) in new[] { (Path.GetDirectoryName(path), Keeps.Folder), (path, Keeps.File) })
        {
            if (name is { Length: > 0 } && Place.Judge(Full(name), keeps) == Verdict.Stop)
            {
                throw Place.Unreachable(Full(name), keeps);
            }
        }
    }

    /// <summary>Renames what stands at the path to the first free NAME.damaged, and logs what it was and where it belongs.</summary>
    private void SetAside(string path, string belongs)
    {
        string what = FileKind.Describe(Full(path));
        string kept = DamagedName(path);
        Move(path, kept);
        Log.Error(new Displaced(what, kept).Told(Full(path), belongs));
    }

    /// <summary>A file that a link leads to and that has no bytes is what <see cref="Delete"/> leaves, and reads as none.</summary>
    private static byte[]? ReadWithin(string path, bool isLinked)
    {
        SystemCalls.Check(SystemCall.Open, path);
        using var stream = File.OpenRead(path);
        if (stream.Length > SizeLimit)
        {
            throw new UnreadableFileException($"it holds {stream.Length} bytes, far more than any save");
        }

        SystemCalls.Check(SystemCall.Read, path);
        var bytes = new byte[stream.Length];
        bytes = bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
        return isLinked && bytes.Length == 0 ? null : bytes;
    }

    private void WriteAll(FileStream stream, string path, byte[] bytes)
    {
        SystemCalls.Check(SystemCall.Write, path);
        stream.Write(bytes);
        SystemCalls.Check(SystemCall.Flush, path);
        stream.Flush(flushToDisk: durable);
    }

    private string Full(string path) => Path.Combine(folder, path);
}
