using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>What stands at a path itself, a link at its end not followed.</summary>
internal enum Standing
{
    Nothing,
    PlainFile,
    Link,
    Folder,
    Pipe,
    Device,
    Socket,
}

/// <summary>Tells a plain file from a pipe or a device, which the runtime's file details do not, and which may never end.</summary>
internal static class FileKind
{
    private const int WorkingFolder = -100;
    private const int LinkNotFollowed = 0x100;
    private const int ByHandle = 0x1000;
    private const uint TypeField = 1;
    private const uint NodeField = 0x100;
    private const int NodeOffset = 32;
    private const int DeviceOffset = 136;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int Plain = 0x8000;
    private const int NoEntry = 2;
    private const int NoFolder = 20;

    /// <summary>Whether the path, its links followed, is a plain file. Where the system cannot tell, as off Linux, it is one.</summary>
    /// <exception cref="IOException">The system refused to say, with its reason.</exception>
    public static bool IsPlain(string path) => Mode(path, 0) is not { } mode || (mode & TypeBits) == Plain;

    /// <summary>What stands at the path, never following a link there.</summary>
    /// <exception cref="IOException">The system refused to say, with its reason.</exception>
    public static Standing At(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var entry = new FileInfo(path);
            return entry.LinkTarget is not null ? Standing.Link
                : Directory.Exists(path) ? Standing.Folder
                : entry.Exists ? Standing.PlainFile : Standing.Nothing;
        }

        return KindOf(Mode(path, LinkNotFollowed));
    }

    /// <summary>What the path leads to, every link on the way followed: nothing where a link leads nowhere.</summary>
    /// <exception cref="IOException">The system refused to say, with its reason.</exception>
    public static Standing Reached(string path) =>
        OperatingSystem.IsLinux() ? KindOf(Mode(path, 0))
        : Directory.Exists(path) ? Standing.Folder : File.Exists(path) ? Standing.PlainFile : Standing.Nothing;

    private static Standing KindOf(int? mode)
    {
        return (mode & TypeBits) switch
        {
            null => Standing.Nothing,
            Plain => Standing.PlainFile,
            0xA000 => Standing.Link,
            0x4000 => Standing.Folder,
            0x1000 => Standing.Pipe,
            0xC000 => Standing.Socket,
            _ => Standing.Device,
        };
    }

    /// <summary>What stands at the path as the log tells it: "a pipe", "a link to /tmp/notes" and so on.</summary>
    public static string Describe(string path)
    {
        try
        {
            return At(path) switch
            {
                Standing.Nothing => "nothing",
                Standing.PlainFile => "a plain file",
                Standing.Link => $"a link to {new FileInfo(path).LinkTarget}",
                Standing.Folder => "a folder",
                Standing.Pipe => "a pipe",
                Standing.Socket => "a socket",
                _ => "a device",
            };
        }
        catch (IOException hidden)
        {
            return $"something that the game may not look at ({SystemCalls.Reason(hidden)})";
        }
    }

    /// <summary>
    /// Which folder or file the path reaches, its links followed, as the system tells them apart: the same whatever path, mount
    /// or link reaches it. Null where nothing is there, or off Linux.
    /// </summary>
    /// <exception cref="IOException">The system refused to say, with its reason.</exception>
    public static FileIdentity? Identity(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (!SystemCalls.Fails(SystemCall.Kind, path) && Identity(WorkingFolder, path, 0) is { } known)
        {
            return known;
        }

        ThrowUnlessNothing();
        return null;
    }

    /// <summary>Which folder or file the handle holds open; see <see cref="Identity(string)"/>.</summary>
    public static FileIdentity? Identity(SafeFileHandle handle) => Identity((int)handle.DangerousGetHandle(), "", ByHandle);

    private static FileIdentity? Identity(int folder, string path, int flags)
    {
        var status = new byte[256];
        bool known = OperatingSystem.IsLinux() && StatX(folder, path, flags, NodeField, status) == 0;
        return known ? new FileIdentity(BitConverter.ToUInt64(status, DeviceOffset), BitConverter.ToUInt64(status, NodeOffset)) : null;
    }

    /// <summary>
    /// The type and permission bits of what is at the path, or null where nothing is there, or where the system cannot tell
    /// which, as off Linux.
    /// </summary>
    /// <exception cref="IOException">The system refused to say, with its reason, such as where a folder on the way may not be searched.
    /// </exception>
    private static int? Mode(string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var status = new byte[256];
        try
        {
            if (!SystemCalls.Fails(SystemCall.Kind, path) && StatX(WorkingFolder, path, flags, TypeField, status) == 0)
            {
                return BitConverter.ToUInt16(status, ModeOffset);
            }
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }

        ThrowUnlessNothing();
        return null;
    }

    /// <summary>After a look that failed: passes where the system says that nothing is there, and throws its reason elsewhere.</summary>
    private static void ThrowUnlessNothing()
    {
        int error = Marshal.GetLastPInvokeError();
        if (error is not (NoEntry or NoFolder))
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(error), error);
        }
    }

    /// <summary>The system's own call, whose record is laid out alike on every processor.</summary>
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint fields, [Out] byte[] status);
}

/// <summary>A file or folder as the system knows it: the device that holds it (its two numbers as one) and its number there.</summary>
internal readonly record struct FileIdentity(ulong Device, ulong Node);
