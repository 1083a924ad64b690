using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>The system's own calls on names, where the runtime's follow a link that ends the name or refuse what it leads to.</summary>
internal static class SystemCalls
{
    private const int ReadOnly = 0;
    private const int CloseOnStart = 0x80000;
    private const int Exclusive = 2;
    private const int NoWait = 4;
    private const int WouldWait = 11;
    private const int AlreadyThere = 17;
    private const int UserOnly = 0x1C0;

    /// <summary>Gives a file, a folder, a link or a pipe another name, over whatever file has that one; neither name is followed.</summary>
    /// <exception cref="IOException">The system refused, with its reason.</exception>
    public static void Rename(string from, string to)
    {
        if (RenameEntry(from, to) != 0)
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

        if (MakeEntry(path, UserOnly) != 0)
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
        int handle = Open(path, ReadOnly | FolderOnly | CloseOnStart);
        return handle >= 0 ? new SafeFileHandle(handle, ownsHandle: true)
            : throw new IOException($"Could not open {path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>
    /// Takes the system's lock on what the handle opened, for as long as the handle stays open, or returns false where another
    /// open handle holds it. The system lets it go when the process ends, however it ends.
    /// </summary>
    /// <exception cref="IOException">The system cannot lock it, with its reason.</exception>
    public static bool TryLock(SafeFileHandle handle)
    {
        if (Lock(handle, Exclusive | NoWait) == 0)
        {
            return true;
        }

        return Marshal.GetLastPInvokeError() == WouldWait ? false
            : throw new IOException($"Could not lock the folder: {Marshal.GetLastPInvokeErrorMessage()}");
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
