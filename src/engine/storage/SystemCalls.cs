using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>A kind of call that the storage layer makes to the system, as <see cref="SystemCalls.Fault"/> names it.</summary>
internal enum SystemCall
{
    List,
    Open,
    Read,
    Write,
    Flush,
    Rename,
    Delete,
    MakeFolder,
    Lock,
    ReadLink,
    Kind,
}

/// <summary>
/// The system's own calls on names, where the runtime's follow a link that ends the name or refuse what it leads to; and the one
/// seam through which every call of the storage layer to the system may be made to fail.
/// </summary>
internal static class SystemCalls
{
    private const int ReadOnly = 0;
    private const int CloseOnStart = 0x80000;
    private const int Exclusive = 2;
    private const int NoWait = 4;
    private const int WouldWait = 11;
    private const int AlreadyThere = 17;
    private const int UserOnly = 0x1C0;
    private const int Denied = 13;
    private const int NotPermitted = 1;
    private const int NoEntry = 2;

    /// <summary>
    /// For tests, which run as root, whom the system refuses little: the system's error number that a call on a full path
    /// meets in place of what the system would do, or null.
    /// </summary>
    internal static Func<SystemCall, string, int?>? Fault { get; set; }

    /// <summary>Before a call of the runtime's: throws what the runtime throws where the system gives that call an error.</summary>
    public static void Check(SystemCall call, string path)
    {
        if (Fault?.Invoke(call, Path.GetFullPath(path)) is { } error)
        {
            throw Refusal(error, Path.GetFullPath(path));
        }
    }

    /// <summary>
    /// The system's own words for why a call failed, such as "Permission denied", which the runtime keeps within or follows with
    /// the path.
    /// </summary>
    public static string Reason(Exception error)
    {
        string told = (error is UnauthorizedAccessException && error.InnerException is { } inner ? inner : error).Message;
        int path = told.IndexOf(" : '", StringComparison.Ordinal);
        return (path > 0 ? told[..path] : told).TrimEnd('.');
    }

    private static Exception Refusal(int error, string path) => error switch
    {
        Denied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied.",
            new IOException(Marshal.GetPInvokeErrorMessage(error), error)),
        NoEntry => new FileNotFoundException($"Could not find file '{path}'.", path),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error),
    };

    /// <summary>Whether <see cref="Fault"/> fails the call, its error then set as the system's last.</summary>
    public static bool Fails(SystemCall call, string path)
    {
        if (Fault?.Invoke(call, Path.GetFullPath(path)) is not { } error)
        {
            return false;
        }

        Marshal.SetLastPInvokeError(error);
        return true;
    }

    /// <summary>Gives a file, a folder, a link or a pipe another name, over whatever file has that one; neither name is followed.</summary>
    /// <exception cref="IOException">The system refused, with its reason.</exception>
    public static void Rename(string from, string to)
    {
        if (Fails(SystemCall.Rename, from) || RenameEntry(from, to) != 0)
        {
            throw new IOException($"Could not rename {Path.GetFileName(from)}: {Marshal.GetLastPInvokeErrorMessage()}");
        }
    }

    /// <summary>
    /// Makes the folder at the path, its user's alone from the moment it stands, so that no other user may open or list it or
    /// hold its lock; the folder that it lies in must stand. A folder there already, or a link to one, is left as it is.
    /// </summary>
    /// <exception cref="IOException">The system refused, with its reason, such as the folder that it lies in gone.</exception>
    public static void MakeFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        // The system answers a folder that stands already as such, before any failure.
        if ((!Directory.Exists(path) && Fails(SystemCall.MakeFolder, path)) || MakeEntry(path, UserOnly) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            string reason = Marshal.GetLastPInvokeErrorMessage();
            if (error != AlreadyThere || !Directory.Exists(path))
            {
                throw new IOException($"Could not make {path}: {reason}");
            }
        }
    }

    /// <summary>Makes the folder at the path as <see cref="MakeFolder"/> does, and each that leads to it and is missing.</summary>
    /// <exception cref="IOException">The system refused, with its reason.</exception>
    public static void MakeFolders(string path)
    {
        string full = Path.GetFullPath(path);
        if (Directory.Exists(full))
        {
            return;
        }

        if (Path.GetDirectoryName(full) is { } parent)
        {
            MakeFolders(parent);
        }

        MakeFolder(full);
    }

    /// <summary>
    /// Opens the folder itself, a link to it followed, only to hold it: never anything else that stands at the path, such as a
    /// pipe, which could keep the call waiting. No program that this one starts inherits it.
    /// </summary>
    /// <exception cref="IOException">The system refused, with its reason.</exception>
    public static SafeFileHandle OpenFolder(string path)
    {
        int handle = Fails(SystemCall.Open, path) ? -1 : Open(path, ReadOnly | FolderOnly | CloseOnStart);
        return handle >= 0 ? new SafeFileHandle(handle, ownsHandle: true)
            : throw new IOException($"Could not open {path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>
    /// Takes the system's lock on what the handle opened, for as long as the handle stays open, or returns false where another
    /// open handle holds it. The system lets it go when the process ends, however it ends.
    /// </summary>
    /// <exception cref="IOException">The system cannot lock it, with its reason.</exception>
    public static bool TryLock(SafeFileHandle handle, string path)
    {
        if (!Fails(SystemCall.Lock, path) && Lock(handle, Exclusive | NoWait) == 0)
        {
            return true;
        }

        return Marshal.GetLastPInvokeError() == WouldWait ? false
            : throw new IOException($"Could not lock {path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>The flag that refuses anything but a folder, which the system numbers differently on some processors.</summary>
    private static int FolderOnly =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x4000 : 0x10000;

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int RenameEntry([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    [DllImport("libc", EntryPoint = "mkdir", SetLastError = true)]
    private static extern int MakeEntry([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(SafeFileHandle handle, int operation);
}
