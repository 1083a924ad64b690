using System.Text;

namespace Engine;

/// <summary>
/// The persistent data folder. A path is a bare file name, or <see cref="Root"/>, a separator of either kind and a name.
/// All that one frame writes here and to the stored settings reaches the disk together or not at all.
/// </summary>
public static class DataFolder
{
    internal const string Saves = "saves";
    internal const string Backups = "backups";

    /// <summary>The name of the log in <see cref="Home"/>.</summary>
    public const string LogFile = "varnholt.log";

    private static readonly HashSet<StorageNotice> Raised = [];
    private static readonly Queue<StorageNotice> Untold = new();
    private static FileStore? _store;
    private static FolderLock? _lock;

    /// <summary>The game's own folder, which holds <see cref="Root"/>, the settings and the log.</summary>
    public static string Home { get; private set; } = "";

    public static string Root => Path.Combine(Home, Saves);

    internal static FileStore Store => _store ?? throw new InvalidOperationException("The data folder is not open.");

    /// <summary>The folder of that name in the user's data directory.</summary>
    public static string HomeFor(string name)
    {
        string? chosen = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string usual = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(Path.IsPathRooted(chosen) ? chosen : usual, name);
    }

    /// <summary>Takes the folder for this process. Returns false, having touched nothing, when another copy has it.</summary>
    /// <exception cref="IOException">The folder cannot be held, and nothing was touched (see <see cref="FolderLock.Take"/>).</exception>
    /// <param name="durable">Whether a write waits for the hardware, and so survives a power cut too.</param>
    public static bool Open(string home, bool durable = true)
    {
        string full = Path.GetFullPath(home);
        if (FolderLock.Take(full) is not { } taken)
        {
            return false;
        }

        (Home, _lock) = (full, taken);
        _store = new FileStore(new Disk(Home, durable)) { BeforeWriting = taken.Renew };
        _store.WriteFailed += () => Notify(taken.IsShutOut ? StorageNotice.FolderTaken : StorageNotice.WriteFailed);
        _store.RewroteAll += Recover;
        return true;
    }

