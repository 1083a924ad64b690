using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Tells a plain file from a pipe or a device, which the runtime's file details do not, and which may never end.</summary>
internal static class FileKind
{
    private const int WorkingFolder = -100;
    private const uint TypeField = 1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int Plain = 0x8000;

    /// <summary>Whether the path, its links followed, is a plain file. Where the system cannot tell, it is taken as one.</summary>
    public static bool IsPlain(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        var status = new byte[256];
        try
        {
            return StatX(WorkingFolder, path, 0, TypeField, status) != 0 || (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == Plain;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return true;
        }
    }

    /// <summary>The system's own call, whose record is laid out alike on every processor.</summary>
    [DllImport("libc", EntryPoint = "statx")]
    private static extern int StatX(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint fields, [Out] byte[] status);
}
