using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// Keeps a second copy of the game off a folder for as long as this one runs. On Linux the system holds the lock on the folder
/// itself, opened for it, and lets it go when the process ends, however it ends: it holds whatever path, mount or link reaches
/// the folder, only a process that may open the folder can take it, and nothing done to the folder's files lets a second copy
/// in. Elsewhere it is a file in the folder that the process holds open unshared.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "lock";

    private readonly object _gate = new();
    private readonly string _home;
    private IDisposable _held;
    private FileIdentity? _folder;

    private FolderLock(string home, IDisposable held)
    {
        _home = home;
        _held = held;
        _folder = held is SafeFileHandle handle ? FileKind.Identity(handle) : null;
    }

    /// <summary>
    /// Null, having taken nothing, when another copy holds the folder. The folder is made when missing, its user's alone, so that
    /// no other user may hold it (see <see cref="SystemCalls.MakeFolder"/>).
    /// </summary>
    /// <exception cref="IOException">
    /// The folder cannot be held, such as one that this process may write but not open: a copy that holds no lock must not run,
    /// as a second one could run on the folder too.
    /// </exception>
    public static FolderLock? Take(string home)
    {
        try
        {
            return TakeOrThrow(home) is { } held ? new FolderLock(home, held) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The system's reason names the path.
            throw new IOException($"its data folder cannot be held for this copy alone: {exception.Message.TrimEnd('.')}", exception);
        }
    }

    /// <summary>
    /// Whether the folder at the path was made anew under this copy and holds what another wrote, or another copy holds it: this
    /// copy writes nothing there, until the folder at the path is its own again.
    /// </summary>
    public bool IsShutOut { get; private set; }

    /// <summary>
    /// Before a save: where the folder at the path is no longer the one held, as it was deleted and made again, or its lock file
    /// has gone, the lock is taken anew on a folder made in its place, or on what stands there now where that holds nothing a
    /// copy of the game saved, so that nothing is written over the progress of another copy, whether it runs on it still or has
    /// closed. Cheap where nothing changed: one look at the path.
    /// </summary>
    /// <exception cref="IOException">The folder now at the path is another copy's, so this one cannot save.</exception>
    public void Renew()
    {
        // The saves' writer and the log both ask, from their own threads; what the lock logs comes back here, and passes.
        lock (_gate)
        {
            bool kept = _held switch
            {
                SafeFileHandle => FileKind.Identity(_home) is { } now && now == _folder,
                _ => File.Exists(Path.Combine(_home, FileName)),
            };
            if (kept)
            {
                // Its own folder may be back, moved there again.
                IsShutOut = false;
                return;
            }

            var held = TakeAnew();
            _held.Dispose();
            _held = held;
            _folder = held is SafeFileHandle handle ? FileKind.Identity(handle) : null;
            Log.Warning($"The data folder {_home} was made anew while the game ran, and the game holds the new one.");
        }
    }

    public void Dispose() => _held.Dispose();

    /// <summary>
    /// The lock on the folder now at the path, where it holds nothing a copy of the game saved: it is looked at before the lock
    /// is tried, so that a copy starting on it meanwhile is not turned away, and again once it is held, as a copy may have run
    /// on it in between. Off Linux the folder is the same one, and only its lock file went.
    /// </summary>
    private IDisposable TakeAnew()
    {
        IsShutOut = false;
        bool anew = _held is SafeFileHandle;
        string written = $"{_home} was made anew under this copy and holds what it did not write, such as the progress of another "
            + "copy, which it does not write over";
        if (anew && HoldsProgress(_home))
        {
            throw ShutOut(written);
        }

        var held = TakeOrThrow(_home) ?? throw ShutOut(
            $"another copy of the game now runs on {_home}, made anew under this one, which cannot save there");
        if (anew && HoldsProgress(_home))
        {
            held.Dispose();
            throw ShutOut(written);
        }

        return held;
    }

    /// <summary>Whether the folder holds anything but a log, which is no progress, and which this copy may have begun itself.</summary>
    private static bool HoldsProgress(string home)
    {
        if (Directory.Exists(home))
        {
            SystemCalls.Check(SystemCall.List, home);
        }

        return Directory.Exists(home) && Directory.EnumerateFileSystemEntries(home).Select(Path.GetFileName)
            .Any(name => name is not (DataFolder.LogFile or DataFolder.LogFile + ".old"));
    }

    private IOException ShutOut(string why)
    {
        IsShutOut = true;
        return new IOException(why);
    }

    /// <summary>Null where another copy holds the folder.</summary>
    private static IDisposable? TakeOrThrow(string home)
    {
        SystemCalls.MakeFolders(home);
        return OperatingSystem.IsLinux() ? Locked(home) : Filed(home);
    }

    private static SafeFileHandle? Locked(string home)
    {
        var folder = SystemCalls.OpenFolder(home);
        try
        {
            if (SystemCalls.TryLock(folder, home))
            {
                return folder;
            }
        }
        catch
        {
            folder.Dispose();
            throw;
        }

        folder.Dispose();
        return null;
    }

    private static FileStream? Filed(string home)
    {
        string path = Path.Combine(home, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