    /// <summary>
    /// Whether this copy may write into the folder at its path, as the log does with every line: false where the folder was made
    /// anew under this copy and another copy holds it now or has saved there, so that nothing more of this one's goes into the
    /// other's folder.
    /// </summary>
    public static bool HoldsItsFolder()
    {
        try
        {
            _lock?.Renew();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Before any save is read: every link of the player's at the name of a folder of the saves, a save, a copy, the stored
    /// settings or the log leads to what the game keeps there, or the start goes no further (see <see cref="Place"/>); and so
    /// where the system refuses to let the game list those folders or look at what they hold, or read the journal.
    /// </summary>
    /// <exception cref="OutOfReachException">One is out of reach; it is left as it is.</exception>
    public static void CheckReach()
    {
        if (Store.Refusal is { } journal)
        {
            throw journal;
        }

        List<(string Path, Keeps Keeps)> names =
            [.. new[] { StoredSettings.FileName, LogFile }.Select(name => (Path.Combine(Home, name), Keeps.File))];
        foreach (string folder in new[] { Saves, Backups }.Select(name => Path.Combine(Home, name)))
        {
            names.Add((folder, Keeps.Folder));
            var inside = Reached(folder, "reached", () => FileKind.Reached(folder)) == Standing.Folder
                ? Reached(folder, "listed", () => ListOf(folder)) : [];
            names.AddRange(inside.Select(Path.GetFileName).Where(name => !name!.Contains(".damaged", StringComparison.Ordinal))
                .Where(name => name != Disk.ScratchFile).Select(name => (Path.Combine(folder, name!), Keeps.File)));
        }

        foreach (var (path, keeps) in names)
        {
            var verdict = Reached(path, "reached", () => Place.Judge(path, keeps));
            if (verdict == Verdict.Stop)
            {
                throw Place.Unreachable(path, keeps);
            }

            bool isLog = path.EndsWith(LogFile, StringComparison.Ordinal);
            var standing = verdict == Verdict.Use ? Reached(path, "reached", () => FileKind.Reached(path)) : Standing.Link;
            if (keeps == Keeps.File && (standing == Standing.PlainFile || (isLog && standing == Standing.Nothing)))
            {
                Reached(path, isLog ? "written" : "read", () => Opens(path, isLog ? SystemCall.Write : SystemCall.Read));
            }
        }
    }

    private static string[] ListOf(string folder)
    {
        SystemCalls.Check(SystemCall.List, folder);
        return Directory.GetFileSystemEntries(folder);
    }

    /// <summary>
    /// Opens the file, and closes it at once, as the game will read it, or, the log, write at its end, made where there is none
    /// yet: a log that cannot be written or made stops the start, as a failure could then be told nowhere.
    /// </summary>
    private static bool Opens(string path, SystemCall use)
    {
        SystemCalls.Check(SystemCall.Open, path);
        // Where the system opens the log but refuses it a write, as a mount that is read-only does.
        if (use == SystemCall.Write)
        {
            SystemCalls.Check(use, path);
        }

        bool writes = use == SystemCall.Write;
        var mode = writes ? FileMode.OpenOrCreate : FileMode.Open;
        new FileStream(path, mode, writes ? FileAccess.Write : FileAccess.Read, FileShare.ReadWrite).Dispose();
        return true;
    }

    /// <summary>What the system says of the path, or why the start stops where it refuses to say.</summary>
    private static T Reached<T>(string path, string deed, Func<T> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Place.Refused(path, deed, exception);
        }
    }

    /// <summary>Hands out each kind of notice at most once a run.</summary>
    public static bool TryTakeNotice(out StorageNotice notice) => Untold.TryDequeue(out notice);

    public static bool Exists(string path) => Store.Read(Locate(path)) is not null;

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    public static byte[] ReadBytes(string path) =>
        [.. Store.Read(Locate(path)) ?? throw new FileNotFoundException("No such saved file.", path)];

    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path));

    public static void WriteBytes(string path, byte[] bytes) => Store.Write(Locate(path), [.. bytes]);

    public static void WriteText(string path, string text) => Store.Write(Locate(path), Encoding.UTF8.GetBytes(text));

    /// <summary>Deletes the copies of good starts too, so that the file stays gone.</summary>
    public static void Delete(string path)
    {
        string located = Locate(path);
        Store.Delete(located);
        foreach (string copy in SaveFile.CopiesOf(located))
        {
            Store.Delete(copy);
        }
    }

    /// <summary>Empties the folder and returns the full paths of what it held. The stored settings and the log stay.</summary>
    public static List<string> DeleteAll()
    {
        Store.DeleteContents(Backups);
        return Store.DeleteContents(Saves).ConvertAll(path => Path.Combine(Home, path));
    }

    /// <summary>
    /// For a start that may yet stop: until <see cref="ReleaseWrites"/>, nothing reaches the disk, not even when the game closes,
    /// so that a start that stops leaves the folder as it found it. What is set aside in the meantime <see cref="Abandon"/> puts back.
    /// </summary>
    public static void HoldWrites() => Store.IsHeldBack = true;

    /// <summary>The start is good: what it changed goes to the disk with the next frame.</summary>
    public static void ReleaseWrites() => Store.IsHeldBack = false;

    /// <summary>Keeps all changes made so far, the stored settings' included, and drops every later write of this run.</summary>
    public static void Seal()
    {
        StoredSettings.Stage(evenIfUnsaved: true);
        Store.IsSealed = true;
    }

    /// <summary>
    /// For a start that stopped half-way: drops every change that it made, and the notices that went with them, and every later
    /// write of this run. From now on a save reads as missing, and nothing is judged, set aside or brought back.
    /// </summary>
    public static void Abandon()
    {
        Untold.Clear();
        Store.Abandon();
        Log.Info("The start stopped, and nothing that it changed in the saves is kept.");
    }

    /// <summary>Whether the start stopped half-way (see <see cref="Abandon"/>): the run leaves the folder as it found it.</summary>
    public static bool IsAbandoned => _store?.IsAbandoned ?? false;

    /// <summary>Writes what is left and gives the folder up.</summary>
    public static void Close()
    {
        if (_store is not null)
        {
            StoredSettings.Stage(evenIfUnsaved: true);
            _store.FlushLast();
        }

        _lock?.Dispose();
    }

    internal static void CommitFrame()
    {
        if (_store is not null)
        {
            StoredSettings.Stage(evenIfUnsaved: _store.HasChanges);
            _store.Commit();
        }
    }

    internal static void Notify(StorageNotice notice)
    {
        if (Raised.Add(notice))
        {
            Untold.Enqueue(notice);
        }
    }

    internal static string Locate(string path)
    {
        string name = (path.StartsWith(Root, StringComparison.Ordinal) ? path[Root.Length..] : path).TrimStart('/', '\\');
        bool plain = name.Trim('.', ' ').Length > 0 && name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && name != Disk.ScratchFile;
        return plain ? $"{Saves}/{name}" : throw new ArgumentException($"\"{path}\" does not name a file in the data folder.");
    }

    private static void Recover() =>
        Log.Warning("Saved files vanished while the game ran, and every file it holds was written again.");
}
